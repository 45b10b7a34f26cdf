/*
 * Opens the hub at several window sizes and checks that each 3D machine, projected through the
 * main camera, falls inside the 2D button with the same number. This ties the placement of the
 * models to the layout of the interface.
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
            var (centre, rect) = game.Within(() =>
            {
                // The projection gives window pixels, the space ScreenRect uses, so the two can be
                // compared directly.
                var s = Camera.Main!.WorldToScreenPoint(icon.Transform.Position);
                return (new Vector2(s.X, s.Y), button.ScreenRect);
            });
            Assert.True(rect.Contains(centre), $"machine {i} at {centre} is outside its button {rect}");
        }
    }
}
