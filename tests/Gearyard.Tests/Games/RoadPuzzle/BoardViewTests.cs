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

    public static TheoryData<int, int, int, float> Windows()
    {
        var data = new TheoryData<int, int, int, float>();
        for (var level = 1; level <= RoadBoards.All.Count; level++)
        {
            // The three largest boards keep their finish in a top corner clear of the title: wholly
            // in the middle their smallest tiles would shrink below a finger's size, so they stand
            // as near the middle as those tiles allow.
            var off = level is 13 or 14 or 16 ? 0.11f : 0.04f;
            data.Add(level, 1920, 1080, off);
            data.Add(level, 800, 600, off);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(Windows))]
    public void The_board_stands_in_the_middle_of_the_window(int level, int width, int height, float most)
    {
        // At 1920×1080 level 1's board once stood in the right half, the left two fifths empty.
        var play = RoadPlayer.Open(level, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        play.Game.RunFrames(2);
        var (left, right) = play.Game.Within(() =>
        {
            var cam = Camera.Main!;
            var (lo, hi) = (float.MaxValue, float.MinValue);
            foreach (var tile in play.Game.Process.Objects.FindObjectsOfType<RoadTile>())
            {
                var (_, box) = ScreenBox(cam, tile.Transform.Position, RoadRoute.Cell / 2f);
                (lo, hi) = (MathF.Min(lo, box.X), MathF.Max(hi, box.X + box.Width));
            }
            return (lo, hi);
        });
        var off = ((left + right) / 2f - width / 2f) / width;
        output.WriteLine($"board {level} at {width}x{height}: tiles from {left:0} to {right:0} px, middle {off:P1} of the width off");
        Assert.True(MathF.Abs(off) <= most, $"board {level} at {width}x{height}: its middle is {off:P1} of the width off the window's");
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
