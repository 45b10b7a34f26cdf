using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The bridge crossing, "Game5_MoveBridg": the loaded truck at the start of a road over a river,
/// the level's layout and cargo spawned by the level controller, the top and cab cameras that
/// follow the truck, and the gas, brake, stop and view buttons.
/// </summary>
public static partial class BridgeScene
{
    /// <summary>Where the truck stands when the scene opens.</summary>
    public static readonly Vector3 TruckStart = new(0f, TruckModel.RideHeight, 12f);

    /// <summary>The top view's and the cab view's place relative to the truck.</summary>
    public static readonly Vector3 TopOffset = new(4f, 19f, -15f), CabOffset = new(0f, 4.8f, -8f);

    /// <summary>
    /// How far ahead of the truck each view looks. The cab view looks over the load from behind and
    /// above, so that the whole load shows in the middle of the window, above the stop buttons.
    /// </summary>
    public const float TopLooksAhead = 4.5f, CabLooksAhead = 3f;

    /// <summary>The oncoming trucks start this far beyond the end line, this far apart.</summary>
    public const float OncomingLead = 20f, OncomingGap = 16f;

    public static void Build(GameProcess p)
    {
        // Every kind of deck moves at its start speed when a crossing begins, whatever a stop tap did
        // in the last level or the last try.
        ResetSpeeds();
        var level = ProgressKeys.ReadLevel(p.Prefs, ProgressKeys.BridgeLevel, LevelProgressGame5.LastLevel);
        var data = BridgeLevels.All[level - 1];

        // The meadow lies on both banks, a little above the water.
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var bank = World.Ground(Palette.Grass, 700f, TextureKind.Grass, BridgeTemplates.WaterLevel + 0.4f);
            bank.Owner.Name = "Meadow";
            bank.Transform.Position = new Vector3(side * (BridgeTemplates.RiverWidth / 2f + 350f), BridgeTemplates.WaterLevel + 0.4f, 300f);
        }
        var truck = new SceneObject("CarPlayer");
        var car = truck.AddComponent<CarScriptMove>();
        TruckModel.Build("CarPlayer", TruckStart, 0f, Palette.MachineYellow, car, out _);
        car.vehicleContainer = truck.Transform;
        car.highAccel = EngineSound(p, truck, PlayerEngineVolume);
        var bed = new SceneObject("Kuzov", truck);
        bed.Transform.LocalPosition = TruckModel.BedCentre + new Vector3(0f, 0.75f, 0f);
        var volume = bed.AddComponent<BoxCollider>();
        (volume.Size, volume.IsTrigger) = (new Vector3(TruckModel.BedWidth, 1.5f, TruckModel.BedLength), true);
        car._kuzov = bed.AddComponent<KuzovControlGruz>();

        var top = Camera("CameraTop", TopOffset, TopLooksAhead, 55f);
        var cab = Camera("CameraKabina", CabOffset, CabLooksAhead, 66f);

        var roadPoint = new SceneObject("BuildPointRoad");
        var gruzPoint = new SceneObject("BuildPointGruz");
        gruzPoint.Transform.Position = TruckStart + TruckModel.BedCentre + new Vector3(0f, 0.05f, 0f);

        var controller = new SceneObject("LevelProgress").AddComponent<LevelProgressGame5>();
        controller._car = car;
        controller._kuzov = car._kuzov;
        controller.playerTransform = truck.Transform;
        controller._buildPointRoad = roadPoint.Transform;
        controller._buildPointGruz = gruzPoint.Transform;
        controller._levelGame = BridgeTemplates.Layouts(BridgeLevels.All);
        controller._gruzGame = CargoTemplates.Loads(BridgeLevels.All);
        controller._victoriEffect = Celebration.Effect();
        controller._cameraTop = top;
        controller._cameraKabina = cab;
        Interface(p, car, controller, data);
        Oncoming(p, data);
    }

    /// <summary>The start speeds of the four kinds of deck.</summary>
    public static void ResetSpeeds()
    {
        MoveDown.speed.Value = MoveDown.StartSpeed;
        MoveTop.speed.Value = MoveTop.StartSpeed;
        MoveGorizontLeft.speed.Value = MoveGorizontLeft.StartSpeed;
        MoveGorizontRight.speed.Value = MoveGorizontRight.StartSpeed;
    }

    private static SceneObject Camera(string name, Vector3 offset, float ahead, float fieldOfView)
    {
        var cam = World.MainCamera(TruckStart + offset, TruckStart + new Vector3(0f, 0f, ahead), fieldOfView);
        cam.Owner.Name = name;
        cam.ClearColor = Palette.Sky;
        cam.Owner.AddComponent<CameraControlGame5>().offset = offset;
        return cam.Owner;
    }

    /// <summary>How loud the player's engine runs, and an oncoming truck's, a little further off.</summary>
    public const float PlayerEngineVolume = 0.35f, OncomingEngineVolume = 0.2f;

    /// <summary>The engine's looping sound on <paramref name="truck"/>, playing from the start; its drive sets the pitch.</summary>
    private static AudioSource EngineSound(GameProcess p, SceneObject truck, float volume)
    {
        var source = truck.AddComponent<AudioSource>();
        if (p.Clips.TryGet(GameSounds.EngineLoop, out var clip))
            source.Clip = clip;
        source.Loop = true;
        source.Volume = volume;
        source.PlayOnAwake = true;
        return source;
    }

    /// <summary>Trucks on the side road, coming toward the start; they set off by themselves on the later levels.</summary>
    private static void Oncoming(GameProcess p, BridgeLevel data)
    {
        var z = BridgeTemplates.FinishZ(data) + OncomingLead;
        for (var i = 0; i < data.Oncoming; i++)
        {
            var o = new SceneObject("CarGruzovik" + i);
            var drive = o.AddComponent<CarGruzovikMove>();
            TruckModel.Build(o.Name, new Vector3(BridgeTemplates.SideRoadX, TruckModel.RideHeight, z + i * OncomingGap), 180f, i % 2 == 0 ? Palette.MachineRed : Palette.MachineBlue, drive, out _, loaded: false);
            drive.vehicleContainer = o.Transform;
            drive.highAccel = EngineSound(p, o, OncomingEngineVolume);
            drive._blorPovorot = 180;
        }
    }

}
