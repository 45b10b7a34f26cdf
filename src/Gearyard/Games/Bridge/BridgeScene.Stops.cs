using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

public static partial class BridgeScene
{
    /// <summary>The stop buttons' size and the step from one to the next, in reference pixels.</summary>
    public const float StopSize = 140f, StopStep = 150f;

    /// <summary>
    /// One big button per kind of deck in the level, left to right, each in its deck's colour with
    /// a picture of the deck's motion (a lift's up-and-down arrows, a slide's sideways ones) and a
    /// barrier across it, and its number (the key that presses it) in the corner. Returns the buttons
    /// in order, and their kinds in <paramref name="kinds"/>.
    /// </summary>
    private static Button[] StopButtons(SceneObject parent, BridgeLevel data, out Span[] kinds)
    {
        var count = 0;
        for (var k = 0; k < StopKinds.Count; k++)
        {
            if (Has(data, StopKinds[k]))
                count++;
        }
        var buttons = new Button[count];
        kinds = new Span[count];
        var x = -(count - 1) * StopStep / 2f;
        var n = 0;
        for (var k = 0; k < StopKinds.Count; k++)
        {
            if (!Has(data, StopKinds[k]))
                continue;
            var kind = StopKinds[k];
            var button = Hud.Button(parent, StopNames[k], Place.At(Anchor.Bottom, x, 24f, StopSize, StopSize), BridgeColors.For(kind), "", null);
            Action stop = k switch
            {
                0 => button.Owner.AddComponent<StopMoveDown>().Stop,
                1 => button.Owner.AddComponent<StopMoveTop>().Stop,
                2 => button.Owner.AddComponent<StopGorizontLeft>().Stop,
                _ => button.Owner.AddComponent<StopGorizontRight>().Stop,
            };
            button.OnClick.Add(() => Click(stop));
            StopPicture(button, kind, n + 1);
            kinds[n] = kind;
            buttons[n++] = button;
            x += StopStep;
        }
        return buttons;
    }

    private static void StopPicture(Button button, Span kind, int number)
    {
        var o = button.Owner;
        var look = o.AddComponent<StopButtonLook>();
        look.Kind = kind;
        var lift = kind is Span.LiftDown or Span.LiftTop;
        if (lift)
        {
            look.Arrows = [Arrow(o, "Up", "arrowUp", Place.At(Anchor.Top, 8f, -10f, 56f, 44f)), Arrow(o, "Down", "arrowDown", Place.At(Anchor.Bottom, 8f, 10f, 56f, 44f))];
            Barrier(o, Place.Centre(96f, 20f, 8f), horizontal: true);
        }
        else
        {
            look.Arrows = [Arrow(o, "Left", "back", Place.At(Anchor.Left, 8f, -6f, 40f, 56f)), Arrow(o, "Right", "play", Place.At(Anchor.Right, -8f, -6f, 40f, 56f))];
            Barrier(o, Place.Centre(20f, 90f, 0f, -6f), horizontal: false);
        }
        var ring = Ui.Image(o.GetComponent<RectControl>()!, "Held", Place.Fill(-6f), Color.White, "ring");
        ring.RaycastTarget = false;
        look.Ring = ring.Owner;
        ring.Owner.SetActive(false);
        // The number sits in a white disc in the top left corner, clear of the picture.
        var disc = Hud.Panel(o, "Number", Place.At(Anchor.TopLeft, 6f, -6f, 42f, 42f), Color.White, 21f, blocksPointer: false);
        Hud.Label(disc.Owner, "Digit", Place.Fill(), Digits[number], 30f, Palette.Ink);
    }

    private static readonly string[] Digits = ["0", "1", "2", "3", "4"];

    private static SceneObject Arrow(SceneObject button, string name, string sprite, Place place)
    {
        var image = Ui.Image(button.GetComponent<RectControl>()!, name, place, Color.White, sprite);
        image.RaycastTarget = false;
        return image.Owner;
    }

    /// <summary>A white bar with dark stripes, the sign of a barrier: this motion is stopped.</summary>
    private static void Barrier(SceneObject button, Place place, bool horizontal)
    {
        var bar = Hud.Panel(button, "Barrier", place, Color.White, 6f, blocksPointer: false);
        for (var i = 0; i < 3; i++)
        {
            var at = (i - 1) * 30f;
            var stripe = horizontal ? Place.Centre(12f, 20f, at) : Place.Centre(20f, 12f, 0f, at);
            Hud.Panel(bar.Owner, "Stripe", stripe, Palette.Ink, 2f, blocksPointer: false);
        }
    }
}
