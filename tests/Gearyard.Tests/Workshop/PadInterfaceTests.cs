/*
 * Plays machine scenes through WorkshopPlay and checks what the interface shows the player. Each
 * test opens its own scene, drags part icons to the screen points of their places, then reads the
 * bar, tray, card or log from the running game. Where the interface needs time to settle or to
 * leave, the test runs the game on before it looks.
 */
using Gearyard.Content;
using Gearyard.Engine;
using Gearyard.Workshop;

namespace Gearyard.Tests.Workshop;

/// <summary>What the work pad's interface shows a child who cannot read figures: the bar, the tray, the name card.</summary>
public sealed class PadInterfaceTests
{
    [Fact]
    public void The_bar_fills_from_empty_to_full_with_no_figures_and_its_star_lights_when_the_machine_is_whole()
    {
        var play = WorkshopPlay.Open("level8");
        var g = play.Game;
        var view = play.View;
        Assert.Equal(0f, view.uiFillImage!.FillAmount);
        // Checked before assembly too, so that gold at the end proves a change.
        Assert.NotEqual(Palette.Gold, view.goal!.Color);
        var bar = g.Find("AssemblyBar")!;
        // A hidden text may hold digits; only one active in the hierarchy fails the test.
        foreach (var text in bar.GetComponentsInChildren<Text>(true))
            Assert.False(text.Owner.ActiveInHierarchy && text.Value.Any(char.IsDigit), $"the bar shows the figure \"{text.Value}\"");
        play.AssembleAll();
        Assert.Equal(1f, view.uiFillImage.FillAmount, 5);
        Assert.Equal(Palette.Gold, view.goal.Color);
    }

    /// <summary>
    /// The tray starts with five icons, so these indices take the first, the middle and the last.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_tray_closes_up_and_stays_centred_when_a_part_goes_in(int taken)
    {
        var play = WorkshopPlay.Open("level8");
        var g = play.Game;
        var icon = play.Icons()[taken];
        play.DragTo(icon, play.PlaceOnScreen(icon));
        Assert.False(SceneObject.Exists(icon));
        g.RunSeconds(1);
        var rects = play.Icons().ConvertAll(i => g.Within(() => i.Owner.GetComponent<RectControl>()!.ScreenRect));
        Assert.Equal(4, rects.Count);
        // Neighbours must sit one icon width apart, within a pixel, so a gap left by the taken
        // icon would show as a double step.
        for (var k = 1; k < rects.Count; k++)
            Assert.InRange(rects[k].X - rects[k - 1].X, rects[0].Width - 1f, rects[0].Width + 1f);
        var middle = (rects[0].X + rects[^1].X + rects[^1].Width) / 2f;
        Assert.InRange(middle, g.Input.Centre.X - 2f, g.Input.Centre.X + 2f);
    }

    [Fact]
    public void The_name_card_shows_when_the_machine_is_whole_then_gets_out_of_the_way()
    {
        var play = WorkshopPlay.Open("level1");
        var g = play.Game;
        play.AssembleAll();
        g.RunSeconds(1);
        var card = g.Find("WellDone")!;
        Assert.True(card.ActiveInHierarchy);
        // With the second already run, this takes the clock past the card's whole showing time.
        g.RunSeconds(PassingCard.ShowSeconds);
        Assert.False(card.ActiveInHierarchy);
        // The buttons of the built machine stay.
        Assert.True(g.Find("Next")!.ActiveInHierarchy);
    }

    [Fact]
    public void The_log_names_the_trucks_body_in_plain_words()
    {
        var play = WorkshopPlay.Open("level15");
        var body = play.Icons().Find(i => i._dragNDrop!.Destination.Name == "Kuzov")!;
        play.DragTo(body, play.PlaceOnScreen(body));
        Assert.True(play.Game.Log.Contains("part put in place: body"));
        Assert.False(play.Game.Log.Contains("Kuzov"));
    }
}
