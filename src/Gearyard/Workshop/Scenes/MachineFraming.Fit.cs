using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

public sealed partial class MachineFraming
{
    // Turns of the view tried for the first look, nearest the machine's own three-quarter view first.
    private static readonly float[] StartYaws = [0f, -30f, 30f, -60f, 60f, -90f, 90f, -120f, 120f, -150f, 150f, 180f];
    private static readonly float[] StartPitches = [16f, 26f, 36f, 46f];

    /// <summary>The glows of the missing parts, which the first look should all show.</summary>
    public List<MeshRenderer> glows = new();

    /// <summary>The screen rectangle (pixels, y up) left free by margins given in reference pixels.</summary>
    public Rect Free(Vector4 margins)
    {
        float w = Input.ScreenWidth, h = Input.ScreenHeight;
        var s = MathF.Min(w / Canvas.ReferenceWidth, h / Canvas.ReferenceHeight);
        return Rect.FromMinMax(new Vector2(margins.X * s, margins.Y * s), new Vector2(w - margins.Z * s, h - margins.W * s));
    }

    private float Focal() => Input.ScreenHeight * 0.5f / MathF.Tan(cam!.FieldOfView * 0.5f * Rotations.Deg2Rad);

    /// <summary>The middle of the machine's box (with the height its arms reach, once it is whole).</summary>
    private Vector3 Middle(bool withReach)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var r in parts)
        {
            if (!r.Owner.ActiveInHierarchy)
                continue;
            var b = r.Mesh.Bounds.Transformed(r.Transform.LocalToWorld);
            min = Vector3.Min(min, b.Min);
            max = Vector3.Max(max, b.Max);
        }
        if (min.X > max.X)
            return machine?.Transform.Position ?? Vector3.Zero;
        if (withReach)
            max.Y = MathF.Max(max.Y, reachTop);
        return (min + max) * 0.5f;
    }

    /// <summary>
    /// How far behind the pivot the camera must sit, with the pivot turned by <paramref name="turn"/>,
    /// for every corner of every shown part to fall inside <paramref name="free"/> when the camera is
    /// shifted so that the pivot shows at the free area's middle.
    /// </summary>
    private float Needed(Rect free, Quaternion turn)
    {
        var f = Focal();
        float w = Input.ScreenWidth, h = Input.ScreenHeight;
        var (hw, hh) = (free.Width * 0.5f, free.Height * 0.5f);
        if (hw <= 1f || hh <= 1f)
            return distance;
        var (left, right, bottom, top) = (free.X - w * 0.5f, free.X + free.Width - w * 0.5f, free.Y - h * 0.5f, free.Y + free.Height - h * 0.5f);
        var back = Quaternion.Inverse(turn);
        var pivot = Transform.Position;
        var d = 2f;
        foreach (var r in parts)
        {
            if (!r.Owner.ActiveInHierarchy)
                continue;
            var m = r.Transform.LocalToWorld;
            var b = r.Mesh.Bounds;
            for (var i = 0; i < 8; i++)
            {
                var corner = b.Center + b.Extents * new Vector3((i & 1) == 0 ? -1f : 1f, (i & 2) == 0 ? -1f : 1f, (i & 4) == 0 ? -1f : 1f);
                var q = Vector3.Transform(Vector3.Transform(corner, m) - pivot, back);
                d = MathF.Max(d, Bound(q, f, left, right, bottom, top, hw, hh));
            }
        }
        if (built && machine is not null)
        {
            var reach = new Vector3(machine.Transform.Position.X, reachTop, machine.Transform.Position.Z);
            d = MathF.Max(d, Bound(Vector3.Transform(reach - pivot, back), f, left, right, bottom, top, hw, hh));
        }
        return d;
    }

    // The four sides of the free area, each a least distance for one point (see Needed).
    private static float Bound(Vector3 q, float f, float left, float right, float bottom, float top, float hw, float hh)
    {
        var d = -q.Z + 1f;
        d = MathF.Max(d, (f * q.X - right * q.Z) / hw);
        d = MathF.Max(d, (-f * q.X + left * q.Z) / hw);
        d = MathF.Max(d, (f * q.Y - top * q.Z) / hh);
        return MathF.Max(d, (-f * q.Y + bottom * q.Z) / hh);
    }

    /// <summary>The first look: of a few turns of the view, the first that shows the most glows.</summary>
    private void PickStartView()
    {
        if (orbit is null || cam is null)
            return;
        var best = (Pitch: orbit._pitch, Yaw: orbit._yaw, Seen: -1);
        foreach (var pitch in StartPitches)
        {
            foreach (var yaw in StartYaws)
            {
                Look(pitch, yaw);
                // Every glow in sight first (a glow seen at one point only counts for less: the arms
                // settling in the first frames can hide it), then as many as can be in clear sight.
                var seen = 0;
                foreach (var g in glows)
                {
                    var n = MachineSight.VisibleSamples(cam, g, parts, FreeArea);
                    seen += (n >= 2 ? 100 : n == 1 ? 60 : 0) + Math.Min(n, ClearSight);
                }
                if (seen > best.Seen)
                    best = (pitch, yaw, seen);
            }
        }
        Look(best.Pitch, best.Yaw);
    }

    private void Look(float pitch, float yaw)
    {
        orbit!.SetAngles(MathF.Max(pitch, LowestPitch(Transform.Position.Y, 12f, 0f)), yaw);
        var free = FreeArea;
        needed = distance = Needed(free, orbit.Transform.Rotation);
        var offset = free.Center - new Vector2(Input.ScreenWidth * 0.5f, Input.ScreenHeight * 0.5f);
        shift = -offset * distance / Focal();
        cam!.Transform.LocalPosition = new Vector3(shift.X, shift.Y, -distance);
        orbit.SetPitch(MathF.Max(orbit._pitch, LowestPitch(Transform.Position.Y, distance, shift.Y)));
    }
}
