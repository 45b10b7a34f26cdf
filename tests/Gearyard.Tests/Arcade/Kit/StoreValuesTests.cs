/*
 * Checks what the arcade kit makes of its preference store: damaged values, values kept across a
 * restart, and values at the largest figure. Where a case starts from stored values, it hands
 * ArcadeStage a callback that writes them to the PreferenceStore, and reads the kit only
 * afterwards. Changes go through the kit inside Game.Within, and results are read back from the
 * kit's properties, its events, the texts on screen or the store itself. Each test opens its own
 * stage and disposes it at the end.
 */
using Gearyard.Arcade.Kit;
using Gearyard.Engine;

namespace Gearyard.Tests.Arcade;

public sealed class StoreValuesTests
{
    /// <summary>
    /// Each row holds the text shown on failure, the write that damages the store, and the check on
    /// the kit. The check also gets the stage's clock because reward times are judged against it:
    /// an unreadable time falls back to now, while one 30 days ahead is cut to now plus one
    /// Interval.
    /// </summary>
    public static TheoryData<string, Action<PreferenceStore>, Func<ArcadeKit, DateTime, bool>> Damaged => new()
    {
        { "negative coins read as none", p => p.SetInt(CoinManager.CoinsKey, -5), (k, _) => k.Coins.Coins == 0 },
        { "a negative best score reads as none", p => p.SetInt(ScoreManager.HighScoreKey, -3), (k, _) => k.Score.HighScore == 0 },
        { "an index past the last machine reads as the first", p => p.SetInt(CharacterRegistry.SelectedKey, 99), (k, _) => k.Characters.SelectedIndex == 0 },
        { "a locked machine's index reads as the first", p => p.SetInt(CharacterRegistry.SelectedKey, 3), (k, _) => k.Characters.SelectedIndex == 0 },
        { "a mute value that is not 1 reads as sound on", p => p.SetInt(ArcadeSounds.MutedKey, 7), (k, _) => !k.Sounds.IsMuted },
        { "a reward time that does not read is due now", p => p.SetString(DailyRewardController.NextRewardKey, "soon!"), (k, now) => k.DailyReward.NextRewardTime == now },
        { "a reward time stored as a number is due now", p => p.SetInt(DailyRewardController.NextRewardKey, 12), (k, now) => k.DailyReward.CanRewardNow },
        { "a reward time past the calendar is due now", p => p.SetString(DailyRewardController.NextRewardKey, "99999999999999999999"), (k, now) => k.DailyReward.NextRewardTime == now },
        {
            "a reward time further off than one wait (the clock turned back) is one wait away",
            p => p.SetString(DailyRewardController.NextRewardKey, ArcadeStage.Noon.AddDays(30).Ticks.ToString(System.Globalization.CultureInfo.InvariantCulture)),
            (k, now) => k.DailyReward.NextRewardTime == now + k.DailyReward.Interval
        },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_stored_value_reads_as_a_sensible_default(string why, Action<PreferenceStore> damage, Func<ArcadeKit, DateTime, bool> reads)
    {
        using var stage = new ArcadeStage(prefs: damage);
        stage.Game.RunFrames(2);
        Assert.True(reads(stage.Kit, stage.Now), why);
        // A right value is not enough: an exception recorded while the frames ran must fail the
        // case too.
        Assert.Empty(stage.Game.Process.Exceptions);
    }

    [Fact]
    public void Score_coins_and_the_reward_time_are_kept_across_a_restart_under_arcade_keys()
    {
        using var stage = new ArcadeStage();
        stage.Game.Within(() =>
        {
            // The run of 12 sets the best score; the later 5 must not lower it, so after the
            // restart the best is 12 and the current score 0.
            stage.Kit.Score.AddScore(12);
            stage.Kit.Score.Reset();
            stage.Kit.Score.AddScore(5);
            stage.Kit.Coins.AddCoins(40);
            // Asking for 41 of 40 coins is refused and takes nothing, so the next removal leaves
            // 40 - 15 = 25.
            Assert.False(stage.Kit.Coins.RemoveCoins(41));
            Assert.True(stage.Kit.Coins.RemoveCoins(15));
            stage.Kit.DailyReward.ResetNextRewardTime();
        });
        Assert.Equal(5, stage.Kit.Score.Score);
        var again = stage.Restart();
        Assert.Equal(12, again.Kit.Score.HighScore);
        Assert.Equal(0, again.Kit.Score.Score);
        Assert.Equal(25, again.Kit.Coins.Coins);
        Assert.Equal(ArcadeStage.Noon.AddHours(6), again.Kit.DailyReward.NextRewardTime);
        var text = File.ReadAllText(Path.Combine(stage.Folder, "prefs", PreferenceStore.FileName));
        // Looks in the file's text, since reading back through the same constants would pass
        // whatever the keys were called.
        foreach (var key in (string[])[ScoreManager.HighScoreKey, CoinManager.CoinsKey, DailyRewardController.NextRewardKey])
            Assert.Contains("\"" + key + "\"", text, StringComparison.Ordinal);
        // The quotes make this match a whole key, so a longer key that merely ends in Coins does
        // not trip it.
        Assert.DoesNotContain("\"Coins\"", text, StringComparison.Ordinal);
    }

    [Fact]
    public void Score_and_coins_say_each_change()
    {
        using var stage = new ArcadeStage();
        var scores = new List<int>();
        var coins = new List<int>();
        stage.Kit.Score.ScoreUpdated += scores.Add;
        stage.Kit.Coins.CoinsUpdated += coins.Add;
        stage.Game.Within(() =>
        {
            stage.Kit.Score.AddScore(2);
            stage.Kit.Score.AddScore(1);
            stage.Kit.Score.Reset();
            stage.Kit.Coins.AddCoins(3);
            stage.Kit.Coins.RemoveCoins(2);
            // Only 1 coin is left, so this is refused and must raise no event: the coin list ends
            // at 1.
            stage.Kit.Coins.RemoveCoins(5);
        });
        // The events carry the new total, not the change: 2, then 2 + 1 = 3, then 0 on reset.
        Assert.Equal([2, 3, 0], scores);
        Assert.Equal([3, 1], coins);
    }

    /// <summary>
    /// The cases start above the limit, on it, and one below it, where the first coins added cross
    /// it.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue)]
    [InlineData(ArcadeFigures.Most)]
    [InlineData(ArcadeFigures.Most - 1)]
    public void Coins_and_scores_at_the_largest_number_stay_at_five_digits_shown_and_stored(int stored)
    {
        using var stage = new ArcadeStage(prefs: p =>
        {
            p.SetInt(CoinManager.CoinsKey, stored);
            p.SetInt(ScoreManager.HighScoreKey, stored);
        });
        stage.Game.RunFrames(2);
        var most = ArcadeFigures.Most.ToString(System.Globalization.CultureInfo.InvariantCulture);
        string Shown(string name) => stage.Game.Find(name)!.GetComponent<Text>()!.Value;
        Assert.Equal(ArcadeFigures.Text(stored), Shown("Gold"));
        Assert.Equal(ArcadeFigures.Text(stored), Shown("BestScore"));

        // More coins and a run's points past the largest figure: they stop there, and nothing wraps round.
        stage.Press("TapToStart");
        stage.Game.Within(() =>
        {
            stage.Kit.Coins.AddCoins(5);
            stage.Kit.Coins.AddCoins(int.MaxValue);
            // A plain int sum would already turn negative on the second pass, so repeating the
            // largest int shows that the score stops at the limit.
            for (var i = 0; i < 3; i++)
                stage.Kit.Score.AddScore(int.MaxValue);
        });
        stage.Game.RunFrames(1);
        Assert.Equal(most, Shown("Gold"));
        Assert.Equal(most, Shown("Score"));
        Assert.Equal(ArcadeFigures.Most, stage.Game.Prefs.GetInt(CoinManager.CoinsKey));
        Assert.Equal(ArcadeFigures.Most, stage.Game.Prefs.GetInt(ScoreManager.HighScoreKey));
        // Taking 200 from exactly Most shows that no surplus is kept behind the capped figure.
        Assert.True(stage.Kit.Coins.RemoveCoins(200));
        Assert.Equal(ArcadeFigures.Most - 200, stage.Kit.Coins.Coins);
    }
}
