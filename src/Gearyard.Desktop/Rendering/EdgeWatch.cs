namespace Gearyard.Desktop;

/// <summary>
/// Watches the frame rate while the edge smoothing is on and says when to give it up. On a machine that draws
/// in software (or a very large window on a slow one) the pass can cost more than the frame has to spare, and
/// a steady picture matters more to a child than smooth edges. A graphics card never comes near this: there the
/// pass takes well under a millisecond, frames keep their pace and the smoothing stays.
/// </summary>
internal sealed class EdgeWatch
{
    /// <summary>Real seconds ignored after the start: the first scene loads and the code warms up.</summary>
    public const double SettleSeconds = 3;

    /// <summary>The stretch of real time judged at once.</summary>
    public const double StretchSeconds = 2;

    /// <summary>A frame slower than this (below 50 a second) counts as slow.</summary>
    public const double SlowFrameSeconds = 0.02;

    private double settled;
    private double seconds;
    private int frames;
    private int slow;

    /// <summary>Whether the smoothing has been given up.</summary>
    public bool GaveUp { get; private set; }

    /// <summary>The frame rate of the stretch that decided it.</summary>
    public double FpsWhenGivenUp { get; private set; }

    /// <summary>
    /// Adds one frame's real seconds (from the start of the frame before). True once, on the frame that decides
    /// the pass should go: more than half the frames of a stretch were slow. A lone long frame (a scene load) never is.
    /// </summary>
    public bool Add(double frameSeconds)
    {
        if (GaveUp)
            return false;
        if (settled < SettleSeconds)
        {
            settled += frameSeconds;
            return false;
        }
        frames++;
        seconds += frameSeconds;
        if (frameSeconds > SlowFrameSeconds)
            slow++;
        if (seconds < StretchSeconds)
            return false;
        var tooSlow = slow * 2 > frames;
        FpsWhenGivenUp = frames / seconds;
        frames = slow = 0;
        seconds = 0;
        GaveUp = tooSlow;
        return tooSlow;
    }
}
