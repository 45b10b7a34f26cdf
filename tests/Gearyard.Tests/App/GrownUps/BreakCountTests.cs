using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Games.Boxes;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>The break reminder's count of play lives in the store: a new run goes on from it, and a damaged value reads as fresh.</summary>
public sealed class BreakCountTests
{
    private static readonly HeadlessOptions Quick = new() { FrameTime = 0.1 };

    [Fact]
    public void Minutes_played_in_one_run_count_in_the_next_and_only_a_grown_up_starts_them_again()
    {
        // Ten minutes in box clearing, then back to the hub, and the game is closed.
        var first = BoxesPlay.Open(1, Quick).Game;
        first.Prefs.SetInt(CornerSwitches.BreakKey, 15);
        first.RunSeconds(10 * 60);
        first.LoadScene(SceneNames.BigMenu);
        first.RunFrames(2);
        var stored = first.Prefs.GetInt(CornerSwitches.PlayedKey);
        Assert.InRange(stored, 595, 605);

        // The next run carries on from there: six more minutes and the next win brings the card.
        var play = BoxesPlay.On(GameRun.Open(SceneNames.Boxes, Quick, p =>
        {
            p.SetInt(ProgressKeys.BoxesLevel, 1);
            p.SetInt(CornerSwitches.BreakKey, 15);
            p.SetInt(CornerSwitches.PlayedKey, stored);
        }));
        var game = play.Game;
        Assert.InRange(BreakClock.Played(game.Process), stored, stored + 5);
        game.RunSeconds(6 * 60);
        // The level's minutes reach the store as it plays, not only when the scene changes.
        Assert.InRange(game.Prefs.GetInt(CornerSwitches.PlayedKey), stored + 350, stored + 365);
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[0].Order));
        game.RunSeconds(1);
        Assert.True(game.FindObjectOfType<BreakCard>()!.IsShowing);

        // Sent away by a grown-up, the count starts again, in the store too.
        game.Within(() => game.FindObjectOfType<BreakCard>()!.AskGrownUp());
        Assert.True(game.Process.Shell.PassGrownUp());
        game.RunFrames(2);
        Assert.InRange(game.Prefs.GetInt(CornerSwitches.PlayedKey), 0, 1);
    }

    [Theory]
    [InlineData(120, 120, false)]
    [InlineData(0, 0, false)]
    [InlineData(CornerSwitches.MostPlayedSeconds, CornerSwitches.MostPlayedSeconds, false)]
    [InlineData(-5, 0, true)]
    [InlineData(CornerSwitches.MostPlayedSeconds + 1, 0, true)]
    [InlineData(int.MaxValue, 0, true)]
    public void A_stored_count_outside_its_range_is_dropped_as_the_game_starts_and_reads_as_fresh(int stored, int reads, bool dropped)
    {
        var game = GameRun.Start(prefs: p => p.SetInt(CornerSwitches.PlayedKey, stored));
        // The store was filled after the start's mending: mend again as a new run would.
        game.Within(() => CornerSwitches.Mend(game.Process));
        Assert.Equal(reads, game.Within(() => CornerSwitches.PlayedSeconds(game.Process)));
        Assert.Equal(dropped, game.Log.Lines.Any(l => l.Level == LogLevel.Warning && l.Text.Contains(CornerSwitches.PlayedKey, StringComparison.Ordinal)));
        Assert.InRange(BreakClock.Played(game.Process), reads, reads + 1);
    }

    [Fact]
    public void A_text_under_the_count_is_dropped_too()
    {
        var game = GameRun.Start(prefs: p => p.SetString(CornerSwitches.PlayedKey, "600"));
        game.Within(() => CornerSwitches.Mend(game.Process));
        Assert.False(game.Prefs.HasKey(CornerSwitches.PlayedKey));
        Assert.InRange(BreakClock.Played(game.Process), 0, 1);
    }
}
