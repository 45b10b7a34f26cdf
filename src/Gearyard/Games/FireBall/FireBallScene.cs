using System.Numerics;
using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>
/// The fire ball run, "Game3fireBall": a camera rig and the fire ball rolling together toward +z
/// along a railed course, the stored level's obstacles, the finish tagged "WinGame" at z = 121, the
/// music, the bar and level title, and the two outcome panels.
/// </summary>
public static partial class FireBallScene
{
    /// <summary>Half the width of the course between its rails.</summary>
    public const float HalfWidth = 4.5f;

    /// <summary>Where the end line lies, and where the finish pad begins.</summary>
    public const float EndLineZ = 120.5f;

    /// <summary>The ball's radius.</summary>
    public const float BallRadius = 0.5f;

    /// <summary>Where the ball starts.</summary>
    public static readonly Vector3 BallStart = new(0f, BallRadius, 0f);

    /// <summary>Where the camera rig starts: 4 units behind the ball, the middle of the distances it keeps.</summary>
    public static readonly Vector3 RigStart = new(0f, 0f, -4f);

    /// <summary>The camera's place on its rig: high enough to see what comes, looking down steeply enough to keep the ball in view.</summary>
    public static readonly Vector3 CameraOnRig = new(0f, 5f, 0f);

    /// <summary>
    /// Where the camera looks, on its rig: 30 degrees down, with a wide view, so that the course shows
    /// some 30 units ahead of the ball below the bar and the title, and the ball stays in view even
    /// when held back to 3 units ahead.
    /// </summary>
    public static readonly Vector3 CameraLooksAt = new(0f, 0.38f, 8f);

    /// <summary>The camera's field of view (vertical, degrees).</summary>
    public const float CameraView = 66f;

    public static void Build(GameProcess p)
    {
        var rig = new SceneObject("CameraRig");
        rig.Transform.Position = RigStart;
        var rigBody = rig.AddComponent<RigidBody>();
        rigBody.UseGravity = false;
        var cam = World.MainCamera(RigStart + CameraOnRig, RigStart + CameraLooksAt, CameraView);
        cam.Transform.SetParent(rig.Transform, true);
        var sky = cam.Owner.AddComponent<ColorFade>();
        (sky.color1, sky.color2, sky.duration) = (Palette.Sky, Color.FromHex("#F9C8A8"), 8f);

        Course();
        var ball = Ball(rigBody);
        var buildPoint = new SceneObject("BuildPoint").Transform;
        var endLine = Finish();
        var level = new SceneObject("Level").AddComponent<renderObstracles>();
        (level.playerTransform, level.endLineTransform, level._buildPoint) = (ball.Transform, endLine, buildPoint);
        level._obstracles = FireBallTemplates.Layouts();
        Interface(level, ball);
        Music(p);
        Start(p);
    }

    private static void Music(GameProcess p)
    {
        var music = new SceneObject("BackgroundMusic") { Tag = "BackgroundMusic" };
        var source = music.AddComponent<AudioSource>();
        (source.Clip, source.Loop, source.IsMusic, source.Volume) = (Clip(p, GameSounds.MusicBed), true, true, 0.6f);
        // The same tune as the hub's: it starts once the hub's has eased out, never over it.
        music.AddComponent<SceneMusic>().Source = source;
    }

    /// <summary>The start: a hint tagged "Destroy" that the first touch clears with a jingle, and the scene fading in.</summary>
    private static void Start(GameProcess p)
    {
        var start = new SceneObject("StartingPosition");
        start.AddComponent<AudioSource>();
        start.AddComponent<StartingPosition>().StartSound = Clip(p, GameSounds.StartJingle);
        var fade = new SceneObject("FadeScreen").AddComponent<FadeScreen>();
        fade.timerFade = 1.2f;
    }

    private static AudioClip? Clip(GameProcess p, string name) => p.Clips.TryGet(name, out var clip) ? clip : null;
}
