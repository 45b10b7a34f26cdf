using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// The lane drive, "Game_polosa": a road built for the stored level, the car at its start, a camera
/// that follows it, the progress bar and level numbers at the top, the hint, and the two panels.
/// </summary>
public static partial class LaneScene
{
    /// <summary>Where the car stands when the scene opens.</summary>
    public static readonly Vector3 CarStart = new(0f, 0f, 3f);

    /// <summary>The camera's place relative to the car: behind and high enough to see what comes.</summary>
    public static readonly Vector3 CameraOffset = new(0f, 9f, -8.5f);

    /// <summary>The scene as the game opens it, with every barrier segment.</summary>
    public static void Build(GameProcess p) => Build(p, LaneTemplates.Barriers(LaneSegments.Rows));

    /// <summary>The scene with a given list of barrier segments (tests drive one segment at a time).</summary>
    public static Action<GameProcess> With(Template[] barriers) => p => Build(p, barriers);

    private static void Build(GameProcess p, Template[] barriers)
    {
        var cam = World.MainCamera(CarStart + CameraOffset, CarStart + new Vector3(0f, 0f, 7f), 55f);
        cam.ClearColor = Palette.Sky;
        World.Ground(Palette.Grass, 1200f, TextureKind.None, -0.56f);

        var car = Yard.Car(null, CarStart, 0f).Owner;
        car.Name = "CarPlayer";
        var box = car.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, 0.7f, 0f), new Vector3(2f * LaneTemplates.CarHalfWidth, 1.2f, 2.2f));
        var body = car.AddComponent<RigidBody>();
        (body.IsKinematic, body.UseGravity) = (true, false);
        car.AddComponent<AudioSource>();
        var controller = car.AddComponent<CarController>();
        // Effects made and gone again in play: their copies are kept for the next crash or coin.
        controller.Puff = ParticlePresets.Template("CrashPuff", CrashPuff);
        controller.Puff.Recycles = true;
        controller.Sparkle = ParticlePresets.Template("CoinSparkle", e => ParticlePresets.Burst(e, Palette.Gold));
        controller.Sparkle.Recycles = true;
        // Made ahead, so that even the level's first crash and coins allocate nothing.
        p.Objects.Prepare(controller.Puff, 1);
        p.Objects.Prepare(controller.Sparkle, 3);
        cam.Owner.AddComponent<CameraContro>().Player = car;

        var roads = new SceneObject("Roads");
        roads.Transform.Position = new Vector3(0f, 0f, -5f);
        var fon = new SceneObject("Scenery");
        fon.Transform.Position = new Vector3(0f, 0f, -FonLead);

        var hud = Interface(controller);
        hud.Level.playerTransform = car.Transform;
        hud.Level._car = controller;
        hud.Level._victoriEffect = Celebration.Effect();

        var builder = new SceneObject("RoadBuilder").AddComponent<RoadBuilder>();
        builder._buildPoint = roads.Transform;
        builder._buildFonPoint = fon.Transform;
        builder._road = LaneTemplates.Road();
        builder._roadBarrier = barriers;
        builder._fon = LaneTemplates.Fon();
        builder._finishFon = LaneTemplates.FinishFon();
    }

    /// <summary>A white puff, bigger and brighter than road dust so that it shows on the sand and the asphalt alike.</summary>
    private static ParticleEmitter CrashPuff(ParticleEmitter e)
    {
        ParticlePresets.Dust(e);
        e.Bursts.Clear();
        e.Bursts.Add(new ParticleBurst(0f, 26));
        (e.SpeedMin, e.SpeedMax) = (1.5f, 3.5f);
        (e.StartColor, e.EndColor) = (new Color(1f, 1f, 1f, 0.95f), new Color(0.92f, 0.92f, 0.95f, 0f));
        (e.StartSizeMin, e.StartSizeMax, e.EndSizeFactor) = (0.5f, 0.8f, 2.4f);
        return e;
    }

    // The first scenery piece starts this far ahead of the point, so the fields begin behind the car.
    private const float FonLead = 60f;
}
