/*
 * Checks the incremental layout against a full one. Each named change starts from the same
 * two-canvas scene: the test takes a text snapshot of the drawn graphics, lets Apply make the
 * change, runs frames and takes a second snapshot. It then calls Refresh directly and takes a
 * third, which must equal the second, while the second must differ from the first. The names in
 * Changes are the link between the theory and the switch in Apply.
 */
using System.Globalization;
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

/// <summary>
/// The frame lays the controls out again only when something they depend on changed. Each case
/// changes one such thing, runs a frame, and checks that what the painter and the hit-tester see is
/// what a full layout from scratch gives, and differs from before the change.
/// </summary>
public sealed class LayoutRefreshTests
{
    /// <summary>
    /// Handles to the scene's parts. They are filled in by the build callback, so they are null
    /// until UiScene.Start has run it.
    /// </summary>
    private sealed class Fixture
    {
        public Canvas Front = null!;
        public Canvas Back = null!;
        public Image Panel = null!;
        public Image Other = null!;
        public Image Child = null!;
        public Button Button = null!;
        public CanvasGroup Group = null!;
    }

    public static TheoryData<string> Changes => new()
    {
        "control moved by a tween",
        "control scaled by a tween",
        "parent resized",
        "parent re-anchored",
        "screen resized",
        "object deactivated",
        "object re-activated",
        "reparented",
        "sibling order",
        "group alpha",
        "group blocks the pointer",
        "graphic disabled",
        "graphic destroyed",
        "graphic added",
        "raycast target off",
        "button not interactable",
        "button pressed",
        "button hovered",
        "canvas sort order",
        "canvas disabled",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_change_shows_in_the_next_frames_layout(string change)
    {
        var f = new Fixture();
        var game = UiScene.Start(() =>
        {
            f.Back = Ui.Canvas("Back", sortOrder: 0);
            // The backdrop gives the back canvas something to draw, so reordering the canvases
            // shows in the snapshot.
            Ui.Panel(f.Back, "Backdrop", Place.Fill(), Color.White);
            f.Front = Ui.Canvas("Front", sortOrder: 1);
            f.Panel = Ui.Panel(f.Front, "Panel", Place.Centre(400, 200), Color.White);
            f.Group = f.Panel.Owner.AddComponent<CanvasGroup>();
            f.Child = Ui.Panel(f.Panel, "Child", Place.At(Anchor.BottomLeft, 10, 10, 50, 50), Color.White);
            f.Other = Ui.Panel(f.Front, "Other", Place.At(Anchor.TopLeft, 20, -20, 100, 100), Color.White);
            f.Button = Ui.Button(f.Front, "Button", Place.At(Anchor.BottomRight, -20, 20, 160, 80), "go");
        });
        // This case needs the panel switched off before the first snapshot is taken; otherwise
        // activating it would change nothing.
        if (change == "object re-activated")
        {
            game.Within(() => f.Panel.Owner.SetActive(false));
            game.RunFrames(1);
        }
        game.RunFrames(2);
        var before = Snapshot(game);

        Apply(game, f, change);
        // A tween needs several frames to move far enough to survive the snapshot's rounding; the
        // other changes must show after a single frame.
        game.RunFrames(change.Contains("tween", StringComparison.Ordinal) ? 10 : 1);

        // Taken before the forced Refresh, because afterwards the list would hold the full layout
        // and the comparison would prove nothing.
        var after = Snapshot(game);
        game.Within(game.Process.Controls.Refresh);
        Assert.Equal(Snapshot(game), after);
        // Guards against a change that has no visible effect, for which the equality above would
        // hold even if nothing was laid out again.
        Assert.NotEqual(before, after);
    }

    private static void Apply(HeadlessGame game, Fixture f, string change)
    {
        // Read before the change is made. At 1280x720 the button's rectangle starts at (1100, 20)
        // and measures 160x80, so its centre is (1180, 60).
        var laid = f.Button.GetComponent<RectControl>()!.LaidOutRect;
        var buttonCentre = new Vector2(laid.X + laid.Width / 2f, laid.Y + laid.Height / 2f);
        switch (change)
        {
            case "control moved by a tween":
                var rect = f.Child.GetComponent<RectControl>()!;
                // Starts at the child's present offset of 10 and keeps Y at 10, so only the
                // tween's progress along X can alter the layout.
                game.Within(() => Engine.Tweens.Float(f.Child.Owner, 10f, 200f, 0.5f, v => rect.AnchoredPosition = new Vector2(v, 10f)));
                break;
            case "control scaled by a tween":
                game.Within(() => f.Panel.Transform.ScaleTo(new Vector3(1.5f, 1.5f, 1f), 0.5f));
                break;
            case "parent resized":
                game.Within(() => f.Panel.GetComponent<RectControl>()!.SizeDelta = new Vector2(600, 300));
                break;
            case "parent re-anchored":
                game.Within(() => f.Panel.GetComponent<RectControl>()!.Set(Place.At(Anchor.TopLeft, 0, 0, 400, 200)));
                break;
            case "screen resized":
                // 1600x900 is 1.25 times the starting window on both sides, so scale and
                // rectangles both change.
                game.Process.RawInput.ScreenWidth = 1600;
                game.Process.RawInput.ScreenHeight = 900;
                break;
            case "object deactivated":
                game.Within(() => f.Panel.Owner.SetActive(false));
                break;
            case "object re-activated":
                game.Within(() => f.Panel.Owner.SetActive(true));
                break;
            case "reparented":
                // The child leaves Panel for Other, a later sibling, so its place in the drawing
                // order changes as well: Panel, Other, Child instead of Panel, Child, Other.
                game.Within(() => f.Child.Transform.SetParent(f.Other.Transform, false));
                break;
            case "sibling order":
                // Panel and its child move behind Other and Button in the list. Their rectangles
                // stay the same, so only the order of the snapshot's lines reveals it.
                game.Within(() => f.Panel.Transform.SetAsLastSibling());
                break;
            case "group alpha":
                game.Within(() => f.Group.Alpha = 0.5f);
                break;
            case "group blocks the pointer":
                // Moves and recolours nothing; the difference is in the pointer flag at the end of
                // each line.
                game.Within(() => f.Group.BlocksPointer = false);
                break;
            case "graphic disabled":
                game.Within(() => f.Child.Enabled = false);
                break;
            case "graphic destroyed":
                game.Within(() => game.Process.Objects.Destroy(f.Child.Owner));
                break;
            case "graphic added":
                // The object now carries an Image and a Text under one name, which the type name
                // in the snapshot tells apart.
                game.Within(() => f.Other.Owner.AddComponent<Text>().Value = "new");
                break;
            case "raycast target off":
                game.Within(() => f.Other.RaycastTarget = false);
                break;
            case "button not interactable":
                game.Within(() => f.Button.Interactable = false);
                break;
            case "button pressed":
                game.Input.HoldPointer(buttonCentre);
                break;
            case "button hovered":
                game.Input.MovePointer(buttonCentre);
                break;
            case "canvas sort order":
                // Back goes from 0 to 2, above Front's 1, so the backdrop moves from the start of
                // the drawn list to its end.
                game.Within(() => f.Back.SortOrder = 2);
                break;
            // Handles "canvas disabled", and also any name without a case of its own, so a new
            // entry in Changes needs a matching case here.
            default:
                game.Within(() => f.Front.Enabled = false);
                break;
        }
    }

    /// <summary>Everything the painter and the hit-tester read from the last layout, one line per drawn graphic.</summary>
    private static string[] Snapshot(HeadlessGame game)
    {
        var lines = new List<string>();
        foreach (var g in game.Process.Controls.Drawn)
        {
            var r = g.ScreenRect;
            // Positions and sizes are rounded to two decimals and the scale to three, so smaller
            // differences do not count. The invariant culture keeps the number format the same on
            // every machine.
            lines.Add(string.Create(CultureInfo.InvariantCulture,
                $"{g.Name}/{g.GetType().Name} {r.X:0.##},{r.Y:0.##} {r.Width:0.##}x{r.Height:0.##} scale {g.Scale:0.###} colour {g.DrawColor} canvas {g.Canvas?.Name} pointer {g.TakesPointer}"));
        }
        return lines.ToArray();
    }
}
