/*
 * Tests the garage scene: its count of built machines, its paint pots, and moving over both with
 * the keyboard. Each test opens the scene with the stored number of built machines it needs, acts
 * by tap or key, and then reads texts, sounds, tweens or the active scene. Keyboard focus is one
 * index running through the machine tiles first and the pots after them.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class ShopTests
{
    /// <summary>
    /// The third tile shows its number only once three machines are built, and a question mark
    /// before that. A stored 40 is shown as 18, the number of machines there are.
    /// </summary>
    [Theory]
    [InlineData(0, "0 of 18 machines built", "?")]
    [InlineData(3, "3 of 18 machines built", "3")]
    [InlineData(40, "18 of 18 machines built", "3")]
    public void The_garage_shows_the_machines_built_so_far(int built, string count, string thirdTile)
    {
        var game = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, built));
        Assert.Equal(count, game.Find("Count")!.GetComponent<Text>()!.Value);
        var third = game.Find("Machine3")!.GetComponentInChildren<Text>()!;
        Assert.Equal(thirdTile, third.Value);
    }

    [Fact]
    public void A_paint_pot_answers_a_tap_with_a_click_and_a_wobble_that_settles()
    {
        var game = GameRun.Open(SceneNames.Shop);
        // Clears what opening the scene may have played, so the list below holds the tap's sound
        // alone.
        game.SoundRecorder.ClearPlayed();
        var pot = game.Find("Paint2")!;
        game.Input.Press(pot.GetComponent<Button>()!);
        Assert.Equal(["clik"], game.Sounds);
        Assert.True(game.Within(() => pot.Transform.IsTweening()));
        game.RunSeconds(0.6);
        // The scale must end at exactly one, or repeated taps would leave the pot a little larger
        // or smaller each time.
        Assert.Equal(Vector3.One, pot.Transform.LocalScale);
    }

    [Fact]
    public void At_the_keyboard_Enter_chooses_and_then_opens_the_ringed_machine_as_taps_on_its_tile_do()
    {
        // The tapped game sets the standard: the first tap only chooses the machine, the second
        // opens it, and the scene it ends in is what the keyboard must reach too.
        var tapped = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
        var tile = tapped.Find("Machine3")!.GetComponent<Button>()!;
        tapped.Input.Press(tile);
        tapped.RunFrames(1);
        Assert.Equal(SceneNames.Shop, tapped.ActiveScene);
        tapped.Input.Press(tile);
        tapped.RunFrames(1);

        var game = GameRun.Open(SceneNames.Shop, prefs: p => p.SetInt(ProgressKeys.ActualLevel, 3));
        game.RunFrames(2);
        var keys = game.FindObjectOfType<KeyFocus>()!;
        // As in the hub, the first Enter only shows the ring.
        game.Input.PressKey(Key.Enter);
        Assert.True(keys.RingShown);
        Assert.Equal(SceneNames.Shop, game.ActiveScene);
        // The ring starts on the first tile, so two steps right put it on index 2, which is
        // Machine3.
        foreach (var k in (Key[])[Key.Right, Key.Right])
            game.Input.PressKey(k);
        game.SoundRecorder.ClearPlayed();
        game.Input.PressKey(Key.Enter);
        game.RunFrames(1);
        Assert.Equal(SceneNames.Shop, game.ActiveScene);
        Assert.Equal(2, game.FindObjectOfType<Gearyard.Workshop.GarageChoice>()!.Chosen);
        game.Input.PressKey(Key.Enter);
        game.RunFrames(1);
        // Without this, both games staying in the shop would satisfy the comparison that follows.
        Assert.NotEqual(SceneNames.Shop, tapped.ActiveScene);
        Assert.Equal(tapped.ActiveScene, game.ActiveScene);
        Assert.Contains("clik", game.Sounds);
    }

    [Fact]
    public void Down_from_the_lower_row_of_machines_reaches_the_paint_pots_and_Enter_wobbles_one()
    {
        var game = GameRun.Open(SceneNames.Shop);
        game.RunFrames(2);
        var keys = game.FindObjectOfType<KeyFocus>()!;
        // Enter shows the ring, Down goes to the lower row, Right moves one tile, and the next
        // Down reaches the pots. The last Down has nowhere to go.
        foreach (var k in (Key[])[Key.Enter, Key.Down, Key.Right, Key.Down, Key.Down])
            game.Input.PressKey(k);
        // Below the pots there is nothing: the ring stays on the second pot.
        Assert.Equal(18 + 1, keys.Focused);
        game.SoundRecorder.ClearPlayed();
        game.Input.PressKey(Key.Enter);
        Assert.Equal(["clik"], game.Sounds);
        Assert.True(game.Within(() => game.Find("Paint2")!.Transform.IsTweening()));
        Assert.Equal(SceneNames.Shop, game.ActiveScene);
    }
}
