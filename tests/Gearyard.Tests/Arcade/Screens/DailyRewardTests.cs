/*
 * Checks the daily reward from the countdown on its button to the coins it pays. Each test opens
 * its own stage, sets the timer, and usually starts and ends a run to bring up the screen with the
 * button. The timer goes by the stage's wall clock, which changes only when a test sets Now, so
 * running frames animates the screens without shortening the wait. Disposing of a stage deletes
 * the temporary folder it made for itself.
 */
using Gearyard.Arcade.Kit;
using Gearyard.Arcade.Screens;

namespace Gearyard.Tests.Arcade;

public sealed class DailyRewardTests
{
    /// <summary>
    /// Seconds until the reward, with the text expected. Whole days are dropped, so 26 hours reads
    /// 02:00:00, and both zero and a time already past count as due.
    /// </summary>
    public static TheoryData<double, string> Countdowns => new()
    {
        { 1 * 3600 + 2 * 60 + 3, "REWARD IN 01:02:03" },
        { 26 * 3600, "REWARD IN 02:00:00" },
        { 59, "REWARD IN 00:00:59" },
        { 0, "GRAB YOUR REWARD!" },
        { -90, "GRAB YOUR REWARD!" },
    };

    [Theory]
    [MemberData(nameof(Countdowns))]
    public void The_reward_button_counts_down_in_hours_of_the_day_minutes_and_seconds(double secondsLeft, string text)
    {
        using var stage = new ArcadeStage();
        var timer = stage.Kit.DailyReward;
        // With 48 hours between rewards, even the 26-hour case is a wait that lies within the
        // interval.
        timer.RewardIntervalHours = 48;
        timer.NextRewardTime = ArcadeStage.Noon.AddSeconds(secondsLeft);
        stage.StartAndFall();
        // The screen gets 0.6 s to come up. The wall clock stands still meanwhile, so the
        // countdown still shows the full time set above.
        stage.Game.RunSeconds(0.6);
        Assert.Equal(text, stage.Ui.dailyRewardBtnText!.Value);
        Assert.Equal(secondsLeft <= 0 ? "Active" : "Idle", stage.Ui.dailyRewardAnimator!.CurrentState);
    }

    [Fact]
    public void The_countdown_follows_the_wall_clock_to_the_moment_the_reward_is_ready()
    {
        using var stage = new ArcadeStage();
        // Starts a whole wait from the stage's noon, six hours with the timer's own settings.
        stage.Kit.DailyReward.ResetNextRewardTime();
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        Assert.Equal("REWARD IN 06:00:00", stage.Ui.dailyRewardBtnText!.Value);
        stage.Now = ArcadeStage.Noon.AddHours(6).AddSeconds(-1);
        // One frame is enough for the text to follow a jump of the clock.
        stage.Game.RunFrames(1);
        Assert.Equal("REWARD IN 00:00:01", stage.Ui.dailyRewardBtnText!.Value);
        stage.Now = ArcadeStage.Noon.AddHours(6);
        stage.Game.RunFrames(1);
        Assert.Equal("GRAB YOUR REWARD!", stage.Ui.dailyRewardBtnText!.Value);
    }

    // A child cannot read "REWARD IN 03:00:00": beside it a clock face fills as the wait passes, and
    // gives way to the coin when the reward is due.
    [Fact]
    public void A_clock_face_fills_as_the_wait_passes_and_the_coin_shows_when_it_is_due()
    {
        using var stage = new ArcadeStage();
        stage.Kit.DailyReward.ResetNextRewardTime();
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        var clock = stage.Ui.dailyRewardClock!;
        var coin = stage.Ui.dailyRewardCoin!;
        // The fill is the part of the six hours gone by: 1.5 / 6 is 0.25 and 3 / 6 is 0.5. One
        // second before the end it is 21599 / 21600, about 0.99995, which the tolerance accepts as
        // 1.
        foreach (var (hours, filled) in new[] { (0.0, 0f), (1.5, 0.25f), (3.0, 0.5f), (6.0 - 1.0 / 3600, 1f) })
        {
            stage.Now = ArcadeStage.Noon.AddHours(hours);
            stage.Game.RunFrames(1);
            Assert.True(clock.Owner.ActiveInHierarchy && !coin.ActiveSelf, $"no clock at {hours} h");
            Assert.Equal(filled, clock.FillAmount, 0.001f);
        }
        stage.Now = ArcadeStage.Noon.AddHours(6);
        stage.Game.RunFrames(1);
        Assert.True(coin.ActiveSelf && !clock.Owner.ActiveInHierarchy);
        Assert.Equal("GRAB YOUR REWARD!", stage.Ui.dailyRewardBtnText!.Value);
    }

    [Fact]
    public void Grabbing_before_the_reward_is_due_does_nothing()
    {
        // The store starts with 7 coins, so a balance that was paid into or reset would both show.
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 7));
        var timer = stage.Kit.DailyReward;
        timer.NextRewardTime = ArcadeStage.Noon.AddSeconds(1);
        var next = timer.NextRewardTime;
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        stage.Press("DailyRewardBtn");
        Assert.Equal(7, stage.Kit.Coins.Coins);
        Assert.Equal(next, timer.NextRewardTime);
        Assert.False(stage.Ui.rewardUI!.ActiveSelf);
    }

    [Fact]
    public void A_due_reward_shows_the_reward_screen_adds_its_coins_and_starts_the_wait_again()
    {
        using var stage = new ArcadeStage(prefs: p => p.SetInt(CoinManager.CoinsKey, 7));
        var timer = stage.Kit.DailyReward;
        (timer.RewardIntervalHours, timer.RewardIntervalMinutes, timer.RewardIntervalSeconds) = (1, 30, 15);
        stage.StartAndFall();
        stage.Game.RunSeconds(0.6);
        stage.Press("DailyRewardBtn");
        var reward = stage.Kit.Coins.Coins - 7;
        Assert.InRange(reward, timer.MinRewardValue, timer.MaxRewardValue);
        Assert.Equal(0, reward % 5);
        Assert.True(stage.Ui.rewardUI!.ActiveSelf);
        // The clock still stands at noon, so the new wait ends exactly one interval after it.
        Assert.Equal(ArcadeStage.Noon + new TimeSpan(1, 30, 15), timer.NextRewardTime);
        // Halfway through the burst some star must be visible. Once the count has also run its
        // time, all of them must have faded completely.
        stage.Game.RunSeconds(RewardUIController.BurstSeconds / 2);
        Assert.Contains(stage.Ui.rewardUIController!.stars, star => star.Color.A > 0.2f);
        stage.Game.RunSeconds(RewardUIController.CountSeconds + 0.1);
        Assert.All(stage.Ui.rewardUIController!.stars, star => Assert.Equal(0f, star.Color.A));
        Assert.Equal("+" + reward, stage.Game.Find("Amount")!.GetComponent<Gearyard.Engine.Text>()!.Value);
        Assert.Contains(ArcadeClips.For(ArcadeSound.Coin), stage.Game.Sounds);
        stage.Press("Collect");
        Assert.False(stage.Ui.rewardUI!.ActiveSelf);
        Assert.Equal("REWARD IN 01:30:15", stage.Ui.dailyRewardBtnText!.Value);
    }

    /// <summary>
    /// Two roundings in turn: 24.5 becomes 24 and then 20, 25.5 becomes 26 and then 25, 27.5
    /// becomes 28 and then 25. Only from 29.5 up does the first step reach 30.
    /// </summary>
    [Theory]
    [InlineData(20f, 20)]
    [InlineData(24.4f, 20)]
    [InlineData(24.5f, 20)]
    [InlineData(25.5f, 25)]
    [InlineData(27.5f, 25)]
    [InlineData(29.4f, 25)]
    [InlineData(29.5f, 30)]
    [InlineData(30f, 30)]
    public void A_drawn_reward_rounds_halves_to_even_then_down_to_fives(float drawn, int reward) =>
        Assert.Equal(reward, UIManager.RewardFor(drawn));

    [Fact]
    public void Rewards_from_20_to_30_are_20_25_or_30_and_each_of_them_comes()
    {
        // The sorted set drops repeats and lists its values in ascending order, so it can be
        // compared directly with 20, 25, 30.
        var seen = new SortedSet<int>();
        for (var seed = 1; seed <= 4; seed++)
        {
            using var stage = new ArcadeStage();
            stage.Game.Process.Rng.Reseed(seed);
            var timer = stage.Kit.DailyReward;
            (timer.MinRewardValue, timer.MaxRewardValue) = (20, 30);
            // A reward of 30 needs a draw of at least 29.5, a small part of the range. Sixty grabs
            // for each of four seeds give it room to turn up.
            for (var i = 0; i < 60; i++)
            {
                // Each grab starts a new wait, so the reward is made due again. Otherwise the next
                // grab would pay nothing and put 0 in the set.
                timer.NextRewardTime = stage.Now;
                var before = stage.Kit.Coins.Coins;
                stage.Game.Within(stage.Ui.GrabDailyReward);
                seen.Add(stage.Kit.Coins.Coins - before);
            }
        }
        Assert.Equal([20, 25, 30], seen);
    }

    [Fact]
    public void A_disabled_daily_reward_never_shows_its_button_never_writes_its_text_and_gives_nothing()
    {
        using var stage = new ArcadeStage();
        stage.Kit.DailyReward.Disabled = true;
        stage.Ui.dailyRewardBtnText!.Value = "untouched";
        stage.StartAndFall();
        // The button is checked on every frame, so one that flashed up only briefly would be
        // caught too.
        for (var i = 0; i < 60; i++)
        {
            stage.Game.RunFrames(1);
            Assert.False(stage.Ui.dailyRewardBtn!.ActiveSelf);
        }
        Assert.Equal("untouched", stage.Ui.dailyRewardBtnText!.Value);
        // Calls the grab directly, as there is no button to press. The reward would be due in a
        // new store, so only Disabled holds it back.
        stage.Game.Within(stage.Ui.GrabDailyReward);
        Assert.Equal(0, stage.Kit.Coins.Coins);
        Assert.False(stage.Ui.rewardUI!.ActiveSelf);
    }
}
