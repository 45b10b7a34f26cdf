using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// The tractor snake scene "Game7_TractorSnake": a fenced field on a meadow, seen whole from behind
/// and above the near fence; the tractor waits at the near end for the countdown, at the level's
/// speed and turn rate; the level's crops, obstacles and exit gate are built by the level controller.
/// The joystick floats: its ring comes to where the finger lands, and the arrow keys and WASD drive it too.
/// </summary>
public static partial class SnakeScene
{
    /// <summary>
    /// The camera's fixed angles: looking down the field (+x), so that the stick's up is the screen's
    /// up, and low enough that the whole field fits between the top bar and the screen's bottom.
    /// </summary>
    public static readonly Vector3 CameraAngles = new(42f, 90f, 0f);

    /// <summary>How far the camera stands back from the point it looks at.</summary>
    public const float CameraDistance = 55f;

    /// <summary>The camera's vertical field of view, degrees: narrower than most, so the far end of the field is not shrunk away.</summary>
    public const float CameraFieldOfView = 45f;

    /// <summary>The haze: about as much over the field as a camera at the usual distance shows, though this one stands twice as far back.</summary>
    public const float CameraFogDensity = 0.005f;

    /// <summary>
    /// The point looked at, from the field's centre: a little toward the far fence, so that the far
    /// fence and its gate sit under the top bar and the tractor's start above the screen's bottom.
    /// </summary>
    public static readonly Vector3 CameraLead = new(2.5f, 0f, 0f);

    /// <summary>
    /// The meadow lies this far below the field: the two wide planes any closer fight over which is
    /// in front on software OpenGL, and the grass shows through the soil in stripes.
    /// </summary>
    public const float MeadowHeight = -0.3f;

    public static void Build(GameProcess p)
    {
        var level = Math.Clamp(p.Prefs.GetInt(ProgressKeys.SnakeLevel), 1, SnakeLevels.All.Count);
        var cam = World.MainCamera(new Vector3(SnakeLevels.StartX - 16f, 20f, 0f), new Vector3(SnakeLevels.StartX, 0f, 0f), CameraFieldOfView);
        cam.ClearColor = Palette.Sky;
        cam.Fog = CameraFogDensity;
        World.Ground(Palette.Grass, 400f, TextureKind.Grass, MeadowHeight);
        Scenery();

        var hud = Interface();
        var (_, snake) = TractorWithTrailers(hud.Joystick);
        var table = SnakeLevels.All[level - 1];
        (snake.MoveSpeed, snake._rotateSpeed) = (table.Speed, table.Turn);
        hud.Pause.Snake = snake;

        // The camera follows the point the level is built on, not the tractor: the whole field stays
        // in view, so what lies ahead of the tractor is never off the screen or under the top bar.
        var buildPoint = new SceneObject("BuildPoint");
        var follow = cam.Owner.AddComponent<CameraFollow>();
        (follow.target, follow.distance, follow.rotation, follow.offset) = (buildPoint, CameraDistance, CameraAngles, CameraLead);
        cam.Transform.Rotation = Rotations.Euler(CameraAngles);
        cam.Transform.Position = buildPoint.Transform.Position + CameraLead - cam.Transform.Forward * CameraDistance;

        var controller = new SceneObject("LevelController").AddComponent<LevelControllerGame_7>();
        controller._buildPoint = buildPoint.Transform;
        controller._levelGame = Layouts();
        controller._levelPole = Fields();
        controller.uiFillImage = hud.Bar;
        controller.uiStartText = hud.Count;
        controller.levelCauntText = hud.Title;
        controller.CountDownText = hud.CountDown;
        controller._joystickDed = hud.Joystick.Owner;
        // The stick comes at "GO!"; built hidden, it never shows for the first frame of a try.
        hud.Joystick.Owner.SetActive(false);
        controller.Panels = hud.Panels;
        controller.levelCompleteText = hud.Panels.WinCaption;
        controller._levelComplete = hud.Panels.Won;
        controller._levelRestart = hud.Panels.Lost;
        controller.Tractor = snake;
        (hud.Icon.Controller, hud.Icon.Tractor) = (controller, snake);
        snake.OnFood.Add(controller.ZborFoodPlayer);
        snake.OnDed.Add(controller.LevelRestart);
        snake.OnPobeda.Add(controller.LevelComplete);
    }

    /// <summary>The tractor at the near end of the field facing the far fence, its two looks, and the twelve trailer templates.</summary>
    private static (SceneObject Tractor, SnakeControl Snake) TractorWithTrailers(Joystick joystick)
    {
        var tractor = new SceneObject("Tractor");
        tractor.Transform.Position = new Vector3(SnakeLevels.StartX, 0f, 0f);
        tractor.Transform.Rotation = Rotations.Euler(0f, 90f, 0f);
        var body = tractor.AddComponent<RigidBody>();
        body.UseGravity = false;
        var hitBox = tractor.AddComponent<BoxCollider>();
        (hitBox.IsTrigger, hitBox.Size, hitBox.Center) = (true, new Vector3(1.4f, 1.8f, 3.2f), new Vector3(0f, 1.1f, 0.1f));
        var snake = tractor.AddComponent<SnakeControl>();
        snake._joystick = joystick;
        snake.loaderLive = SnakeModels.Tractor(tractor, "LoaderLive", SnakeModels.TractorGreen);
        snake.loaderDed = SnakeModels.Tractor(tractor, "LoaderDed", Palette.Steel.Scaled(0.8f), wrecked: true);
        Smoke(snake.loaderDed);
        // The wreck only after a crash: built hidden, so that it never stands in the live tractor for the first frame.
        snake.loaderDed.SetActive(false);
        for (var kind = 0; kind < CropKinds.Count; kind++)
        {
            var k = kind;
            snake.BodyPrefab[kind] = new Template("Trailer " + CropKinds.Tags[kind], () => SnakeModels.Trailer("Trailer", k));
        }
        var pop = tractor.AddComponent<HarvestPop>();
        pop.Burst = CropPop(tractor);
        snake.OnFood.Add(pop.Pop);
        snake.Yard = tractor.AddComponent<TrailerYard>();
        snake.Yard.Snake = snake;

        var confetti = new SceneObject("ConfettiFX", tractor);
        confetti.Transform.LocalPosition = new Vector3(0f, 3f, 0f);
        ParticlePresets.Confetti(confetti.AddComponent<ParticleEmitter>()).Looping = true;
        return (tractor, snake);
    }

    /// <summary>The yellow burst at the tractor's nose, played for every crop; it waits silent until then.</summary>
    private static ParticleEmitter CropPop(SceneObject tractor)
    {
        var nose = new SceneObject("CropPop", tractor);
        nose.Transform.LocalPosition = new Vector3(0f, 0.6f, 1.8f);
        var burst = ParticlePresets.Burst(nose.AddComponent<ParticleEmitter>(), Palette.MachineYellow);
        (burst.PlayOnAwake, burst.AutoDestroy) = (false, false);
        // Room for the bursts of four crops eaten close together, each living about a second.
        burst.MaxParticles = 4 * burst.Bursts[0].Count;
        return burst;
    }

    /// <summary>A grey puff rising from the wreck.</summary>
    private static void Smoke(SceneObject wreck)
    {
        var puff = new SceneObject("Smoke", wreck);
        puff.Transform.LocalPosition = new Vector3(0.35f, 2f, 1.1f);
        ParticlePresets.Smoke(puff.AddComponent<ParticleEmitter>());
    }

    /// <summary>The layouts, entry 0 unused, entry N built from level N's table.</summary>
    private static Template?[] Layouts()
    {
        var layouts = new Template?[SnakeLevels.All.Count + 1];
        for (var n = 1; n <= SnakeLevels.All.Count; n++)
        {
            var level = SnakeLevels.All[n - 1];
            layouts[n] = new Template("Level " + n, () => Layout(level));
        }
        return layouts;
    }
}
