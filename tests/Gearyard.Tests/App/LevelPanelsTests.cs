/*
 * Drives the win and lose panels inside the boxes game, through Open, which starts that game at
 * stored level 3. The tests call ShowWin or ShowLose as the game would, let game time pass, and
 * then read the panels, the active scene and the stored level. They cover the delay before a panel
 * shows, presses that come too early, and choosing a button from the keyboard.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

/// <summary>The shared win and lose panels, as a game uses them: their moment, their order, and the keyboard.</summary>
public sealed class LevelPanelsTests
{
    private static (HeadlessGame Game, LevelPanels Panels) Open()
    {
        // A known level tells the outcomes apart: going on from a win stores 4, and leaving after
        // a loss keeps 3.
        var game = GameRun.Open(SceneNames.Boxes, prefs: p => p.SetInt(ProgressKeys.BoxesLevel, 3));
        return (game, game.FindObjectOfType<LevelPanels>()!);
    }

    [Fact]
    public void A_panel_comes_in_after_its_delay_with_its_caption_and_a_loss_replaces_a_waiting_win()
    {
        var (game, panels) = Open();
        Assert.False(panels.IsOpen);
        var opened = 0;
        panels.Opened += () => opened++;
        game.Within(() => panels.ShowWin("Level 3 Complete"));
        // Halfway through the delay the result is already decided but nothing shows yet, which is
        // the gap in which a loss can still replace the win.
        game.RunSeconds(LevelPanels.WinDelay * 0.5);
        Assert.True(panels.IsDecided);
        Assert.False(panels.IsOpen);
        game.Within(() => panels.ShowLose("The loader missed the platform."));
        game.RunSeconds(LevelPanels.LoseDelay + 0.1);
        Assert.True(panels.Lost!.ActiveSelf);
        Assert.False(panels.Won!.ActiveSelf);
        // Opened is raised once for the two calls, so the replaced win did not announce itself
        // either.
        Assert.Equal(1, opened);
        Assert.Equal("The loader missed the platform.", panels.LoseCaption!.Value);
        // Long after, the dropped win never shows.
        game.RunSeconds(2);
        Assert.False(panels.Won!.ActiveSelf);
    }

    public static TheoryData<string, bool> EarlyPresses() => new()
    {
        { "a press begun as the panel shows", false },
        { "a press held from before the panel, let go after it came in", true },
    };

    [Theory]
    [MemberData(nameof(EarlyPresses))]
    public void A_press_begun_before_the_panel_had_come_in_presses_nothing_and_a_later_one_does(string press, bool heldFromBefore)
    {
        var (game, panels) = Open();
        // Set before the panel is shown, so presses are ignored for the whole time it takes to
        // come in.
        panels.ArmDelay = LevelPanels.ComeInTime;
        game.Within(() => panels.ShowLose("The loader missed the platform.", 0.5f));
        var retry = panels.Lost!.Transform.Find("Card/Retry")!.Owner.GetComponent<Button>()!;
        // The point is worked out while the panel is still waiting, because in the held case the
        // press has to begin before it opens.
        var at = game.Input.ScreenPointOf(retry);
        if (heldFromBefore)
            game.Input.HoldPointer(at);
        game.RunUntil(() => panels.IsOpen, 2);
        if (!heldFromBefore)
            game.Input.HoldPointer(at);
        // The pointer is let go only after the panel has fully come in, so the press can be
        // refused only for when it began, not for when it ended.
        game.RunSeconds(LevelPanels.ComeInTime + 0.2);
        game.Input.ReleasePointer();
        game.RunFrames(3);
        Assert.True(panels.Lost!.ActiveSelf, $"{press} pressed Retry");

        game.Input.Press(retry);
        game.RunFrames(3);
        // The panels are looked up afresh, since a retry may have replaced the objects found
        // earlier.
        Assert.False(game.FindObjectOfType<LevelPanels>()!.IsOpen, "a press after the panel came in did not retry");
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Space)]
    public void Enter_or_space_presses_the_win_panels_next_button(Key key)
    {
        var (game, panels) = Open();
        game.Within(() => panels.ShowWin("Level 3 Complete", 0f));
        game.RunFrames(3);
        game.Input.PressKey(key);
        game.RunFrames(2);
        Assert.Equal(4, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
        // The next level is played in the same scene, so the stored number is what shows that Next
        // was pressed.
        Assert.Equal(SceneNames.Boxes, game.ActiveScene);
    }

    [Fact]
    public void The_arrows_move_the_ring_to_the_hub_button_and_enter_opens_the_hub()
    {
        var (game, panels) = Open();
        game.Within(() => panels.ShowLose("The loader missed the platform.", 0f));
        game.RunFrames(3);
        var keys = panels.Lost!.GetComponent<KeyFocus>()!;
        Assert.Equal("Retry", keys.Buttons[keys.Focused].Owner.Name);
        // The ring is already shown on this panel before any key is pressed, so the first arrow
        // moves it.
        Assert.True(keys.RingShown);
        game.Input.PressKey(Key.Right);
        game.RunFrames(1);
        // Retry is the rightmost button and the ring does not wrap, so Right leaves it there.
        Assert.Equal("Retry", keys.Buttons[keys.Focused].Owner.Name);
        game.Input.PressKey(Key.Left);
        game.RunFrames(1);
        Assert.Equal("Hub", keys.Buttons[keys.Focused].Owner.Name);
        Assert.Equal("Hub", game.Find("FocusRing")!.Transform.Parent!.Owner.Name);
        game.Input.PressKey(Key.Enter);
        game.RunFrames(2);
        Assert.Equal(SceneNames.BigMenu, game.ActiveScene);
        Assert.Equal(3, game.Prefs.GetInt(ProgressKeys.BoxesLevel));
    }
}
