using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// A still picture of a runner's model for the shop's tiles: the mesh drawn in its own colours,
/// lit from above and in front, seen from a three-quarter view, on a clear background. It is drawn
/// once per model (at twice the size, then halved for smooth edges) and shared by every process.
/// </summary>
public static class MachinePicture
{
    /// <summary>The picture's size in pixels.</summary>
    public const int Width = 240, Height = 180;

    private const int Over = 2;
    private static readonly Vector3 light = Vector3.Normalize(new Vector3(0.4f, 0.9f, -0.6f));
    private static readonly Dictionary<Mesh, ScreenPicture> drawn = new();
    private static readonly Lock gate = new();

    /// <summary>The picture of <paramref name="mesh"/>, drawn the first time it is asked for.</summary>
    public static ScreenPicture Of(Mesh mesh)
    {
        ArgumentNullException.ThrowIfNull(mesh);
        lock (gate)
        {
            if (!drawn.TryGetValue(mesh, out var picture))
                drawn[mesh] = picture = Draw(mesh);
            return picture;
        }
    }

    private static ScreenPicture Draw(Mesh mesh)
    {
        int w = Width * Over, h = Height * Over;
        var colour = new Vector4[w * h];
        var depth = new float[w * h];
        Array.Fill(depth, float.PositiveInfinity);
        if (mesh.Vertices is { } vertices && mesh.Triangles is { } triangles)
        {
            // Turned to face the viewer's left, and tipped a little toward them.
            var turn = Quaternion.CreateFromYawPitchRoll(MathF.PI * 215f / 180f, 0f, 0f);
            var tip = Quaternion.CreateFromAxisAngle(Vector3.UnitX, -MathF.PI * 22f / 180f);
            var view = tip * turn;
            var placed = new Vector3[vertices.Length];
            var lit = new Vector4[vertices.Length];
            var min = new Vector2(float.MaxValue);
            var max = new Vector2(float.MinValue);
            for (var i = 0; i < vertices.Length; i++)
            {
                var p = Vector3.Transform(vertices[i], view);
                placed[i] = p;
                min = Vector2.Min(min, new Vector2(p.X, p.Y));
                max = Vector2.Max(max, new Vector2(p.X, p.Y));
                var n = mesh.Normals is { } normals ? Vector3.Transform(normals[i], turn) : Vector3.UnitY;
                var c = mesh.Colors is { } colors ? colors[i] : Color.White;
                var shade = 0.6f + 0.45f * MathF.Max(0f, Vector3.Dot(Vector3.Normalize(n), light));
                lit[i] = new Vector4(MathF.Min(1f, c.R * shade), MathF.Min(1f, c.G * shade), MathF.Min(1f, c.B * shade), 1f);
            }
            // The model fills the picture but for a margin, its middle in the middle.
            var size = max - min;
            var scale = 0.86f * MathF.Min(w / size.X, h / size.Y);
            var centre = (min + max) / 2f;
            for (var i = 0; i < placed.Length; i++)
            {
                var p = placed[i];
                placed[i] = new Vector3(w / 2f + (p.X - centre.X) * scale, h / 2f - (p.Y - centre.Y) * scale, p.Z);
            }
            for (var t = 0; t + 2 < triangles.Length; t += 3)
                Fill(placed, lit, triangles[t], triangles[t + 1], triangles[t + 2], colour, depth, w, h);
        }
        return new ScreenPicture(Width, Height, Halve(colour, w, h));
    }

    // One triangle into the colour and depth buffers (nearer is smaller z), colours blended across it.
    private static void Fill(Vector3[] p, Vector4[] c, int a, int b, int d, Vector4[] colour, float[] depth, int w, int h)
    {
        var (pa, pb, pd) = (p[a], p[b], p[d]);
        var area = Edge(pa, pb, pd.X, pd.Y);
        if (MathF.Abs(area) < 1e-6f)
            return;
        var x0 = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.X, MathF.Min(pb.X, pd.X))));
        var x1 = Math.Min(w - 1, (int)MathF.Ceiling(MathF.Max(pa.X, MathF.Max(pb.X, pd.X))));
        var y0 = Math.Max(0, (int)MathF.Floor(MathF.Min(pa.Y, MathF.Min(pb.Y, pd.Y))));
        var y1 = Math.Min(h - 1, (int)MathF.Ceiling(MathF.Max(pa.Y, MathF.Max(pb.Y, pd.Y))));
        for (var y = y0; y <= y1; y++)
        {
            for (var x = x0; x <= x1; x++)
            {
                float px = x + 0.5f, py = y + 0.5f;
                var wa = Edge(pb, pd, px, py) / area;
                var wb = Edge(pd, pa, px, py) / area;
                var wd = 1f - wa - wb;
                if (wa < 0f || wb < 0f || wd < 0f)
                    continue;
                var z = wa * pa.Z + wb * pb.Z + wd * pd.Z;
                var at = y * w + x;
                if (z >= depth[at])
                    continue;
                depth[at] = z;
                colour[at] = wa * c[a] + wb * c[b] + wd * c[d];
            }
        }
    }

    private static float Edge(Vector3 from, Vector3 to, float x, float y) => (to.X - from.X) * (y - from.Y) - (to.Y - from.Y) * (x - from.X);

    // Each pixel of the picture is the average of a square of drawn ones, so edges come out smooth.
    private static byte[] Halve(Vector4[] colour, int w, int h)
    {
        var rgba = new byte[Width * Height * 4];
        for (var y = 0; y < Height; y++)
        {
            for (var x = 0; x < Width; x++)
            {
                var sum = Vector4.Zero;
                for (var dy = 0; dy < Over; dy++)
                {
                    for (var dx = 0; dx < Over; dx++)
                    {
                        var c = colour[(y * Over + dy) * w + x * Over + dx];
                        sum += new Vector4(c.X * c.W, c.Y * c.W, c.Z * c.W, c.W);
                    }
                }
                sum /= Over * Over;
                var alpha = sum.W;
                var o = (y * Width + x) * 4;
                rgba[o] = Byte(alpha > 0f ? sum.X / alpha : 0f);
                rgba[o + 1] = Byte(alpha > 0f ? sum.Y / alpha : 0f);
                rgba[o + 2] = Byte(alpha > 0f ? sum.Z / alpha : 0f);
                rgba[o + 3] = Byte(alpha);
            }
        }
        return rgba;
    }

    private static byte Byte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}
