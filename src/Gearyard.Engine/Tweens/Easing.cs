namespace Gearyard.Engine;

/// <summary>The easing curves: each maps progress 0..1 to a shaped progress that starts at 0 and ends at 1.</summary>
public static class Easing
{
    /// <summary>The shaped progress for <paramref name="t"/> (clamped to [0, 1]).</summary>
    public static float Evaluate(Ease ease, float t)
    {
        t = MathEx.Clamp01(t);
        switch (ease)
        {
            case Ease.Linear:
                return t;
            case Ease.InQuad:
                return t * t;
            case Ease.InOutQuad:
                return t < 0.5f ? 2f * t * t : 1f - 2f * (1f - t) * (1f - t);
            case Ease.OutBack:
                {
                    // The usual overshoot of about 10 %.
                    const float k = 1.70158f;
                    var u = t - 1f;
                    return 1f + u * u * ((k + 1f) * u + k);
                }
            case Ease.OutBounce:
                return Bounce(t);
            case Ease.InOutSine:
                return 0.5f * (1f - MathF.Cos(MathF.PI * t));
            default:
                return 1f - (1f - t) * (1f - t);
        }
    }

    // Four parabolic arcs, each lower than the last, meeting 1 at their ends.
    private static float Bounce(float t)
    {
        const float n = 7.5625f;
        const float d = 2.75f;
        if (t < 1f / d)
            return n * t * t;
        if (t < 2f / d)
        {
            t -= 1.5f / d;
            return n * t * t + 0.75f;
        }
        if (t < 2.5f / d)
        {
            t -= 2.25f / d;
            return n * t * t + 0.9375f;
        }
        t -= 2.625f / d;
        return n * t * t + 0.984375f;
    }
}
