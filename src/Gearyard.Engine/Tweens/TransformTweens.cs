using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Tweens of a transform's position, rotation and scale, started from a behaviour:
/// <c>Transform.MoveTo(target, 0.5f)</c>. Each returns a <see cref="Tween"/> handle for further
/// settings. A tween stops without a word when its object is destroyed.
/// </summary>
public static class TransformTweens
{
    /// <summary>Moves the world position to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public static Tween MoveTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform, TweenKind.Move, target, seconds);

    /// <summary>Moves the local position to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public static Tween MoveLocalTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform, TweenKind.MoveLocal, target, seconds);

    /// <summary>Turns the world rotation to Euler angles <paramref name="euler"/> (degrees) over <paramref name="seconds"/>.</summary>
    public static Tween RotateTo(this Transform transform, Vector3 euler, float seconds, RotateMode mode = RotateMode.Shortest)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var s = Begin(transform, TweenKind.Rotate, euler, seconds);
        s.Mode = mode;
        return new Tween(s);
    }

    /// <summary>Turns the local rotation to Euler angles <paramref name="euler"/> (degrees) over <paramref name="seconds"/>.</summary>
    public static Tween LocalRotateTo(this Transform transform, Vector3 euler, float seconds, RotateMode mode = RotateMode.Shortest)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var s = Begin(transform, TweenKind.RotateLocal, euler, seconds);
        s.Mode = mode;
        return new Tween(s);
    }

    /// <summary>Scales the local scale to <paramref name="target"/> over <paramref name="seconds"/>.</summary>
    public static Tween ScaleTo(this Transform transform, Vector3 target, float seconds) =>
        Start(transform, TweenKind.Scale, target, seconds);

    /// <summary>
    /// Punches the local scale by <paramref name="punch"/>: out toward scale + punch, then
    /// <paramref name="vibrato"/> swings dying away over <paramref name="duration"/>, ending exactly on
    /// the scale it had when it started. <paramref name="elasticity"/> (0..1) says how far the swings
    /// go past the starting scale the other way.
    /// </summary>
    /// <remarks>
    /// A punch started while another punch-scale of the same transform runs first puts the transform
    /// back on the earlier punch's starting scale and ends it (without its completion callback), then
    /// swings about that scale: overlapping punches never leave the object bigger or smaller.
    /// </remarks>
    public static Tween PunchScale(this Transform transform, Vector3 punch, float duration, int vibrato = 10, float elasticity = 1f)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var runner = Runner(transform);
        if (runner.RunningPunch(transform) is { } earlier)
        {
            if (earlier.Started)
                transform.LocalScale = earlier.From;
            earlier.Dead = true;
        }
        var s = runner.Start(TweenKind.PunchScale, transform.Owner, transform, duration);
        s.Punch = punch;
        s.Vibrato = vibrato;
        s.Elasticity = elasticity;
        return new Tween(s);
    }

    /// <summary>Whether a tween that has not ended drives this transform (also while it waits out a delay).</summary>
    public static bool IsTweening(this Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return Runner(transform).IsTweening(transform);
    }

    /// <summary>Ends every tween of this transform; with <paramref name="complete"/> each jumps to its end and reports completion.</summary>
    public static void KillTweens(this Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        Runner(transform).KillAll(transform, complete);
    }

    private static Tween Start(Transform transform, TweenKind kind, Vector3 target, float seconds) =>
        new(Begin(transform, kind, target, seconds));

    private static TweenState Begin(Transform transform, TweenKind kind, Vector3 target, float seconds)
    {
        var s = Runner(transform).Start(kind, transform.Owner, transform, seconds);
        s.To = target;
        return s;
    }

    internal static TweenRunner Runner(Transform transform) => transform.Owner.Process.TweenRunner;
}
