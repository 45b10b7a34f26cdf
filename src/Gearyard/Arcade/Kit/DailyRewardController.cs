using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The daily reward's timer: a reward of <see cref="MinRewardValue"/> to <see cref="MaxRewardValue"/>
/// coins every interval, the next reward's time kept in the store. Time is the process's wall
/// clock, so the wait goes on while the game is closed.
/// </summary>
public sealed class DailyRewardController
{
    /// <summary>The store key of the next reward's time (UTC ticks, as text).</summary>
    public const string NextRewardKey = "arcadeNextReward";

    private readonly GameProcess process;

    internal DailyRewardController(GameProcess process) => this.process = process;

    /// <summary>Hours of the wait between two rewards.</summary>
    public int RewardIntervalHours { get; set; } = 6;

    /// <summary>Minutes of the wait, added to the hours.</summary>
    public int RewardIntervalMinutes { get; set; }

    /// <summary>Seconds of the wait, added to the hours and minutes.</summary>
    public int RewardIntervalSeconds { get; set; }

    /// <summary>The smallest reward, in coins.</summary>
    public int MinRewardValue { get; set; } = 20;

    /// <summary>The largest reward, in coins.</summary>
    public int MaxRewardValue { get; set; } = 50;

    /// <summary>Whether there is no daily reward at all (its button never shows).</summary>
    public bool Disabled { get; set; }

    /// <summary>The wait between two rewards (never below zero).</summary>
    public TimeSpan Interval =>
        TimeSpan.FromSeconds(Math.Max(0.0, RewardIntervalHours * 3600.0 + RewardIntervalMinutes * 60.0 + RewardIntervalSeconds));

    /// <summary>
    /// Now, in UTC, by the process's wall clock; a process without one (a test that set none)
    /// counts its own real seconds from a fixed day.
    /// </summary>
    public DateTime Now => process.Options.WallClock is { } clock
        ? clock().ToUniversalTime()
        : DateTime.UnixEpoch.AddSeconds(process.Time.RealNow);

    /// <summary>
    /// When the next reward is due. None stored yet, or a value that does not read, means now; a time
    /// further off than one interval (the clock was turned back) is brought in to one interval from now.
    /// </summary>
    public DateTime NextRewardTime
    {
        get
        {
            var now = Now;
            var text = process.Prefs.GetString(NextRewardKey);
            if (!long.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var ticks) || ticks > DateTime.MaxValue.Ticks)
                return now;
            var next = new DateTime(ticks, DateTimeKind.Utc);
            return next - now > Interval ? now + Interval : next;
        }
        set => process.Prefs.SetString(NextRewardKey, value.ToUniversalTime().Ticks.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>The time left until the next reward: zero or less once it is due.</summary>
    public TimeSpan TimeUntilReward => NextRewardTime - Now;

    /// <summary>Whether a reward can be grabbed now.</summary>
    public bool CanRewardNow => !Disabled && TimeUntilReward <= TimeSpan.Zero;

    /// <summary>Starts the wait for the next reward from now.</summary>
    public void ResetNextRewardTime() => NextRewardTime = Now + Interval;
}
