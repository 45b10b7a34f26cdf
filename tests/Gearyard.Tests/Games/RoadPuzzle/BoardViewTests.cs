using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.RoadPuzzle;
using Xunit.Abstractions;

namespace Gearyard.Tests.Games.RoadPuzzle;

/// <summary>
/// What the camera shows of a board: every tile large enough for a small finger at 1280×720 and
/// not faded by the haze, the whole board, the truck and the finish inside the window and below
/// the title.
/// </summary>
public sealed class BoardViewTests(ITestOutputHelper output)
{
    // The smallest tile a child of four taps reliably, in pixels at 1280×720.
    private const float SmallestTile = 64f;

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Boards), MemberType = typeof(AutomatedPlayerTests))]
    public void Every_tile_of_the_board_shows_clear_and_at_least_64_pixels_wide_and_high_at_1280x720(int level)
    {
        var play = RoadPlayer.Open(level);
        play.Game.RunFrames(2);
        var fade = play.Game.Within(() =>
        {
            // The air's fading of the farthest tile (the renderer's fog: 1 − e^(−fog × distance)).
            var cam = Camera.Main!;
            var far = play.Game.Process.Objects.FindObjectsOfType<RoadTile>().Max(t => Vector3.Distance(cam.Transform.Position, t.Transform.Position));
            return 1f - MathF.Exp(-cam.Fog * far);
        });
        Assert.True(fade < 0.1f, $"board {level}: the farthest tile is {fade:P0} faded into the haze");
        var (narrowest, lowest, worst) = play.Game.Within(() =>
        {
            var cam = Camera.Main!;
            var (w, h, name) = (float.MaxValue, float.MaxValue, "");
            foreach (var tile in play.Game.Process.Objects.FindObjectsOfType<RoadTile>())
            {
                var (size, _) = ScreenBox(cam, tile.Transform.Position, (RoadRoute.Cell - 0.25f) / 2f);
                if (MathF.Min(size.X, size.Y) < MathF.Min(w, h))
                    name = tile.Owner.Name + " at " + tile.Transform.Position;
                (w, h) = (MathF.Min(w, size.X), MathF.Min(h, size.Y));
            }
            return (w, h, name);
        });
        var yaw = play.Game.FindObjectOfType<BoardCamera>()!.Yaw;
        output.WriteLine($"board {level} seen from {yaw}, farthest tile {fade:P0} faded: narrowest tile {narrowest:0} px, lowest {lowest:0} px ({worst})");
        Assert.True(narrowest >= SmallestTile && lowest >= SmallestTile, $"board {level}: a tile shows {narrowest:0}×{lowest:0} px ({worst})");
    }

    [Theory]
    [InlineData(1, 1280, 720)]
    [InlineData(16, 1280, 720)]
    [InlineData(16, 800, 600)]
    [InlineData(9, 800, 600)]
    [InlineData(12, 1920, 1080)]
    [InlineData(3, 1280, 720)]
    public void The_whole_board_the_truck_and_the_finish_show_in_the_window_clear_of_the_title_and_the_back_button(int level, int width, int height)
    {
        var play = RoadPlayer.Open(level, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        play.Game.RunFrames(2);
        var (title, back) = play.Game.Within(() => (
            play.Game.Find("TitlePlate")!.GetComponent<RectControl>()!.ScreenRect,
            play.Game.Find("Back")!.GetComponent<RectControl>()!.ScreenRect));
        play.Game.Within(() =>
        {
            var cam = Camera.Main!;
            var things = new List<(string Name, Vector3 At, float Half)>();
            foreach (var tile in play.Game.Process.Objects.FindObjectsOfType<RoadTile>())
                things.Add((tile.Owner.Name, tile.Transform.Position, RoadRoute.Cell / 2f));
            things.Add(("truck", play.Truck.Transform.Position, 1.8f));
            things.Add(("finish", play.Game.Find("Finish")!.Transform.Position + new Vector3(0f, 3f, 0f), 2.6f));
            foreach (var (name, at, half) in things)
            {
                var (_, box) = ScreenBox(cam, at, half);
                Assert.True(box.X >= 0f && box.Y >= 0f && box.X + box.Width <= width && box.Y + box.Height <= height, $"{name} at {box} leaves the {width}x{height} window");
                Assert.False(Overlap(box, title), $"{name} at {box} is under the title at {title}");
                Assert.False(Overlap(box, back), $"{name} at {box} is under the back button at {back}");
            }
        });
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;

    /// <summary>The screen size and box of a flat square of half side <paramref name="half"/> lying at <paramref name="at"/>.</summary>
    private static (Vector2 Size, Rect Box) ScreenBox(Camera cam, Vector3 at, float half)
    {
        var (lo, hi) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var (dx, dz) in (ReadOnlySpan<(float, float)>)[(-1f, -1f), (1f, -1f), (-1f, 1f), (1f, 1f)])
        {
            var s = cam.WorldToScreenPoint(at + new Vector3(dx * half, 0f, dz * half));
            (lo, hi) = (Vector2.Min(lo, new Vector2(s.X, s.Y)), Vector2.Max(hi, new Vector2(s.X, s.Y)));
        }
        return (hi - lo, new Rect(lo.X, lo.Y, hi.X - lo.X, hi.Y - lo.Y));
    }
}
