/*
 * Plays whole runs headless and checks what they leave behind in the preferences, the sounds, the
 * panels and the log. FireBallGame.Open stores a level and loads the scene, FireBallPlayer then
 * supplies pointer input frame by frame until the run has an outcome, and the checks read the same
 * game afterwards. One test repeats level 9 with other frame times, and one gives no input at all
 * and expects a loss.
 */
using Gearyard.App;
using Gearyard.Engine;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The automated player wins every layout with drags alone; rolling straight on loses.</summary>
public sealed class AutomatedPlayerTests(ITestOutputHelper output)
{
    public static TheoryData<int> Levels() => [1, 2, 3, 4, 5, 6, 7, 8, 9];

    [Theory]
    [MemberData(nameof(Levels))]
    public void The_player_steers_to_the_finish_the_level_advances_and_an_advert_is_asked_for(int level)
    {
        var game = FireBallGame.Open(level);
        var player = new FireBallPlayer(game);
        // Play gives false for a loss and also when its 120 seconds run out without an outcome.
        var won = player.Play();
        output.WriteLine($"level {level}: won={won} after {game.Time.Now:0.0} s, {player.Regrips} finger lifts, ball at {game.BallAt()}");
        Assert.True(won, $"level {level} was lost at {game.BallAt()}");
        // Winning level 8 stores 9, but winning level 9 wraps round to 1.
        Assert.Equal(level == 9 ? 1 : level + 1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        Assert.Equal(game.Process.Scenes.Catalogue.IndexOf(SceneNames.FireBall), game.Prefs.GetInt(ProgressKeys.SavedScene));
        Assert.NotNull(game.Ball().ad);
        Assert.Equal(1f, game.Level().uiFillImage!.FillAmount, 2);
        // The win panel waits for WinDelay, so the extra 0.1 s carries the clock past it.
        game.RunSeconds(LevelPanels.WinDelay + 0.1);
        Assert.True(game.Ball().completeGameWonUI!.ActiveSelf);
        Assert.Contains(Gearyard.Content.GameSounds.WinJingle, game.Sounds);
        Assert.True(game.Time.Now < 120, "a child's win should take under two minutes");
        Assert.DoesNotContain(game.Log.Lines, l => l.Level == LogLevel.Error);
    }

    [Theory]
    [InlineData(1.0 / 30.0)]
    [InlineData(1.0 / 100.0)]
    public void The_hardest_layout_is_won_at_other_frame_rates_too(double frame)
    {
        // The push follows the pixels moved, not the frame time, so a slow or quick machine steers alike.
        var game = FireBallGame.Open(9, new HeadlessOptions { FrameTime = frame });
        Assert.True(new FireBallPlayer(game).Play(), $"lost at {game.BallAt()}");
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
    }

    [Fact]
    public void Rolling_straight_ahead_runs_into_the_first_fire_pit_and_the_level_stays()
    {
        var game = FireBallGame.Open(1);
        Assert.True(game.RunUntil(() => game.Outcome() is not null, 60));
        // A null outcome would fail here too, so this needs a real loss.
        Assert.False(game.Outcome());
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.FireBallLevel));
        // It met the pit in the middle of the course, 16 units along.
        Assert.InRange(game.BallAt().Z, 13f, 16f);
    }
}
