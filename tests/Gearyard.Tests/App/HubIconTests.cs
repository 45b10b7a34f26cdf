/*
 * Measures the hub's eight machine models against their buttons in window pixels, at several
 * window sizes. The first test projects each icon's position through the main camera and asks that
 * it land in its button. The second takes the whole screen box of each model over eight seconds
 * and holds it between caption and button edge, then checks where the grid starts and ends.
 */
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class HubIconTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Every_machine_floats_inside_its_own_button_at_any_window_size(int width, int height)
    {
        var game = GameRun.Open(SceneNames.BigMenu, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunFrames(2);
        for (var i = 1; i <= 8; i++)
        {
            var icon = game.Find("Icon" + i)!;
            var button = game.Find("Game" + i)!.GetComponent<RectControl>()!;
            // Camera.Main is read inside Within, so it is this game's camera, and the point and
            // the rectangle come from the same moment.
            var (centre, rect) = game.Within(() =>
            {
                var s = Camera.Main!.WorldToScreenPoint(icon.Transform.Position);
                return (new Vector2(s.X, s.Y), button.ScreenRect);
            });
            Assert.True(rect.Contains(centre), $"machine {i} at {centre} is outside its button {rect}");
        }
    }

    [Theory]
    [InlineData(800, 600)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    public void Every_model_stands_clear_of_its_caption_and_the_grid_fills_the_window_below_the_title(int width, int height)
    {
        var game = GameRun.Open(SceneNames.BigMenu, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        // The smaller ratio to a 1280x720 layout wins: 800x600 gives 0.625 from its width,
        // 2560x1080 gives 1.5 from its height.
        var scale = MathF.Min(width / 1280f, height / 720f);
        // Over a whole sway of the models, to and fro.
        for (var look = 0; look < 8; look++)
        {
            game.RunSeconds(1);
            for (var i = 1; i <= 8; i++)
            {
                var model = ScreenBoxes.Of(game, game.Find("Icon" + i)!);
                var face = game.Find("Game" + i)!.GetComponent<RectControl>()!.ScreenRect;
                var caption = game.Find("Game" + i)!.Transform.Find("Face/CaptionBar")!.Owner.GetComponent<RectControl>()!.ScreenRect;
                // Y grows upward here, so the model's lower edge must be at or above the caption's
                // upper edge.
                Assert.True(model.Y >= caption.Y + caption.Height, $"model {i} reaches {caption.Y + caption.Height - model.Y:0} px into its caption at {width}x{height}");
                Assert.True(ScreenBoxes.Inside(model, face), $"model {i} {model} spills out of its button {face} at {width}x{height}");
                // Not lost in its tile either.
                Assert.True(model.Height > (face.Height - caption.Height) * 0.45f || model.Width > face.Width * 0.6f, $"model {i} is only {model} in {face}");
            }
        }
        // The grid starts just under the title's row and reaches down to the window's foot.
        var first = game.Find("Game1")!.GetComponent<RectControl>()!.ScreenRect;
        var last = game.Find("Game8")!.GetComponent<RectControl>()!.ScreenRect;
        // The first value is the gap from the window's top to the first button. The 40 units of
        // leeway scale with the window, to 25 px at 800x600; the last button's Y is already its
        // gap from the foot.
        Assert.InRange(height - (first.Y + first.Height), HubGrid.Top * scale - 1f, (HubGrid.Top + 40f) * scale);
        Assert.InRange(last.Y, 0f, (HubGrid.Margin + 40f) * scale);
    }
}
