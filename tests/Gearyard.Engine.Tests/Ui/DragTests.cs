/*
 * Checks the events a DragHandler raises, and their order, while simulated pointers and fingers
 * press, move and release. Scene puts the handler on an image and logs each event as a line of
 * text, so a test compares the whole sequence at once. Input changes are followed by RunFrames,
 * except in Input.Drag, which plays a complete gesture by itself.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

public sealed class DragTests
{
    /// <summary>
    /// The icon covers x 100 to 300 and y 100 to 200. With the default threshold of 0, any movement
    /// after the press begins a drag. Only x is logged, rounded to whole units.
    /// </summary>
    private static (HeadlessGame Game, List<string> Events) Scene(float threshold = 0f)
    {
        var events = new List<string>();
        var game = UiScene.Start(() =>
        {
            var icon = Ui.Image(Ui.Canvas(), "Icon", Place.At(Anchor.BottomLeft, 100, 100, 200, 100), Color.White);
            var drag = icon.Owner.AddComponent<DragHandler>();
            drag.PointerDown += p => events.Add($"down {p.Position.X:0}");
            drag.DragBegan += p => events.Add($"begin {p.Position.X:0} from {p.PressPosition.X:0}");
            drag.Dragged += p => events.Add($"drag {p.Position.X:0} by {p.Delta.X:0}");
            drag.PointerUp += p => events.Add($"up {p.Position.X:0}");
            drag.DragEnded += p => events.Add($"end {p.Position.X:0}");
        });
        game.Process.Controls.DragThreshold = threshold;
        return (game, events);
    }

    [Fact]
    public void Drag_reports_begin_each_move_with_its_delta_and_end_even_off_the_control()
    {
        var (game, events) = Scene();
        // The 600 units are spread over three moves of 200, so the first move is already off the
        // icon's right edge at 300. The drag goes on regardless, with the pointer's release
        // reported before the end of the drag.
        game.Input.Drag(new Vector2(200, 150), new Vector2(800, 150), 3 / 60.0);
        Assert.Equal(
            ["down 200", "begin 400 from 200", "drag 400 by 200", "drag 600 by 200", "drag 800 by 200", "up 800", "end 800"],
            events);
    }

    [Fact]
    public void Holding_still_sends_no_moves_and_a_press_off_the_control_no_drag()
    {
        var (game, events) = Scene();
        game.Input.HoldPointer(new Vector2(200, 150));
        game.RunFrames(3);
        game.Input.ReleasePointer();
        game.RunFrames(1);
        Assert.Equal(["down 200", "up 200"], events);

        events.Clear();
        // Goes down beside the icon and ends on it: passing over or releasing on the control is
        // not enough.
        game.Input.Drag(new Vector2(600, 150), new Vector2(200, 150), 2 / 60.0);
        Assert.Empty(events);
    }

    [Fact]
    public void Drag_begins_only_past_the_threshold()
    {
        var (game, events) = Scene(threshold: 30f);
        game.Input.HoldPointer(new Vector2(200, 150));
        game.RunFrames(1);
        // 20 units from the press is still within the threshold of 30.
        game.Input.MovePointer(new Vector2(220, 150));
        game.RunFrames(1);
        Assert.Equal(["down 200"], events);
        game.Input.MovePointer(new Vector2(240, 150));
        game.RunFrames(1);
        // The threshold counts from the press, as 40 is past 30 though neither move was more than
        // 20. The delta counts from the last position, 220, so it is 20 and not 40.
        Assert.Equal(["down 200", "begin 240 from 200", "drag 240 by 20"], events);
    }

    [Fact]
    public void A_second_finger_drags_on_its_own()
    {
        var (game, events) = Scene();
        // The main pointer is held off the icon throughout and must add no events to the finger's.
        game.Input.HoldPointer(new Vector2(900, 500));
        game.Input.HoldTouch(2, new Vector2(150, 150));
        game.RunFrames(1);
        // Holding the same touch id at another point moves that finger.
        game.Input.HoldTouch(2, new Vector2(170, 160));
        game.RunFrames(1);
        game.Input.ReleaseTouch(2);
        game.RunFrames(1);
        Assert.Equal(["down 150", "begin 170 from 150", "drag 170 by 20", "up 170", "end 170"], events);
    }
}
