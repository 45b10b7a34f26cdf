using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Play;
using Gearyard.Arcade.Screens;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade;

/// <summary>
/// Builds the platform-stop arcade: the path's first platform under the runner, both seasons'
/// platforms, the coin, the snow, the camera behind and above the runner, the manager and the screens.
/// It stands above both parts because it joins them: the screens read the game's manager, and the
/// game knows nothing of the screens.
/// </summary>
public static partial class PlatformStopScene
{
    /// <summary>Where the camera looks from the runner's start: a little ahead, up the zigzag.</summary>
    public static readonly Vector3 LookAhead = new(-2.5f, 0f, 6.5f);

    /// <summary>The camera's heading and tilt, degrees: from behind and to the right, looking down.</summary>
    public const float CameraYaw = -32f, CameraPitch = 52f, CameraDistance = 25f;

    /// <summary>
    /// Platforms the path may hold at once. Passed ones go only once they are far off the view's left,
    /// which with a camera behind the runner is a long way back, so the path keeps more than the nine
    /// it starts with to reach well ahead of the runner.
    /// </summary>
    public const int PlanesOnScene = 22;

    /// <summary>The chance of a coin on a normal or corner platform.</summary>
    public const float GoldFrequency = 0.25f;

    /// <summary>Builds the scene.</summary>
    public static void Build(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        var cam = Camera();
        var managerObject = new SceneObject("GameManager");
        var manager = managerObject.AddComponent<GameManager>();
        manager.goldFrequency = GoldFrequency;
        manager.totalPlaneOnScene = PlanesOnScene;
        manager.goldPrefab = PlatformTemplates.Gold();
        manager.normalSummerPlanePrefab = PlatformTemplates.NormalSummer();
        manager.lastForwardSummerPlanePrefab = PlatformTemplates.CornerSummer("LastForwardSummerPlane");
        manager.lastLeftSummerPlanePrefab = PlatformTemplates.CornerSummer("LastLeftSummerPlane");
        manager.normalMovingPlanePrefab = PlatformTemplates.MovingSummer();
        manager.normalWinterPlanePrefab = PlatformTemplates.NormalWinter();
        manager.lastForwardWinterPlanePrefab = PlatformTemplates.CornerWinter("LastForwardWinterPlane");
        manager.lastLeftWinterPlanePrefab = PlatformTemplates.CornerWinter("LastLeftWinterPlane");
        manager.winterMovingPlanePrefab = PlatformTemplates.MovingWinter();
        manager.firstPlane = FirstPlane();
        manager.snowParticle = Snow(cam);

        var player = Runner(manager);
        manager.playerController = player;
        var follow = cam.Owner.AddComponent<CameraController>();
        (follow.gameManager, follow.playerController) = (manager, player);
        ArcadeScreens.Build(process, manager);
        var kit = ArcadeKit.Of(process);
        ArcadeFigures.Warm(0);
        ArcadeFigures.Warm(kit.Score.HighScore);
        ArcadeFigures.Warm(kit.Coins.Coins);
    }

    private static Camera Camera()
    {
        var cam = World.MainCamera(Vector3.Zero, Vector3.UnitZ, 50f);
        cam.Transform.LocalEulerAngles = new Vector3(CameraPitch, CameraYaw, 0f);
        cam.Transform.Position = LookAhead - cam.Transform.Forward * CameraDistance;
        cam.ClearColor = Palette.Sky;
        return cam;
    }

    private static SceneObject FirstPlane()
    {
        var first = new SceneObject("FirstPlane");
        first.Transform.Position = new Vector3(0f, PlatformTemplates.PivotY, 0f);
        first.AddComponent<MeshRenderer>().SharedMaterial = PlatformTemplates.Look;
        var box = first.AddComponent<BoxCollider>();
        (box.Center, box.Size) = (new Vector3(0f, PlatformTemplates.Height / 2f, 0f), new Vector3(PlatformTemplates.Width, PlatformTemplates.Height, PlatformTemplates.Width));
        first.AddComponent<PlaneController>();
        return first;
    }

    // Snow falls round the place the camera looks at, and goes along with the camera.
    private static SceneObject Snow(Camera cam)
    {
        var snow = new SceneObject("Snow", cam.Owner);
        snow.Transform.Position = LookAhead + new Vector3(0f, 9f, 0f);
        snow.Transform.Rotation = Quaternion.Identity;
        var e = ParticlePresets.Snow(snow.AddComponent<ParticleEmitter>());
        (e.Radius, e.RatePerSecond, e.MaxParticles) = (22f, 90f, 700);
        (e.StartSizeMin, e.StartSizeMax) = (0.12f, 0.24f);
        return snow;
    }

    private static PlayerController Runner(GameManager manager)
    {
        var runner = new SceneObject("Player");
        runner.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var child = new SceneObject("PlayerChild", runner) { Tag = "Player" };
        child.AddComponent<MeshRenderer>();
        child.AddComponent<BoxCollider>();
        var body = child.AddComponent<RigidBody>();
        body.IsKinematic = true;
        var controller = runner.AddComponent<PlayerController>();
        (controller.gameManager, controller.playerChild) = (manager, child);
        return controller;
    }
}
