/*
 * Finds a track's value at a clip time by scanning its keys in order, then writes it to one local
 * transform property; AnimationClip.Add supplies at least one key, sorted by time.
 */
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>Keyframes of one local property, blended in straight lines between keys and held beyond the ends.</summary>
internal sealed class AnimationTrack(AnimationProperty property, Keyframe[] keys)
{
    public AnimationProperty Property { get; } = property;

    public Vector3 Evaluate(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            // The strict test picks the first later key, so the divisor stays above zero even when
            // keys share a time; keys at 1 and 3 sampled at 1.5 blend by 0.25.
            if (time < keys[i].Time)
            {
                var a = keys[i - 1];
                var b = keys[i];
                return Vector3.Lerp(a.Value, b.Value, (time - a.Time) / (b.Time - a.Time));
            }
        }
        return keys[^1].Value;
    }

    public void Apply(Transform t, float time)
    {
        var v = Evaluate(time);
        switch (Property)
        {
            case AnimationProperty.Position:
                t.LocalPosition = v;
                break;
            case AnimationProperty.Rotation:
                // Angles are blended before conversion, so 0 to 360 passes through 180.
                t.LocalRotation = Rotations.Euler(v);
                break;
            default:
                t.LocalScale = v;
                break;
        }
    }
}
