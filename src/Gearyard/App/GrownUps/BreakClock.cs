using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Counts the minutes of play towards the break reminder in game time: the clock that stands still
/// while the window is away, a host panel or an advert is up, so only time at play counts. The count
/// starts when the game starts, and again when a grown-up sends the break card away or sets the reminder.
/// </summary>
public static class BreakClock
{
    private static readonly ProcessValue<double> since = new(0.0);

    /// <summary>Seconds of play since the count last started.</summary>
    public static double Played(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        using var _ = process.Enter();
        return process.Time.Now - since.Value;
    }

    /// <summary>Whether the reminder is on and its minutes of play have passed.</summary>
    public static bool Due(GameProcess process)
    {
        var minutes = CornerSwitches.BreakMinutes(process);
        return minutes > 0 && Played(process) >= minutes * 60.0;
    }

    /// <summary>Starts the count again from now.</summary>
    public static void Restart(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        using var _ = process.Enter();
        since.Value = process.Time.Now;
    }
}
