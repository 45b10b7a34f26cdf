using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

// Running: taking the start from the target, advancing, looping, applying and finishing.
internal sealed partial class TweenState
{
    private bool LastLoop => Loops >= 0 && LoopIndex + 1 >= Loops;

    private bool Backward => LoopType == LoopType.Yoyo && (LoopIndex & 1) == 1;

    private bool IsRotation => Kind is TweenKind.Rotate or TweenKind.RotateLocal;

    private bool Quaternions => IsRotation && Mode == RotateMode.Shortest;

    /// <summary>Takes the starting values from the target, once the delay is over (a number tween keeps its given start).</summary>
    private void Begin()
    {
        Started = true;
        var t = Target;
        switch (Kind)
        {
            case TweenKind.Move:
                From = t!.Position;
                break;
            case TweenKind.MoveLocal:
                From = t!.LocalPosition;
                break;
            case TweenKind.Scale:
            case TweenKind.PunchScale:
                From = t!.LocalScale;
                break;
            case TweenKind.Rotate:
            case TweenKind.RotateLocal:
                var current = Kind == TweenKind.Rotate ? t!.Rotation : t!.LocalRotation;
                fromRotation = current;
                toRotation = Rotations.Euler(To);
                stepRotation = Quaternion.Normalize(toRotation * Quaternion.Inverse(fromRotation));
                From = Rotations.ToEuler(current);
                break;
        }
        step = To - From;
    }

    /// <summary>Moves the start and end on by one loop's change (incremental loops).</summary>
    private void Increment()
    {
        From += step;
        To += step;
        if (Quaternions)
        {
            fromRotation = toRotation;
            toRotation = Quaternion.Normalize(stepRotation * toRotation);
        }
    }

    /// <summary>Advances by <paramref name="dt"/> seconds; a tween whose object is gone stops without a word.</summary>
    public void Advance(float dt, GameProcess process)
    {
        if (Dead)
            return;
        if (!SceneObject.Exists(Owner) || (Target is not null && Target.Owner.IsDestroyed))
        {
            Dead = true;
            return;
        }
        double left = dt;
        if (Waited < Delay)
        {
            Waited += left;
            if (Waited < Delay)
                return;
            left = Waited - Delay;
        }
        if (!Started)
            Begin();
        if (Duration <= 0f)
        {
            FinishNow(process);
            return;
        }
        LoopTime += left;
        while (LoopTime + Slack >= Duration)
        {
            if (LastLoop)
            {
                FinishNow(process);
                return;
            }
            LoopTime = Math.Max(0, LoopTime - Duration);
            LoopIndex++;
            if (LoopType == LoopType.Incremental)
                Increment();
            Call(LoopCompleted, process);
            if (Dead)
                return;
        }
        var raw = (float)(LoopTime / Duration);
        Apply(Easing.Evaluate(Ease, Backward ? 1f - raw : raw));
    }

    /// <summary>Jumps to where the last loop ends (the current loop, when looping forever), then reports completion.</summary>
    public void FinishNow(GameProcess process)
    {
        if (Dead)
            return;
        if (!Started)
            Begin();
        if (Loops > 0)
        {
            while (LoopIndex + 1 < Loops)
            {
                LoopIndex++;
                if (LoopType == LoopType.Incremental)
                    Increment();
            }
        }
        Apply(Backward ? 0f : 1f);
        Dead = true;
        Call(Completed, process);
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A tween callback's exception is logged and must never end the frame loop.")]
    private void Call(Action? action, GameProcess process)
    {
        if (action is null)
            return;
        try
        {
            action();
        }
        catch (Exception e)
        {
            process.ReportException($"tween on {Owner?.Name}", e);
        }
    }

    /// <summary>Sets the driven value for eased progress <paramref name="p"/> (0 the start, 1 the end, beyond for overshoot).</summary>
    private void Apply(float p)
    {
        var t = Target;
        switch (Kind)
        {
            case TweenKind.Move:
                t!.Position = Mix(From, To, p);
                break;
            case TweenKind.MoveLocal:
                t!.LocalPosition = Mix(From, To, p);
                break;
            case TweenKind.Scale:
                t!.LocalScale = Mix(From, To, p);
                break;
            case TweenKind.PunchScale:
                var k = PunchOffset(p, Vibrato, Elasticity);
                t!.LocalScale = k == 0f ? From : From + Punch * k;
                break;
            case TweenKind.Rotate:
            case TweenKind.RotateLocal:
                var q = Quaternions ? Turn(p) : Rotations.Euler(Mix(From, To, p));
                if (Kind == TweenKind.Rotate)
                    t!.Rotation = q;
                else
                    t!.LocalRotation = q;
                break;
            case TweenKind.Float:
                Setter?.Invoke(p == 1f ? To.X : p == 0f ? From.X : From.X + (To.X - From.X) * p);
                break;
        }
    }

    private Quaternion Turn(float p) =>
        p == 1f ? toRotation : p == 0f ? fromRotation : Quaternion.Normalize(Quaternion.Slerp(fromRotation, toRotation, p));

    // The ends are set exactly, not by arithmetic that might land a rounding step away.
    private static Vector3 Mix(Vector3 a, Vector3 b, float p) => p == 1f ? b : p == 0f ? a : a + (b - a) * p;

    /// <summary>
    /// The punch's share at progress <paramref name="p"/>: out to the full punch within the first
    /// quarter swing, then <paramref name="vibrato"/> swings that die away to exactly 0 at the end.
    /// Swings to the other side of the start are scaled by <paramref name="elasticity"/> (0: never past the start).
    /// </summary>
    internal static float PunchOffset(float p, int vibrato, float elasticity)
    {
        if (p <= 0f || p >= 1f)
            return 0f;
        var swings = Math.Max(1, vibrato);
        var firstPeak = 0.25f / swings;
        var decay = p <= firstPeak ? 1f : (1f - p) / (1f - firstPeak);
        var k = MathF.Sin(MathF.PI * 2f * swings * p) * decay;
        return k < 0f ? k * MathEx.Clamp01(elasticity) : k;
    }
}
