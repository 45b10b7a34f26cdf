using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Counts the minutes of play towards the break reminder in game time: the clock that stands still
/// while the window is away, a host panel or an advert is up, so only time at play counts. The count
/// is kept in the store (<see cref="CornerSwitches.PlayedKey"/>), so closing the game and opening it
/// again does not start it afresh; it starts again only when a grown-up sends the break card away or
/// sets the reminder.
/// </summary>
public static class BreakClock
{
    /// <summary>Seconds of play between two writes of the count while a scene plays on.</summary>
    public const double KeepEverySeconds = 5.0;

    // The process time at which the count stood at 0; not yet read from the store while NaN.
    private static readonly ProcessValue<double> since = new(double.NaN);

    /// <summary>Seconds of play since the count last started, this run and the runs before it.</summary>
    public static double Played(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        using var _ = process.Enter();
        return process.Time.Now - Since(process);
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
        CornerSwitches.SetPlayedSeconds(process, 0);
    }

    /// <summary>Writes the count to the store in whole seconds, if it has moved on since the last write.</summary>
    public static void Keep(GameProcess process)
    {
        var seconds = (int)Math.Min(Played(process), CornerSwitches.MostPlayedSeconds);
        if (seconds != process.Prefs.GetInt(CornerSwitches.PlayedKey))
            CornerSwitches.SetPlayedSeconds(process, seconds);
    }

    /// <summary>Writes the count once it has moved on by <see cref="KeepEverySeconds"/> since the stored value; cheap enough for every frame.</summary>
    public static void KeepNow(GameProcess process)
    {
        if (Played(process) - process.Prefs.GetInt(CornerSwitches.PlayedKey) >= KeepEverySeconds)
            Keep(process);
    }

    // The count carried from earlier runs is read once, as this run's first question: the process
    // clock started at 0 with the stored seconds already played.
    private static double Since(GameProcess process)
    {
        if (double.IsNaN(since.Value))
            since.Value = -CornerSwitches.PlayedSeconds(process);
        return since.Value;
    }
}
