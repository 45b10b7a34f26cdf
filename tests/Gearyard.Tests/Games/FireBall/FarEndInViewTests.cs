using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.FireBall;

namespace Gearyard.Tests.Games.FireBall;

/// <summary>The far end of the course, where the next obstacles first show, is never under the bar, the title or a button.</summary>
public sealed class FarEndInViewTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void Nothing_on_the_screen_covers_the_far_end_of_the_course(int width, int height)
    {
        var game = FireBallGame.Open(1, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        game.RunFrames(10);
        game.Input.Tap(new Vector2(width * 0.1f, height * 0.5f));
        foreach (var seconds in (ReadOnlySpan<double>)[0.5, 10.0])
        {
            game.RunSeconds(seconds);
            var from = game.BallAt().Z + 12f;
            // Slice by slice, so that the corners beside the narrowing course count as free.
            for (var z = from; z < FireBallScene.EndLineZ; z += 4f)
            {
                var slice = Slice(game, z, Math.Min(z + 4f, FireBallScene.EndLineZ));
                Assert.Empty(ScreenBoxes.Covering(game, slice).Select(c => $"{c} over the course at z {z:0} ({slice}), {width}x{height}"));
            }
        }
    }

    // The course between two distances, rails included, as the camera shows it.
    private static Rect Slice(HeadlessGame game, float from, float to) => game.Within(() =>
    {
        var cam = Camera.Main!;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var z in (ReadOnlySpan<float>)[from, to])
            foreach (var x in (ReadOnlySpan<float>)[-FireBallScene.HalfWidth - 0.5f, FireBallScene.HalfWidth + 0.5f])
            {
                var s = cam.WorldToScreenPoint(new Vector3(x, 0.6f, z));
                min = Vector2.Min(min, new Vector2(s.X, s.Y));
                max = Vector2.Max(max, new Vector2(s.X, s.Y));
            }
        return Rect.FromMinMax(min, max);
    });
}
