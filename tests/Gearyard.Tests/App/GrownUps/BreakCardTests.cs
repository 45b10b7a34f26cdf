using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Boxes;
using Gearyard.Tests.Games.Boxes;

namespace Gearyard.Tests.App.GrownUps;

/// <summary>
/// The break reminder in game time: its card comes only with a win or lose panel once the chosen
/// minutes of play have passed, never in the middle of a level, and goes only for a grown-up.
/// </summary>
public sealed class BreakCardTests
{
    // Long frames make the minutes quick to play; the physics still steps 0.02 s at a time.
    private static readonly HeadlessOptions Quick = new() { FrameTime = 0.1 };

    /// <summary>Box clearing level 1 at long frames, with the reminder set to <paramref name="minutes"/>; every frame is watched for a card without a panel.</summary>
    private static (BoxesPlay Play, Func<int> CardsMidLevel) Open(int minutes)
    {
        var play = BoxesPlay.Open(1, Quick);
        play.Game.Prefs.SetInt(CornerSwitches.BreakKey, minutes);
        var midLevel = 0;
        play.Game.Stepped += () =>
        {
            if (play.Game.FindObjectOfType<BreakCard>() is { IsShowing: true } && play.Game.FindObjectOfType<LevelPanels>() is { IsOpen: false })
                midLevel++;
        };
        return (play, () => midLevel);
    }

    private static bool CardShowing(HeadlessGame game) => game.FindObjectOfType<BreakCard>()!.IsShowing;

    /// <summary>The reminder at 15 minutes, 16 minutes played, then level 1 won: the card stands on the win panel.</summary>
    private static (HeadlessGame Game, Func<int> CardsMidLevel) WonAfterTheBreakIsDue()
    {
        var (play, midLevel) = Open(15);
        play.Game.RunSeconds(16 * 60);
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[0].Order));
        play.Game.RunSeconds(1);
        Assert.True(CardShowing(play.Game));
        return (play.Game, midLevel);
    }

    [Theory]
    [InlineData(0, 46, false)]
    [InlineData(15, 14, false)]
    [InlineData(15, 16, true)]
    [InlineData(30, 16, false)]
    [InlineData(45, 46, true)]
    public void The_card_comes_with_the_win_panel_only_after_the_set_minutes_of_play(int setting, int minutesIdle, bool card)
    {
        var (play, midLevel) = Open(setting);
        play.Game.RunSeconds(minutesIdle * 60);
        Assert.False(CardShowing(play.Game), "the card came in the middle of the level");
        Assert.Equal(Outcome.Won, play.Play(BoxLevels.All[0].Order));
        play.Game.RunSeconds(1);
        Assert.True(play.Controller.Panels!.IsOpen);
        Assert.Equal(card, CardShowing(play.Game));
        Assert.Equal(0, midLevel());
        Assert.Equal(card ? 1 : 0, play.Game.Log.Lines.Count(l => l.Text.StartsWith("break card shown after ", StringComparison.Ordinal)));
    }

    [Fact]
    public void Only_a_grown_up_sends_the_card_away_and_then_the_count_starts_again()
    {
        var (game, midLevel) = WonAfterTheBreakIsDue();

        // Enter reaches the card's button, not the panel's Next under it: it asks for the check.
        game.Input.PressKey(Key.Enter);
        game.RunFrames(2);
        Assert.Equal(1, game.Process.Shell.GrownUpRequests);
        Assert.True(CardShowing(game));
        Assert.Equal(1, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        // A tap on the card's button asks again; only a passed check sends it away.
        game.Input.Press(game.Find("Dismiss")!.GetComponent<Button>()!);
        Assert.Equal(2, game.Process.Shell.GrownUpRequests);
        Assert.True(game.Process.Shell.PassGrownUp());
        game.RunFrames(2);
        Assert.False(CardShowing(game));
        Assert.True(BreakClock.Played(game.Process) < 5, $"the count stood at {BreakClock.Played(game.Process):0} s");

        // Now Enter is the panel's again: Next, then a loss soon after comes without the card.
        game.Input.PressKey(Key.Enter);
        game.RunFrames(2);
        Assert.Equal(2, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        game.LoadScene(SceneNames.Boxes);
        game.RunSeconds(3);
        var losing = game.FindObjectOfType<LevelPanels>()!;
        game.Within(() => losing.ShowLose("The loader missed the platform.", 0f));
        game.RunFrames(2);
        Assert.False(CardShowing(game));
        Assert.Equal(0, midLevel());
    }

    [Fact]
    public void A_card_not_sent_away_comes_back_at_the_next_panel_even_a_loss_in_another_visit()
    {
        var (game, midLevel) = WonAfterTheBreakIsDue();
        // Away to the hub and back to box clearing, at level 2 (the first has no losing tap), which is lost this time.
        game.Input.PressKey(Key.Escape);
        game.RunFrames(2);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        game.Prefs.SetInt(ProgressKeys.BoxesLevel, 2);
        var again = BoxesPlay.On(game, SceneNames.Boxes);
        Assert.False(CardShowing(game));
        Assert.Equal(Outcome.Lost, again.Play(BoxLevels.All[1].Losing));
        game.RunSeconds(1);
        Assert.True(CardShowing(game));
        Assert.Equal(0, midLevel());
    }
}
