using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>Opens the fire ball run headless on the real catalogue.</summary>
internal static class FireBallGame
{
    /// <summary>The real game at <paramref name="level"/> (0: nothing stored), standing in the fire ball scene.</summary>
    public static HeadlessGame Open(int level, HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null) =>
        GameRun.Open(SceneNames.FireBall, options, p =>
        {
            if (level != 0)
                p.SetInt(ProgressKeys.FireBallLevel, level);
            prefs?.Invoke(p);
        });

    public static BallControll Ball(this HeadlessGame game) => game.FindObjectOfType<BallControll>()!;

    public static renderObstracles Level(this HeadlessGame game) => game.FindObjectOfType<renderObstracles>()!;

    /// <summary>The ball's world position.</summary>
    public static System.Numerics.Vector3 BallAt(this HeadlessGame game) => game.Within(() => game.Ball().Transform.Position);

    /// <summary>The main camera's world z.</summary>
    public static float CameraZ(this HeadlessGame game) => game.Within(() => Camera.Main!.Transform.Position.Z);

    /// <summary>How the run has ended so far: null while rolling (its panel comes in a moment later).</summary>
    public static bool? Outcome(this HeadlessGame game) => game.Within(() => game.Ball().panels!.Outcome);
}
