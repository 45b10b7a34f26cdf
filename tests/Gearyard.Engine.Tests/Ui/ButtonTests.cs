/*
 * Drives buttons through simulated pointer and touch input and checks clicks, state, tint and the
 * refusals of Press. Apart from Press, input is set first and then takes effect when RunFrames
 * steps the game, so each stage of a gesture that the button must notice needs a frame of its own.
 * Scene builds two buttons whose click handlers raise counters in a shared Fixture, and the tests
 * compare those counters at the end.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

public sealed class ButtonTests
{
    /// <summary>
    /// A covers x 100 to 300 and B x 400 to 600, both y 100 to 200. The first two points are their
    /// centres, and the third lies outside both.
    /// </summary>
    private static readonly Vector2 OnA = new(200, 150);
    private static readonly Vector2 OnB = new(500, 150);
    private static readonly Vector2 Off = new(900, 500);

    /// <summary>
    /// A class rather than a tuple, because the click handlers capture it and keep raising its
    /// counters after Scene has returned.
    /// </summary>
    private sealed class Fixture
    {
        public HeadlessGame Game = null!;
        public Button A = null!;
        public Button B = null!;
        public int ClicksA;
        public int ClicksB;
    }

    private static Fixture Scene()
    {
        var f = new Fixture();
        f.Game = UiScene.Start(() =>
        {
            var canvas = Ui.Canvas();
            f.A = Ui.Button(canvas, "A", Place.At(Anchor.BottomLeft, 100, 100, 200, 100), "A", () => f.ClicksA++);
            f.B = Ui.Button(canvas, "B", Place.At(Anchor.BottomLeft, 400, 100, 200, 100), "B", () => f.ClicksB++);
        });
        return f;
    }

    /// <summary>
    /// Each row names a gesture that the body turns into input, with the clicks expected on A and
    /// B. A name without a branch runs as a plain tap on A, so a new row needs its own branch to
    /// differ.
    /// </summary>
    [Theory]
    [InlineData("tap on A", 1, 0)]
    [InlineData("down on A, up on B", 0, 0)]
    [InlineData("down off the buttons, up on A", 0, 0)]
    [InlineData("down on A, out and back, up on A", 1, 0)]
    [InlineData("A not interactable", 0, 0)]
    [InlineData("A under a group that is not interactable", 0, 0)]
    [InlineData("A's label takes the pointer", 1, 0)]
    [InlineData("A hidden while held", 0, 0)]
    [InlineData("second finger taps B while the pointer holds A", 0, 1)]
    public void Click_fires_when_released_over_the_button_it_went_down_on(string gesture, int clicksA, int clicksB)
    {
        var f = Scene();
        var input = f.Game.Input;
        var down = OnA;
        var up = OnA;
        // Handles the gestures that differ in where the pointer goes down or up, or in the state
        // before the press. Those that need something to happen during the hold come after the
        // first frame.
        switch (gesture)
        {
            case "down on A, up on B":
                up = OnB;
                break;
            case "down off the buttons, up on A":
                down = Off;
                break;
            case "A not interactable":
                f.A.Interactable = false;
                break;
            case "A under a group that is not interactable":
                f.Game.Within(() => f.A.Owner.AddComponent<CanvasGroup>().Interactable = false);
                break;
            case "A's label takes the pointer":
                // The label now takes the hit in place of the button beneath it, and the click
                // must still reach A, its parent.
                f.A.GetComponentInChildren<Text>()!.RaycastTarget = true;
                break;
        }
        input.HoldPointer(down);
        f.Game.RunFrames(1);
        // Leaving and returning get a frame each; without the first, the pointer would never be
        // seen off the button.
        if (gesture == "down on A, out and back, up on A")
        {
            input.MovePointer(Off);
            f.Game.RunFrames(1);
            input.MovePointer(OnA);
            f.Game.RunFrames(1);
        }
        // The release below still happens at A's place, but A was hidden in the meantime and must
        // not click.
        if (gesture == "A hidden while held")
        {
            f.Game.Within(() => f.A.Owner.SetActive(false));
            f.Game.RunFrames(1);
        }
        if (gesture == "second finger taps B while the pointer holds A")
        {
            input.HoldTouch(1, OnB);
            f.Game.RunFrames(1);
            input.ReleaseTouch(1);
            f.Game.RunFrames(1);
            // Lets the pointer go off both buttons, so that A gets no click from its own hold and
            // B's click can come from the finger alone.
            up = Off;
        }
        input.MovePointer(up);
        input.ReleasePointer();
        f.Game.RunFrames(1);

        Assert.Equal(clicksA, f.ClicksA);
        Assert.Equal(clicksB, f.ClicksB);
    }

    [Fact]
    public void State_and_tint_follow_hover_press_and_interactable()
    {
        var f = Scene();
        var image = f.A.GetComponent<Image>()!;
        Assert.Equal(f.A.NormalTint, image.DrawColor);

        f.Game.Input.MovePointer(OnA);
        f.Game.RunFrames(1);
        Assert.True(f.A.IsHovered);
        Assert.False(f.B.IsHovered);
        Assert.Equal(f.A.HoverTint, image.DrawColor);

        // The pointer is still over A, so the pressed tint has to win over the hover tint.
        f.Game.Input.HoldPointer(OnA);
        f.Game.RunFrames(1);
        Assert.True(f.A.IsPressed);
        Assert.Equal(f.A.PressedTint, image.DrawColor);

        f.Game.Input.ReleasePointer();
        f.Game.Input.MovePointer(Off);
        f.Game.RunFrames(1);
        Assert.False(f.A.IsPressed);
        Assert.False(f.A.IsHovered);
        Assert.Equal(f.A.NormalTint, image.DrawColor);

        f.A.Interactable = false;
        // The tint is read after a frame has run with the changed setting.
        f.Game.RunFrames(1);
        Assert.Equal(f.A.DisabledTint, image.DrawColor);
    }

    [Fact]
    public void Press_taps_a_reachable_button_and_refuses_one_a_person_could_not_press()
    {
        var f = Scene();
        // Press carries out the whole tap itself, so the click is counted without running frames
        // here.
        f.Game.Input.Press(f.A);
        Assert.Equal(1, f.ClicksA);

        f.B.Interactable = false;
        Assert.Contains("not interactable", Assert.Throws<InvalidOperationException>(() => f.Game.Input.Press(f.B)).Message);

        // The panel fills A's canvas and is added after A, so it is drawn above it and takes the
        // pointer at A's place.
        f.Game.Within(() => Ui.Panel(f.A.Owner.Transform.Parent!.Owner.GetComponent<Canvas>()!, "Cover", Place.Fill(), Color.Black));
        Assert.Contains("covered at", Assert.Throws<InvalidOperationException>(() => f.Game.Input.Press(f.A)).Message);

        // A is still under the cover, so the message expected below also shows that being hidden
        // is reported ahead of being covered.
        f.Game.Within(() => f.A.Owner.SetActive(false));
        Assert.Contains("hidden", Assert.Throws<InvalidOperationException>(() => f.Game.Input.Press(f.A)).Message);
        Assert.Equal(1, f.ClicksA);
    }

    [Fact]
    public void Pointer_held_through_a_scene_load_clicks_nothing_in_the_new_scene()
    {
        var clicks = 0;
        var catalogue = new SceneCatalogue();
        // Both scenes have a button that fills the canvas, so the same point lies on a button
        // before and after the load.
        catalogue.Add("one", _ => Ui.Button(Ui.Canvas(), "Go", Place.Fill(), "GO"));
        catalogue.Add("two", _ => Ui.Button(Ui.Canvas(), "Stay", Place.Fill(), "STAY", () => clicks++));
        var game = new HeadlessGame(catalogue);
        game.LoadScene("one");
        game.Input.HoldPointer(new Vector2(640, 360));
        game.RunFrames(1);
        // The pointer stays down across the load. Its release then lands on a button that it never
        // went down on, which must not count as a click.
        game.LoadScene("two");
        game.RunFrames(1);
        game.Input.ReleasePointer();
        game.RunFrames(1);
        Assert.Equal(0, clicks);
    }
}
