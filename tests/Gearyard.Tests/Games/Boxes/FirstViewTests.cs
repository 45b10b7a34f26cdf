using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>What a player sees when a level opens: the whole pile with the loader on top, the platform and the road.</summary>
public sealed class FirstViewTests
{
    // The title plate and the bar take the top of the screen down to about this share of its height.
    private const float UnderTheBar = 0.78f;

    [Theory]
    [MemberData(nameof(AutomatedPlayerTests.Levels), MemberType = typeof(AutomatedPlayerTests))]
    public void The_first_view_holds_the_loader_under_the_bar_every_crate_big_enough_the_platform_and_the_road(int level)
    {
        var play = BoxesPlay.Open(level);
        var layout = BoxLevels.All[level - 1];
        var cam = play.Game.Process.MainCamera!;
        var (w, h) = (play.Game.Options.ScreenWidth, play.Game.Options.ScreenHeight);
        play.Game.Within(() =>
        {
            var loader = play.Game.Find("LoaderPlayer")!.Transform.Position;
            Assert.True(cam.Transform.Position.Y > -0.01f, $"the camera starts at {cam.Transform.Position}, under its floor");
            AssertSeen(cam, loader + new Vector3(0f, Gearyard.App.Yard.LoaderSize.Y / 2f, 0f), w, h * UnderTheBar, "the loader's middle");
            AssertSeen(cam, loader + new Vector3(0f, Gearyard.App.Yard.LoaderSize.Y, 0f), w, h, "the loader's roof");
            foreach (var spot in layout.Crates)
            {
                // Big enough for a child's finger and eye: the crate's front face at least 64 pixels each way.
                var front = -BoxesScene.CrateDepth / 2f;
                var mid = BoxesScene.RoadTop + spot.Y + spot.Height / 2f;
                var wide = Distance(cam, new Vector3(front, mid, spot.Z - spot.Width / 2f), new Vector3(front, mid, spot.Z + spot.Width / 2f));
                var tall = Distance(cam, new Vector3(front, BoxesScene.RoadTop + spot.Y, spot.Z), new Vector3(front, BoxesScene.RoadTop + spot.Y + spot.Height, spot.Z));
                Assert.True(wide >= MinCratePixels && tall >= MinCratePixels, $"the crate at z {spot.Z}, y {spot.Y} shows {wide:0} x {tall:0} pixels");
                AssertSeen(cam, new Vector3(-BoxesScene.CrateDepth / 2f, BoxesScene.RoadTop + spot.Y + spot.Height, spot.Z), w, h * UnderTheBar, "a crate's top");
                AssertSeen(cam, new Vector3(-BoxesScene.CrateDepth / 2f, BoxesScene.RoadTop + spot.Y, spot.Z), w, h, "a crate's foot");
            }
            // Both ends of the platform's front edge, and the road in front of it.
            foreach (var z in (float[])[-BoxesScene.PlatformLength / 2f, BoxesScene.PlatformLength / 2f])
                AssertSeen(cam, new Vector3(-1.5f, BoxesScene.PlatformTop, BoxesScene.PlatformZ + z), w, h, "the platform");
            AssertSeen(cam, new Vector3(-1.6f, BoxesScene.RoadTop, BoxesScene.PlatformZ), w, h, "the road");
        });
    }

    private const float MinCratePixels = 64f;

    private static float Distance(Camera cam, Vector3 a, Vector3 b)
    {
        var (sa, sb) = (cam.WorldToScreenPoint(a), cam.WorldToScreenPoint(b));
        return Vector2.Distance(new Vector2(sa.X, sa.Y), new Vector2(sb.X, sb.Y));
    }

    private static void AssertSeen(Camera cam, Vector3 world, float width, float below, string what)
    {
        var s = cam.WorldToScreenPoint(world);
        Assert.True(s.Z > 0f && s.X >= 0f && s.X <= width && s.Y >= 0f && s.Y <= below, $"{what} at {world} shows at {s}, outside 0..{width} x 0..{below}");
    }
}
