using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Content;

/// <summary>
/// A tongue of flame: a teardrop one unit tall and one across at its widest, round at the foot and
/// drawn up into a point that curls to one side, yellow at its heart, orange above and red at the tip.
/// Built once and shared.
/// </summary>
public static class FlameMesh
{
    private const int Rings = 14, Sides = 14;

    private static readonly Color heart = Color.FromHex("#FFE45C");
    private static readonly Color middle = Color.FromHex("#FF9A1F");
    private static readonly Color tip = Color.FromHex("#C4240F");

    /// <summary>The shared flame, its foot at the origin and its tip at y = 1, curling toward +x.</summary>
    public static Mesh CurlingRight { get; } = Build(1f);

    /// <summary>The same flame curling toward −x.</summary>
    public static Mesh CurlingLeft { get; } = Build(-1f);

    private static Mesh Build(float curl)
    {
        var vertices = new List<Vector3>();
        var normals = new List<Vector3>();
        var colors = new List<Color>();
        for (var ring = 0; ring <= Rings; ring++)
        {
            var t = (float)ring / Rings;
            // Widest a third of the way up; the square root rounds the foot, the power sharpens the tip.
            var radius = 0.5f * MathF.Sqrt(t) * MathF.Pow(1f - t, 1.2f) / 0.357f;
            var spine = new Vector3(curl * 0.35f * t * t, t, 0f);
            var color = t < 0.45f ? Color.Lerp(heart, middle, t / 0.45f) : Color.Lerp(middle, tip, (t - 0.45f) / 0.55f);
            for (var side = 0; side <= Sides; side++)
            {
                var a = MathF.Tau * side / Sides;
                var round = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
                vertices.Add(spine + round * radius);
                // Out from the spine, tipped down at the foot and up toward the point.
                normals.Add(Vector3.Normalize(round + new Vector3(0f, (0.4f - t) * 1.5f, 0f)));
                colors.Add(color);
            }
        }
        var triangles = new List<int>();
        for (var ring = 0; ring < Rings; ring++)
        {
            for (var side = 0; side < Sides; side++)
            {
                var a = ring * (Sides + 1) + side;
                var b = a + 1;
                var c = a + Sides + 1;
                var d = c + 1;
                Face(vertices, normals, triangles, a, b, d);
                Face(vertices, normals, triangles, a, d, c);
            }
        }
        return new Mesh("Flame", [.. vertices], [.. triangles], [.. normals], [.. colors]);
    }

    /// <summary>One triangle facing out: the corners are swapped where their cross product points in.</summary>
    private static void Face(List<Vector3> v, List<Vector3> n, List<int> tris, int a, int b, int c)
    {
        var cross = Vector3.Cross(v[b] - v[a], v[c] - v[a]);
        if (cross.LengthSquared() < 1e-14f)
            return;
        var outward = n[a] + n[b] + n[c];
        if (Vector3.Dot(cross, outward) < 0f)
            (b, c) = (c, b);
        tris.Add(a);
        tris.Add(b);
        tris.Add(c);
    }
}
