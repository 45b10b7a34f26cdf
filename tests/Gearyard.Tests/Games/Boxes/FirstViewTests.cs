using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Tests.Games.Boxes;

/// <summary>What a player sees when a level opens: the whole pile with the loader on top, the platform and the road.</summary>
public sealed class FirstViewTests
{
    // The title plate (and, at the sides, the counter and its bar) take the top of the screen down to about this share of its height.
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

    public static TheoryData<int, int, int> LevelsAndScreens()
    {
        var data = new TheoryData<int, int, int>();
        // The reference screen, a narrow one (the view grows taller there) and an ultra-wide one.
        foreach (var (w, h) in (ReadOnlySpan<(int, int)>)[(1280, 720), (800, 600), (2560, 1080)])
        {
            for (var n = 1; n <= BoxLevels.All.Count; n++)
                data.Add(n, w, h);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(LevelsAndScreens))]
    public void The_first_view_shows_every_crate_and_the_loader_on_the_screen_clear_of_the_interface(int level, int width, int height)
    {
        var play = BoxesPlay.Open(level, new HeadlessOptions { ScreenWidth = width, ScreenHeight = height });
        var cam = play.Game.Process.MainCamera!;
        var (w, h) = (play.Game.Options.ScreenWidth, play.Game.Options.ScreenHeight);
        play.Game.Within(() =>
        {
            // Everything the game's own canvas shows: title, counter, bar, back button, hint cards.
            var cover = new List<(string Name, Rect Rect)>();
            foreach (var child in play.Game.Find("Canvas")!.Transform.Children)
            {
                if (child.Owner.ActiveInHierarchy && child.Owner.GetComponent<RectControl>() is { } rect)
                    cover.Add((child.Owner.Name, rect.ScreenRect));
            }
            Assert.Contains(cover, c => c.Name == "TitlePlate");
            var shown = new List<(string Name, Bounds Bounds)>();
            // On the first level the hint cards stand along the bottom: the platform they speak of stays clear of them too.
            if (level == 1)
                shown.Add(("the platform", play.Game.Find("Platform")!.GetComponent<MeshRenderer>()!.WorldBounds));
            foreach (var crate in play.Crates)
                shown.Add(($"the crate at z {crate.Transform.Position.Z:0.00}", crate.GetComponent<MeshRenderer>()!.WorldBounds));
            Bounds? loader = null;
            foreach (var r in play.Game.Find("LoaderPlayer")!.GetComponentsInChildren<MeshRenderer>())
                loader = loader?.Encapsulate(r.WorldBounds) ?? r.WorldBounds;
            shown.Add(("the loader", loader!.Value));
            foreach (var (name, bounds) in shown)
            {
                var on = OnScreen(cam, bounds);
                Assert.True(on.X >= 0f && on.Y >= 0f && on.Max.X <= w && on.Max.Y <= h, $"level {level}: {name} shows at {on}, beyond the {w}x{h} screen");
                foreach (var (part, rect) in cover)
                    Assert.False(Overlap(on, rect), $"level {level}: {name} at {on} is behind the {part} at {rect}");
            }
        });
    }

    private static Rect OnScreen(Camera cam, Bounds b)
    {
        var (lo, hi) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? b.Min.X : b.Max.X, (i & 2) == 0 ? b.Min.Y : b.Max.Y, (i & 4) == 0 ? b.Min.Z : b.Max.Z);
            var s = cam.WorldToScreenPoint(corner);
            Assert.True(s.Z > 0f, $"a corner at {corner} is behind the camera");
            (lo, hi) = (Vector2.Min(lo, new Vector2(s.X, s.Y)), Vector2.Max(hi, new Vector2(s.X, s.Y)));
        }
        return Rect.FromMinMax(lo, hi);
    }

    private static bool Overlap(Rect a, Rect b) => a.X < b.Max.X && b.X < a.Max.X && a.Y < b.Max.Y && b.Y < a.Max.Y;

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
