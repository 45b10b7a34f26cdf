using System.Numerics;

namespace Gearyard.Engine.Tests.Tweens;

/// <summary>A loaded scene with one object "box" (under a parent "rig") and frames of 0.02 s.</summary>
internal sealed class TweenStage
{
    public TweenStage(Vector3? rigPosition = null, Vector3? rigEuler = null)
    {
        Game = HeadlessGame.OnStage(() =>
        {
            var rig = new SceneObject("rig");
            rig.Transform.LocalPosition = rigPosition ?? Vector3.Zero;
            rig.Transform.LocalEulerAngles = rigEuler ?? Vector3.Zero;
            new SceneObject("box", rig);
        }, new HeadlessOptions { FrameTime = 0.02 });
        Box = Game.Find("box")!.Transform;
    }

    public HeadlessGame Game { get; }

    public Transform Box { get; }

    public T Within<T>(Func<T> f) => Game.Within(f);

    public void Within(Action a) => Game.Within(a);

    /// <summary>Runs whole frames for <paramref name="seconds"/> of game time.</summary>
    public void Run(double seconds) => Game.RunFrames((int)Math.Round(seconds / 0.02));

    public static void NearAngle(float expected, float actual, float tolerance = 1e-2f) =>
        Assert.True(MathF.Abs(MathEx.DeltaAngle(expected, actual)) <= tolerance, $"expected {expected}°, got {actual}°");
}
