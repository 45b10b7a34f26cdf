using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// What the camera shows of a machine: where a part's glow lies on the screen, and whether the child
/// can see it there (on screen, clear of the interface, not hidden behind the machine's own body).
/// </summary>
public static class MachineSight
{
    /// <summary>The least half-size of a glow's catch area on a 720 pixel high screen, so a child's rough drop lands.</summary>
    public const float LeastCatch = 48f;

    // A point at the centre and one near the middle of each face of a part's box.
    private static readonly Vector3[] Samples =
    [
        Vector3.Zero, new(0.4f, 0f, 0f), new(-0.4f, 0f, 0f), new(0f, 0.4f, 0f), new(0f, -0.4f, 0f), new(0f, 0f, 0.4f), new(0f, 0f, -0.4f),
    ];

    /// <summary>The screen rectangle (pixels, y up) a part's box covers, or an empty one when it is behind the camera.</summary>
    public static Rect ScreenRect(Camera cam, MeshRenderer r)
    {
        var m = r.Transform.LocalToWorld;
        var b = r.Mesh.Bounds;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        for (var i = 0; i < 8; i++)
        {
            var corner = b.Center + b.Extents * new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f);
            var s = cam.WorldToScreenPoint(Vector3.Transform(corner, m));
            if (s.Z <= cam.NearClip)
                return default;
            min = Vector2.Min(min, new Vector2(s.X, s.Y));
            max = Vector2.Max(max, new Vector2(s.X, s.Y));
        }
        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// Where a drop onto a part's place counts: the glow's screen rectangle, widened where it is small
    /// so that each half of it is at least <see cref="LeastCatch"/> pixels (at 720 pixels high).
    /// </summary>
    public static Rect CatchRect(Camera cam, MeshRenderer glow, float screenHeight)
    {
        var r = ScreenRect(cam, glow);
        if (r.Width <= 0f && r.Height <= 0f)
            return default;
        var least = LeastCatch * screenHeight / 720f;
        var c = r.Center;
        var half = Vector2.Max(r.Size * 0.5f, new Vector2(least));
        return Rect.FromMinMax(c - half, c + half);
    }

    /// <summary>
    /// Whether some of a part's glow shows inside <paramref name="free"/> (screen pixels): a point of it
    /// on screen there with nothing solid of the machine between it and the camera.
    /// </summary>
    public static bool CanSee(Camera cam, MeshRenderer glow, List<MeshRenderer> solids, Rect free) => VisiblePoint(cam, glow, solids, free, out _);

    /// <summary>The screen point of the first piece of the glow the camera sees, if any.</summary>
    public static bool VisiblePoint(Camera cam, MeshRenderer glow, List<MeshRenderer> solids, Rect free, out Vector2 screen)
    {
        var m = glow.Transform.LocalToWorld;
        var eye = cam.Transform.Position;
        foreach (var p in Samples)
        {
            var world = Vector3.Transform(glow.Mesh.Bounds.Center + p * glow.Mesh.Bounds.Size, m);
            var s = cam.WorldToScreenPoint(world);
            screen = new Vector2(s.X, s.Y);
            if (s.Z <= cam.NearClip || !free.Contains(screen))
                continue;
            if (!Blocked(eye, world, solids, glow))
                return true;
        }
        screen = default;
        return false;
    }

    /// <summary>How many of a glow's sample points the camera sees inside <paramref name="free"/>, of seven.</summary>
    public static int VisibleSamples(Camera cam, MeshRenderer glow, List<MeshRenderer> solids, Rect free)
    {
        var m = glow.Transform.LocalToWorld;
        var eye = cam.Transform.Position;
        var n = 0;
        foreach (var p in Samples)
        {
            var world = Vector3.Transform(glow.Mesh.Bounds.Center + p * glow.Mesh.Bounds.Size, m);
            var s = cam.WorldToScreenPoint(world);
            if (s.Z > cam.NearClip && free.Contains(new Vector2(s.X, s.Y)) && !Blocked(eye, world, solids, glow))
                n++;
        }
        return n;
    }

    /// <summary>Whether a solid, shown renderer other than <paramref name="except"/> (and its own pieces) lies between two points.</summary>
    public static bool Blocked(Vector3 from, Vector3 to, List<MeshRenderer> solids, MeshRenderer except)
    {
        foreach (var r in solids)
        {
            if (r == except || !r.Owner.ActiveInHierarchy || r.SharedMaterial.Color.A < 0.99f || r.Transform.IsChildOf(except.Transform))
                continue;
            if (Crosses(r, from, to))
                return true;
        }
        return false;
    }

    /// <summary>Whether the segment passes through the renderer's box (a slab test in the box's own space).</summary>
    private static bool Crosses(MeshRenderer r, Vector3 from, Vector3 to)
    {
        if (!Matrix4x4.Invert(r.Transform.LocalToWorld, out var inv))
            return false;
        var a = Vector3.Transform(from, inv);
        var d = Vector3.Transform(to, inv) - a;
        var b = r.Mesh.Bounds;
        // A little short of both ends, so that a part touching the glow does not hide it.
        float t0 = 0.02f, t1 = 0.97f;
        for (var axis = 0; axis < 3; axis++)
        {
            var o = a[axis];
            var dir = d[axis];
            var lo = b.Min[axis];
            var hi = b.Max[axis];
            if (MathF.Abs(dir) < 1e-7f)
            {
                if (o < lo || o > hi)
                    return false;
                continue;
            }
            var u = (lo - o) / dir;
            var v = (hi - o) / dir;
            if (u > v)
                (u, v) = (v, u);
            t0 = MathF.Max(t0, u);
            t1 = MathF.Min(t1, v);
            if (t0 > t1)
                return false;
        }
        return true;
    }
}
