/*
 * Projects the waiting car onto the screen at several window sizes and compares its bounding
 * rectangle with that of the hint pill.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Tests.Games.Lane;

/// <summary>The "Hold to drive" pill sits where it covers nothing of the car, whatever the window.</summary>
public sealed class HintPlaceTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    public void The_hold_to_drive_pill_covers_no_part_of_the_waiting_car(int width, int height)
    {
        var game = LaneGame.Open(1, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunFrames(2);
        var (pill, car) = game.Within(() =>
        {
            var hint = game.Car()._txtTapMove!;
            var cam = Camera.Main!;
            // The bounds start inside out, so the first corner projected sets both.
            var (lo, hi) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            // Every corner of every drawn piece of the car: body, cab, wheels.
            foreach (var r in game.Car().Owner.GetComponentsInChildren<MeshRenderer>())
            {
                var b = r.WorldBounds;
                for (var i = 0; i < 8; i++)
                {
                    // The three bits of i choose Min or Max on X, Y and Z: i = 5 gives Max.X,
                    // Min.Y, Max.Z.
                    var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
                    var s = cam.WorldToScreenPoint(corner);
                    (lo, hi) = (Vector2.Min(lo, new Vector2(s.X, s.Y)), Vector2.Max(hi, new Vector2(s.X, s.Y)));
                }
            }
            return (hint.GetComponent<RectControl>()!.ScreenRect, Rect.FromMinMax(lo, hi));
        });
        Assert.True(game.Within(() => game.Car()._txtTapMove!.ActiveInHierarchy));
        // Without this, a car outside the window or only a few pixels wide would pass the overlap
        // check for nothing.
        Assert.True(car.Width > 40f && car.Y >= 0f && car.Y + car.Height <= height, $"the car at {car} is not in the {width}x{height} window");
        // Two rectangles overlap only if they do so on both axes; edges that merely touch do not
        // count.
        var overlaps = pill.X < car.X + car.Width && car.X < pill.X + pill.Width && pill.Y < car.Y + car.Height && car.Y < pill.Y + pill.Height;
        Assert.False(overlaps, $"the pill at {pill} covers the car at {car} in the {width}x{height} window");
        Assert.True(pill.X >= 0f && pill.X + pill.Width <= width && pill.Y >= 0f, $"the pill at {pill} leaves the {width}x{height} window");
    }
}
