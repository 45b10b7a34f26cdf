using System.Globalization;

namespace Gearyard.Arcade.Screens;

public sealed partial class UIManager
{
    /// <summary>The daily reward button's text once the reward is due.</summary>
    public const string RewardReady = "GRAB YOUR REWARD!";

    /// <summary>The daily reward button's countdown: hours (of the day), minutes, seconds.</summary>
    public const string RewardIn = "REWARD IN {0:00}:{1:00}:{2:00}";

    // The last figures written, so a text is rebuilt only when its value changes.
    private int shownScore = -1;
    private int shownBest = -1;
    private int shownGold = -1;
    private long shownCountdown = long.MinValue;

    protected override void Update()
    {
        if (mainCanvas is not null && mainCanvas.ActiveSelf)
        {
            var kit = Kit;
            Figure(score, kit.Score.Score, ref shownScore);
            Figure(bestScore, kit.Score.HighScore, ref shownBest);
            Figure(gold, kit.Coins.Coins, ref shownGold);
            if (dailyRewardController is { Disabled: false } timer && dailyRewardBtn is not null && dailyRewardBtn.ActiveSelf)
                UpdateDailyReward(timer.TimeUntilReward);
        }
        if (settingsCanvas is not null && settingsCanvas.ActiveSelf)
        {
            var sounds = Kit.Sounds;
            Set(soundOnBtn, !sounds.IsMuted);
            Set(soundOffBtn, sounds.IsMuted);
            Set(musicOffBtn, sounds.IsMusicOff);
            Set(musicOnBtn, !sounds.IsMusicOff);
        }
    }

    private void UpdateDailyReward(TimeSpan left)
    {
        if (left <= TimeSpan.Zero)
        {
            if (shownCountdown != 0 && dailyRewardBtnText is not null)
                dailyRewardBtnText.Value = RewardReady;
            shownCountdown = 0;
            ShowWait(null);
            dailyRewardAnimator?.SetTrigger("activate");
            return;
        }
        // One key per whole second, never 0 (the "ready" text's), so the text changes once a second.
        var seconds = left.Ticks / TimeSpan.TicksPerSecond + 1;
        if (seconds != shownCountdown && dailyRewardBtnText is not null)
            dailyRewardBtnText.Value = RewardText(left);
        if (seconds != shownCountdown && dailyRewardController is { } timer)
            ShowWait(WaitDone(left, timer.Interval));
        shownCountdown = seconds;
        dailyRewardAnimator?.SetTrigger("deactivate");
    }

    /// <summary>How much of the wait has passed, 0 to 1, with <paramref name="left"/> of <paramref name="interval"/> to go.</summary>
    public static float WaitDone(TimeSpan left, TimeSpan interval) =>
        interval <= TimeSpan.Zero ? 1f : Math.Clamp(1f - (float)(left.TotalSeconds / interval.TotalSeconds), 0f, 1f);

    // The clock face while waiting (filled as far as the wait has gone), the coin once it is due.
    private void ShowWait(float? done)
    {
        if (dailyRewardClock is { } clock)
        {
            // The fill lies on the white face, inside the clock's rim.
            var face = clock.Transform.Parent!.Parent!.Owner;
            if (face.ActiveSelf != done.HasValue)
                face.SetActive(done.HasValue);
            clock.FillAmount = done ?? 1f;
        }
        if (dailyRewardCoin is not null && dailyRewardCoin.ActiveSelf == done.HasValue)
            dailyRewardCoin.SetActive(!done.HasValue);
    }

    /// <summary>The countdown text for <paramref name="left"/>: its hours of the day (0 to 23), minutes and seconds.</summary>
    public static string RewardText(TimeSpan left) =>
        string.Format(CultureInfo.InvariantCulture, RewardIn, left.Hours, left.Minutes, left.Seconds);

    /// <summary>Grabs the daily reward if it is due: a reward between the timer's bounds in fives, added to the coins, and the wait starts again.</summary>
    public void GrabDailyReward()
    {
        if (dailyRewardController is not { } timer || timer.Disabled || timer.TimeUntilReward > TimeSpan.Zero)
            return;
        ShowRewardUI(RewardFor(Random.Range((float)timer.MinRewardValue, timer.MaxRewardValue)));
        timer.ResetNextRewardTime();
    }

    /// <summary>A drawn reward rounded to the nearest coin (halves to even), then down to a multiple of five.</summary>
    public static int RewardFor(float drawn) => (int)Math.Round(drawn) / 5 * 5;

    private static void Figure(Engine.Text? text, int value, ref int shown)
    {
        if (text is null || value == shown)
            return;
        shown = value;
        FigureFit.Show(text, value);
    }
}
