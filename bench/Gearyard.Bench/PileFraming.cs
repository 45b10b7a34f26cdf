using System.Globalization;
using System.Numerics;
using Gearyard.Engine;
using Gearyard.Games.Boxes;

namespace Gearyard.Bench;

/// <summary>
/// The design tool behind the box clearing camera table (<c>layouts --views</c>): frames each level's
/// first view, so that every crate and the loader are on the screen, clear of the title, the counter,
/// the bar, the back button and (on the first level) the hint cards, each crate at least a fingertip
/// big, with the platform and the road in front of it in sight. A level's offset is kept where it
/// frames the pile so (only the pitch is chosen); where it does not, the camera rises or sinks, moves
/// to the middle of the pile, and then stands further back, until it does. It prints the table's rows.
/// </summary>
public static class PileFraming
{
    /// <summary>Prints the camera table's rows: the offset (x, y, z) and pitch of every level, and the fresh install's pitch.</summary>
    public static int Run()
    {
        for (var n = 1; n <= BoxLevels.All.Count; n++)
        {
            var table = CameraOffsets.For(n, BoxesScene.SceneOffset);
            var (o, pitch) = Fit(BoxLevels.All[n - 1], table, n == 1, move: true);
            var slack = Slack(BoxLevels.All[n - 1], CameraAt(BoxLevels.All[n - 1], o), pitch, Interface(n == 1), n == 1);
            if (slack < 0f)
                Console.WriteLine(FormattableString.Invariant($"        // level {n} does not fit: {-slack:0.#} pixels short"));
            var moved = o == table ? "" : FormattableString.Invariant($" // moved from ({table.X}, {table.Y}, {table.Z})");
            Console.WriteLine(FormattableString.Invariant($"        ({o.X:0.##}f, {o.Y:0.##}f, {o.Z:0.##}f, {pitch:0.##}f),{moved} // level {n}"));
        }
        var (_, first) = Fit(BoxLevels.All[0], BoxesScene.SceneOffset, hints: true, move: false);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"fresh install, level 1 at the scene's offset: pitch {first:0.##}"));
        return 0;
    }

    /// <summary>What the pile keeps clear of the screen's edges and the interface, in pixels at 1280×720.</summary>
    public const float Margin = 8f;

    /// <summary>The least a crate shows each way in the first view, in pixels at 1280×720: a child's fingertip.</summary>
    public const float Fingertip = 64f;

    private const float Floor = BoxesScene.CameraFloor;

    private const float Width = 1280f, Height = 720f;

    // The loader as a box around its stand point: its body, tyres, bucket and beacon.
    private static readonly Vector3 LoaderHalf = new(0.55f, 0f, 1.1f);
    private const float LoaderHeight = 1.42f;

    /// <summary>Where the camera stands for <paramref name="layout"/> at <paramref name="offset"/> from its loader (never under its floor).</summary>
    public static Vector3 CameraAt(BoxLayout layout, Vector3 offset) =>
        new(offset.X, MathF.Max(BoxesScene.RoadTop + layout.LoaderY + offset.Y, Floor), layout.LoaderZ + offset.Z);

    /// <summary>
    /// The pitch (and, if <paramref name="move"/>, the offset) that frames <paramref name="layout"/>
    /// best, starting from <paramref name="offset"/>; <paramref name="hints"/> keeps the pile above
    /// the first level's hint cards.
    /// </summary>
    public static (Vector3 Offset, float Pitch) Fit(BoxLayout layout, Vector3 offset, bool hints, bool move)
    {
        var cover = Interface(hints);
        var best = BestPitch(layout, offset, cover, hints);
        if (best.Slack >= 0f || !move)
            return (offset, best.Pitch);
        // Across the scene: the level's own, or the middle of the whole pile (spare crates and all).
        var (low, high) = (layout.LoaderZ - LoaderHalf.Z, layout.LoaderZ + LoaderHalf.Z);
        foreach (var c in layout.Crates)
            (low, high) = (MathF.Min(low, c.Z - c.Width / 2f), MathF.Max(high, c.Z + c.Width / 2f));
        var middle = (low + high) / 2f - layout.LoaderZ;
        // Back in long steps until the pile fits, then forward again in short ones as far as it still does.
        for (var back = 0f; back <= 6f; back += 0.5f)
        {
            var fit = Best(layout, offset, back, middle, cover, hints);
            if (fit.Slack < 0f)
                continue;
            for (var nearer = back - 0.1f; nearer > back - 0.5f && nearer >= 0f; nearer -= 0.1f)
            {
                var closer = Best(layout, offset, nearer, middle, cover, hints);
                if (closer.Slack < 0f)
                    break;
                fit = closer;
            }
            return (fit.Offset, fit.Pitch);
        }
        return (offset, best.Pitch);
    }

    // The height nearest the offset's (and then the best pitch) that frames the pile, at the offset's
    // place across the scene or else at the pile's middle, at the offset's distance and so much further back.
    private static (Vector3 Offset, float Pitch, float Slack) Best(BoxLayout layout, Vector3 offset, float back, float middle, Rect[] cover, bool hints)
    {
        var found = (Offset: offset, Pitch: 0f, Slack: float.NegativeInfinity);
        var stand = BoxesScene.RoadTop + layout.LoaderY;
        var from = CameraAt(layout, offset).Y;
        var top = stand + LoaderHeight + 1f;
        foreach (var z in (ReadOnlySpan<float>)[offset.Z, middle])
        {
            for (var step = 0; step <= 60; step++)
            {
                // Up and down in turn from where the offset puts the camera.
                var y = from + (step % 2 == 0 ? 1f : -1f) * ((step + 1) / 2) * 0.1f;
                if (y < Floor || y > top)
                    continue;
                var o = new Vector3(offset.X - back, y - stand, z);
                var b = BestPitch(layout, o, cover, hints);
                if (b.Slack >= 0f)
                    return (o, b.Pitch, b.Slack);
                if (b.Slack > found.Slack)
                    found = (o, b.Pitch, b.Slack);
            }
        }
        return found;
    }

    private static Rect[] Interface(bool hints)
    {
        HudSpot[] spots = hints
            ? [BoxesScene.TitlePlace, BoxesScene.CounterPlace, BoxesScene.BarPlace, BoxesScene.BackPlace, BoxesScene.TapTextPlace, BoxesScene.MoveTextPlace]
            : [BoxesScene.TitlePlace, BoxesScene.CounterPlace, BoxesScene.BarPlace, BoxesScene.BackPlace];
        var rects = new Rect[spots.Length];
        for (var i = 0; i < spots.Length; i++)
            rects[i] = spots[i].OnReference;
        return rects;
    }

    private static (float Pitch, float Slack) BestPitch(BoxLayout layout, Vector3 offset, Rect[] cover, bool hints)
    {
        var at = CameraAt(layout, offset);
        var best = (Pitch: 0f, Slack: float.NegativeInfinity);
        for (var pitch = -20f; pitch <= 45f; pitch += 0.5f)
        {
            var slack = Slack(layout, at, pitch, cover, hints);
            if (slack > best.Slack)
                best = (pitch, slack);
        }
        return best;
    }

    /// <summary>How far the view is from breaking a rule, in pixels: negative where it breaks one.</summary>
    private static float Slack(BoxLayout layout, Vector3 at, float pitch, Rect[] cover, bool hints)
    {
        var turn = Quaternion.Inverse(Rotations.Euler(pitch, 90f, 0f));
        var focal = Height * 0.5f / MathF.Tan(BoxesScene.CameraFieldOfView * 0.5f * MathF.PI / 180f);
        var slack = float.PositiveInfinity;
        foreach (var spot in layout.Crates)
        {
            var min = new Vector3(-BoxesScene.CrateDepth / 2f, BoxesScene.RoadTop + spot.Y, spot.Z - spot.Width / 2f);
            var max = new Vector3(BoxesScene.CrateDepth / 2f, BoxesScene.RoadTop + spot.Y + spot.Height, spot.Z + spot.Width / 2f);
            slack = MathF.Min(slack, Clear(Shown(min, max, at, turn, focal), cover));
            slack = MathF.Min(slack, Big(spot, at, turn, focal));
        }
        var foot = new Vector3(0f, BoxesScene.RoadTop + layout.LoaderY, layout.LoaderZ);
        slack = MathF.Min(slack, Clear(Shown(foot - LoaderHalf, foot + LoaderHalf + new Vector3(0f, LoaderHeight, 0f), at, turn, focal), cover));
        // Where hint cards stand along the bottom (the first level), the platform they talk about stays clear of them too.
        if (hints)
            slack = MathF.Min(slack, Clear(Shown(new Vector3(-1.5f, BoxesScene.RoadTop, -BoxesScene.PlatformLength / 2f), new Vector3(1.5f, BoxesScene.PlatformTop, BoxesScene.PlatformLength / 2f), at, turn, focal), cover));
        // The platform's front edge, end to end, and the road just in front of it, anywhere on the screen.
        foreach (var p in (ReadOnlySpan<Vector3>)[new(-1.5f, BoxesScene.PlatformTop, -BoxesScene.PlatformLength / 2f), new(-1.5f, BoxesScene.PlatformTop, BoxesScene.PlatformLength / 2f), new(-1.6f, BoxesScene.RoadTop, BoxesScene.PlatformZ)])
        {
            var s = Project(p, at, turn, focal);
            slack = MathF.Min(slack, s is { } q ? MathF.Min(MathF.Min(q.X, Width - q.X), MathF.Min(q.Y, Height - q.Y)) : float.NegativeInfinity);
        }
        return slack;
    }

    // How far a crate's front face shows beyond a fingertip's size each way, across and up its middle.
    private static float Big(CrateSpot spot, Vector3 at, Quaternion turn, float focal)
    {
        var (front, mid) = (-BoxesScene.CrateDepth / 2f, BoxesScene.RoadTop + spot.Y + spot.Height / 2f);
        var (left, right) = (Project(new Vector3(front, mid, spot.Z - spot.Width / 2f), at, turn, focal), Project(new Vector3(front, mid, spot.Z + spot.Width / 2f), at, turn, focal));
        var (foot, top) = (Project(new Vector3(front, BoxesScene.RoadTop + spot.Y, spot.Z), at, turn, focal), Project(new Vector3(front, BoxesScene.RoadTop + spot.Y + spot.Height, spot.Z), at, turn, focal));
        if (left is not { } l || right is not { } r || foot is not { } f || top is not { } t)
            return float.NegativeInfinity;
        return MathF.Min(Vector2.Distance(l, r), Vector2.Distance(f, t)) - Fingertip;
    }

    // The screen rectangle of a box's eight corners, or null when part of it is behind the camera.
    private static Rect? Shown(Vector3 min, Vector3 max, Vector3 at, Quaternion turn, float focal)
    {
        var (lo, hi) = (new Vector2(float.PositiveInfinity), new Vector2(float.NegativeInfinity));
        for (var i = 0; i < 8; i++)
        {
            var corner = new Vector3((i & 1) == 0 ? min.X : max.X, (i & 2) == 0 ? min.Y : max.Y, (i & 4) == 0 ? min.Z : max.Z);
            if (Project(corner, at, turn, focal) is not { } s)
                return null;
            (lo, hi) = (Vector2.Min(lo, s), Vector2.Max(hi, s));
        }
        return Rect.FromMinMax(lo, hi);
    }

    // How far a shown box stays inside the screen and out of every piece of the interface, less the margin.
    private static float Clear(Rect? shown, Rect[] cover)
    {
        if (shown is not { } r)
            return float.NegativeInfinity;
        var clear = MathF.Min(MathF.Min(r.X, Width - r.Max.X), MathF.Min(r.Y, Height - r.Max.Y));
        foreach (var c in cover)
        {
            var apart = MathF.Max(MathF.Max(c.X - r.Max.X, r.X - c.Max.X), MathF.Max(c.Y - r.Max.Y, r.Y - c.Max.Y));
            clear = MathF.Min(clear, apart);
        }
        return clear - Margin;
    }

    private static Vector2? Project(Vector3 p, Vector3 at, Quaternion turn, float focal)
    {
        var local = Vector3.Transform(p - at, turn);
        if (local.Z < 0.3f)
            return null;
        return new Vector2(Width * 0.5f + local.X / local.Z * focal, Height * 0.5f + local.Y / local.Z * focal);
    }
}
