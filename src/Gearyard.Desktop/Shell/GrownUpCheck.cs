namespace Gearyard.Desktop;

/// <summary>
/// The grown-up check's clock: a button must be held for three seconds without a break. Letting go
/// starts it over, and one long frame (a stalled window) counts for little, so no stall passes it.
/// </summary>
internal sealed class GrownUpCheck
{
    /// <summary>How long the button must be held, in seconds.</summary>
    public const double HoldSeconds = 3.0;

    /// <summary>The most one frame may add: a tenth of a second.</summary>
    private const double MaxStep = 0.1;

    /// <summary>Seconds held so far without a break.</summary>
    public double Held { get; private set; }

    /// <summary>How far the hold has come, 0..1 (for the ring that fills).</summary>
    public float Progress => (float)Math.Clamp(Held / HoldSeconds, 0.0, 1.0);

    /// <summary>Whether the check has been passed.</summary>
    public bool Passed { get; private set; }

    /// <summary>One frame of <paramref name="seconds"/> real time; true only in the frame the check is passed.</summary>
    public bool Step(double seconds, bool holding)
    {
        if (Passed)
            return false;
        if (!holding)
        {
            Held = 0;
            return false;
        }
        Held += Math.Clamp(seconds, 0.0, MaxStep);
        // A hair of rounding must not leave a full three-second hold short.
        if (Held < HoldSeconds - 1e-9)
            return false;
        Passed = true;
        return true;
    }

    public void Reset()
    {
        Held = 0;
        Passed = false;
    }
}
