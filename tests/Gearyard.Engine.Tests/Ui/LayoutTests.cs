/*
 * Checks where controls land on the screen, which graphics are drawn and in what order, and the
 * values graphics derive for the painter. Each test builds a small scene through UiScene.Start,
 * which has already run a frame when it returns, so rectangles and scales can be read at once.
 * Tests that change visibility or canvas order afterwards run another frame before reading the
 * drawn list. Text versions and filled rectangles are read straight after the property is set,
 * with no frame between.
 */
using System.Numerics;

namespace Gearyard.Engine.Tests.UiTests;

public sealed class LayoutTests
{
    /// <summary>
    /// Expected values are X, Y, width and height in window pixels, with Y growing upwards. The
    /// scale is the smaller of width/1280 and height/720. At 2560x1440 it is 2, so the corner case
    /// gives X = 2560 - 2 * (20 + 200) = 2120 and Y = 1440 - 2 * (20 + 80) = 1240.
    /// </summary>
    public static TheoryData<string, int, int, float[]> Placements => new()
    {
        { "top-right corner", 1280, 720, [1060, 620, 200, 80] },
        { "top-right corner", 2560, 1440, [2120, 1240, 400, 160] },
        { "top-right corner", 1600, 720, [1380, 620, 200, 80] },
        { "fill with inset", 1280, 720, [10, 10, 1260, 700] },
        // Narrower than 16:9: the width sets the scale, and corners stay in the corners.
        { "fill with inset", 1000, 600, [7.8125f, 7.8125f, 984.375f, 584.375f] },
        { "top-right corner", 800, 600, [662.5f, 537.5f, 125, 50] },
        // Ultra-wide: the height sets the scale.
        { "top-right corner", 2560, 1080, [2230, 930, 300, 120] },
        { "top bar", 1280, 720, [0, 620, 1280, 100] },
        { "corner of a centred panel", 1280, 720, [450, 270, 50, 50] },
        { "corner of a scaled panel", 1280, 720, [260, 180, 100, 100] },
        { "pivot at the bottom-left", 1280, 720, [640, 360, 100, 100] },
    };

    [Theory]
    [MemberData(nameof(Placements))]
    public void Rectangle_is_placed_in_its_parent_and_scaled_by_the_smaller_side_of_the_window(string layout, int width, int height, float[] expected)
    {
        RectControl target = null!;
        var game = UiScene.Start(() =>
        {
            var canvas = Ui.Canvas();
            var panel = Ui.Panel(canvas, "Panel", Place.Centre(400, 200), Color.White);
            switch (layout)
            {
                case "top-right corner":
                    target = Ui.Rect(canvas, "t", Place.At(Anchor.TopRight, -20, -20, 200, 80));
                    break;
                case "fill with inset":
                    target = Ui.Rect(canvas, "t", Place.Fill(10));
                    break;
                case "top bar":
                    target = Ui.Rect(canvas, "t", Place.TopBar(100));
                    break;
                case "corner of a centred panel":
                    // The 400x200 panel is centred, so its bottom-left corner is at (440, 260) and
                    // the offset of 10 leads to (450, 270).
                    target = Ui.Rect(panel, "t", Place.At(Anchor.BottomLeft, 10, 10, 50, 50));
                    break;
                case "corner of a scaled panel":
                    // Doubling the panel about its centre puts its corner at (240, 160). The
                    // child's offset and size double too, giving (260, 180) and 100x100.
                    panel.Transform.LocalScale = new Vector3(2f, 2f, 1f);
                    target = Ui.Rect(panel, "t", Place.At(Anchor.BottomLeft, 10, 10, 50, 50));
                    break;
                default:
                    target = Ui.Rect(canvas, "t", Place.Centre(100, 100));
                    // With the pivot in its corner, the square starts at the window's centre,
                    // (640, 360), instead of lying around it from (590, 310).
                    target.Pivot = Vector2.Zero;
                    break;
            }
        }, width, height);

        // Both properties must report the same rectangle when nothing has moved since the last
        // layout.
        foreach (var r in new[] { target.ScreenRect, target.LaidOutRect })
        {
            Assert.Equal(expected[0], r.X, 0.01f);
            Assert.Equal(expected[1], r.Y, 0.01f);
            Assert.Equal(expected[2], r.Width, 0.01f);
            Assert.Equal(expected[3], r.Height, 0.01f);
        }
    }

    [Fact]
    public void Drawn_lists_visible_graphics_parents_first_siblings_in_order_canvases_by_sort_order()
    {
        Canvas back = null!;
        Image hidden = null!;
        SceneObject closed = null!;
        var game = UiScene.Start(() =>
        {
            // Front is created before Back although it sorts after it, so creation order alone
            // would give the wrong list.
            var front = Ui.Canvas("Front", sortOrder: 1);
            var p = Ui.Panel(front, "P", Place.Fill(), Color.White);
            var c1 = Ui.Panel(p, "C1", Place.Fill(), Color.White);
            Ui.Text(c1, "G", Place.Fill(), "g");
            Ui.Panel(p, "C2", Place.Fill(), Color.White);
            hidden = Ui.Panel(p, "Hidden", Place.Fill(), Color.White);
            closed = Ui.Panel(p, "Closed", Place.Fill(), Color.White).Owner;
            // This graphic is itself active and enabled; it must vanish only because its parent is
            // deactivated.
            Ui.Panel(closed.GetComponent<Image>()!, "UnderClosed", Place.Fill(), Color.White);
            back = Ui.Canvas("Back", sortOrder: 0);
            Ui.Panel(back, "B", Place.Fill(), Color.White);
        });
        // Both are hidden after the first frame, so the next one has to drop graphics that were
        // already listed.
        game.Within(() =>
        {
            hidden.Enabled = false;
            closed.SetActive(false);
        });
        game.RunFrames(1);
        // The walk goes depth first: G, the child of C1, comes before C1's sibling C2.
        Assert.Equal(["B", "P", "C1", "G", "C2"], UiScene.DrawnNames(game));

        back.SortOrder = 2;
        game.RunFrames(1);
        Assert.Equal(["P", "C1", "G", "C2", "B"], UiScene.DrawnNames(game));
    }

    [Fact]
    public void Painter_gets_scale_and_colour_through_groups()
    {
        Image image = null!;
        var game = UiScene.Start(() =>
        {
            var canvas = Ui.Canvas();
            var panel = Ui.Panel(canvas, "Panel", Place.Fill(), Color.White);
            panel.Owner.AddComponent<CanvasGroup>().Alpha = 0.5f;
            image = Ui.Panel(panel, "Inner", Place.Fill(), new Color(1f, 0.5f, 0f, 0.8f));
        }, 1920, 1080);

        // 1920/1280 and 1080/720 are both 1.5. The group's alpha multiplies only the alpha of the
        // colour: 0.8 * 0.5 = 0.4.
        Assert.Equal(1.5f, image.Scale, 0.0001f);
        Assert.Equal(new Color(1f, 0.5f, 0f, 0.4f), image.DrawColor);
    }

    [Fact]
    public void Text_version_moves_only_when_its_shape_changes()
    {
        Text text = null!;
        var game = UiScene.Start(() => text = Ui.Text(Ui.Canvas(), "T", Place.Fill(), "LEVEL 1"));
        var v = text.Version;
        // Assigning an equal string or a new colour leaves the version alone, since neither alters
        // the shape of the text.
        text.Value = "LEVEL 1";
        text.Color = Color.Red;
        Assert.Equal(v, text.Version);
        text.Value = "LEVEL 2";
        Assert.Equal(v + 1, text.Version);
        text.FontSize = 50;
        text.Bold = true;
        // One step for the new string, one for the size and one for the weight: each effective
        // change counts separately.
        Assert.Equal(v + 3, text.Version);
    }

    /// <summary>
    /// A quarter of the 200x40 bar is 50 wide or 10 high. From the right it starts at 100 + 200 -
    /// 50 = 250, and from the top at 100 + 40 - 10 = 130. A radial fill keeps the whole rectangle.
    /// </summary>
    [Theory]
    [InlineData(ImageFill.Horizontal, FillOrigin.Left, new float[] { 100, 100, 50, 40 })]
    [InlineData(ImageFill.Horizontal, FillOrigin.Right, new float[] { 250, 100, 50, 40 })]
    [InlineData(ImageFill.Vertical, FillOrigin.Bottom, new float[] { 100, 100, 200, 10 })]
    [InlineData(ImageFill.Vertical, FillOrigin.Top, new float[] { 100, 130, 200, 10 })]
    [InlineData(ImageFill.Radial, FillOrigin.Top, new float[] { 100, 100, 200, 40 })]
    public void Filled_rect_shows_the_share_from_the_origin(ImageFill fill, FillOrigin origin, float[] expected)
    {
        Image image = null!;
        var game = UiScene.Start(() =>
        {
            image = Ui.FillImage(Ui.Canvas(), "Bar", Place.At(Anchor.BottomLeft, 100, 100, 200, 40), Color.White, fill);
            image.FillOrigin = origin;
        });
        image.FillAmount = 0.25f;
        Assert.Equal(new Rect(expected[0], expected[1], expected[2], expected[3]), image.FilledRect);

        // Amounts above 1 are clamped to 1, and NaN becomes 0 instead of being stored.
        image.FillAmount = 3f;
        Assert.Equal(1f, image.FillAmount);
        image.FillAmount = float.NaN;
        Assert.Equal(0f, image.FillAmount);
    }
}
