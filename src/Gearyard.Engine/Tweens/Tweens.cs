using System.Diagnostics.CodeAnalysis;

namespace Gearyard.Engine;

/// <summary>Tweens that are not tied to a transform's pose, and the queries about a transform's tweens.</summary>
public static class Tweens
{
    /// <summary>
    /// Runs a number from <paramref name="from"/> to <paramref name="to"/> over <paramref name="seconds"/>,
    /// handing each frame's value to <paramref name="setter"/>. The tween lives as long as
    /// <paramref name="owner"/>; its first value arrives at the next tween pass.
    /// </summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "Tweens a float; the games call it by what it tweens.")]
    public static Tween Float(SceneObject owner, float from, float to, float seconds, Action<float> setter)
    {
        ArgumentNullException.ThrowIfNull(owner);
        ArgumentNullException.ThrowIfNull(setter);
        var s = owner.Process.TweenRunner.Start(TweenKind.Float, owner, null, seconds);
        s.From = new System.Numerics.Vector3(from, 0f, 0f);
        s.To = new System.Numerics.Vector3(to, 0f, 0f);
        s.Setter = setter;
        return new Tween(s);
    }

    /// <inheritdoc cref="TransformTweens.IsTweening(Transform)"/>
    public static bool IsTweening(Transform transform)
    {
        ArgumentNullException.ThrowIfNull(transform);
        return TransformTweens.Runner(transform).IsTweening(transform);
    }

    /// <inheritdoc cref="TransformTweens.KillTweens(Transform, bool)"/>
    public static void Kill(Transform transform, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(transform);
        TransformTweens.Runner(transform).KillAll(transform, complete);
    }
}
