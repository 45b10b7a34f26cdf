using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Tests.Arcade;
using Gearyard.Tests.Workshop;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>
/// The break card also comes at the workshop's end (a machine finished) and the arcade's (a game
/// over) once the break is due, and never while the machine is being built or the runner runs.
/// </summary>
public sealed class BreakCardEndsTests
{
    // The reminder at 15 minutes with 16 already played in an earlier run: due at the next pause.
    private static void Due(PreferenceStore p)
    {
        p.SetInt(CornerSwitches.BreakKey, 15);
        p.SetInt(CornerSwitches.PlayedKey, 16 * 60);
    }

    private static bool Showing(HeadlessGame game) => game.FindObjectOfType<BreakCard>() is { IsShowing: true };

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_finished_machine_brings_the_card_a_moment_later_only_when_the_break_is_due(bool due)
    {
        var play = WorkshopPlay.Open("level1", due ? Due : null);
        var icons = play.Icons();
        // Every part but the last: still building, no card.
        for (var i = 0; i < icons.Count - 1; i++)
            play.DragTo(icons[i], play.PlaceOnScreen(icons[i]));
        play.Game.RunSeconds(1);
        Assert.False(Showing(play.Game));
        play.DragTo(icons[^1], play.PlaceOnScreen(icons[^1]));
        Assert.Equal(1, play.Game.Prefs.GetInt(ProgressKeys.ActualLevel));
        // The confetti and the glide first, then the card.
        play.Game.RunSeconds(1);
        Assert.False(Showing(play.Game));
        play.Game.RunSeconds(1.5);
        Assert.Equal(due, Showing(play.Game));
        // Enter reaches the card's button: the grown-up check.
        if (due)
        {
            play.Game.Input.PressKey(Key.Enter);
            play.Game.RunFrames(2);
            Assert.Equal(1, play.Game.Process.Shell.GrownUpRequests);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_arcades_game_over_brings_the_card_only_when_the_break_is_due(bool due)
    {
        using var stage = new ArcadeStage(prefs: due ? Due : null);
        stage.Game.RunSeconds(1);
        Assert.False(Showing(stage.Game));
        stage.StartAndFall();
        stage.Game.RunSeconds(2);
        Assert.Equal(due, Showing(stage.Game));
        if (!due)
            return;
        // It covers the game-over screen's buttons until a grown-up sends it away.
        stage.Game.Within(() => stage.Game.FindObjectOfType<BreakCard>()!.AskGrownUp());
        Assert.True(stage.Game.Process.Shell.PassGrownUp());
        stage.Game.RunFrames(2);
        Assert.False(Showing(stage.Game));
        Assert.InRange(BreakClock.Played(stage.Game.Process), 0, 1);
    }
}
