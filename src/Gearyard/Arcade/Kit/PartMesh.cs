using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// Builds one mesh out of simple coloured parts (boxes, wheels, balls, wedges), each part's colour
/// in its vertices, for models that must be a single mesh with a single material (the runner).
/// </summary>
public sealed class PartMesh
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> triangles = new();

    /// <summary>How many vertices the mesh holds so far.</summary>
    public int VertexCount => vertices.Count;

    /// <summary>A box of <paramref name="size"/> around <paramref name="centre"/>.</summary>
    public PartMesh Box(Vector3 centre, Vector3 size, Color color)
    {
        var h = size / 2f;
        for (var axis = 0; axis < 3; axis++)
        {
            for (var sign = -1; sign <= 1; sign += 2)
            {
                var n = Axis(axis) * sign;
                var u = Axis((axis + 1) % 3);
                var v = Axis((axis + 2) % 3);
                var c = centre + n * Pick(h, axis);
                var du = u * Pick(h, (axis + 1) % 3);
                var dv = v * Pick(h, (axis + 2) % 3);
                Quad(c - du - dv, c + du - dv, c + du + dv, c - du + dv, n, color);
            }
        }
        return this;
    }

    /// <summary>The box between two opposite corners.</summary>
    public PartMesh Block(Vector3 min, Vector3 max, Color color) => Box((min + max) / 2f, max - min, color);

    /// <summary>A wheel: a cylinder of <paramref name="radius"/> and <paramref name="width"/> turning about the x axis.</summary>
    public PartMesh Wheel(Vector3 centre, float radius, float width, Color color, int sides = 16)
    {
        var half = new Vector3(width / 2f, 0f, 0f);
        for (var i = 0; i < sides; i++)
        {
            var a0 = MathF.Tau * i / sides;
            var a1 = MathF.Tau * (i + 1) / sides;
            var r0 = new Vector3(0f, MathF.Cos(a0), MathF.Sin(a0));
            var r1 = new Vector3(0f, MathF.Cos(a1), MathF.Sin(a1));
            var p0 = centre + r0 * radius;
            var p1 = centre + r1 * radius;
            var first = vertices.Count;
            Add(p0 - half, r0, color);
            Add(p1 - half, r1, color);
            Add(p1 + half, r1, color);
            Add(p0 + half, r0, color);
            Face(first, first + 1, first + 2, (r0 + r1) / 2f);
            Face(first, first + 2, first + 3, (r0 + r1) / 2f);
            Triangle(centre + half, p0 + half, p1 + half, Vector3.UnitX, color);
            Triangle(centre - half, p0 - half, p1 - half, -Vector3.UnitX, color);
        }
        return this;
    }

    /// <summary>A ball of <paramref name="radius"/> (squashed by <paramref name="scale"/>, if given).</summary>
    public PartMesh Ball(Vector3 centre, float radius, Color color, Vector3? scale = null, int rings = 8, int sides = 12)
    {
        var s = (scale ?? Vector3.One) * radius;
        for (var ring = 0; ring < rings; ring++)
        {
            for (var i = 0; i < sides; i++)
            {
                var p00 = Sphere(ring, i, rings, sides);
                var p01 = Sphere(ring, i + 1, rings, sides);
                var p10 = Sphere(ring + 1, i, rings, sides);
                var p11 = Sphere(ring + 1, i + 1, rings, sides);
                var first = vertices.Count;
                Add(centre + p00 * s, Vector3.Normalize(p00 / s), color);
                Add(centre + p01 * s, Vector3.Normalize(p01 / s), color);
                Add(centre + p11 * s, Vector3.Normalize(p11 / s), color);
                Add(centre + p10 * s, Vector3.Normalize(p10 / s), color);
                var outward = p00 + p01 + p10 + p11;
                Face(first, first + 1, first + 2, outward);
                Face(first, first + 2, first + 3, outward);
            }
        }
        return this;
    }

    /// <summary>The mesh of every part added, under <paramref name="name"/>.</summary>
    public Mesh Build(string name) => new(name, [.. vertices], [.. triangles], [.. normals], [.. colors]);

    private static Vector3 Sphere(int ring, int side, int rings, int sides)
    {
        var lat = MathF.PI * ring / rings;
        var lon = MathF.Tau * side / sides;
        return new Vector3(MathF.Sin(lat) * MathF.Cos(lon), MathF.Cos(lat), MathF.Sin(lat) * MathF.Sin(lon));
    }

    private void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Vector3 normal, Color color)
    {
        var first = vertices.Count;
        Add(a, normal, color);
        Add(b, normal, color);
        Add(c, normal, color);
        Add(d, normal, color);
        Face(first, first + 1, first + 2, normal);
        Face(first, first + 2, first + 3, normal);
    }

    private void Triangle(Vector3 a, Vector3 b, Vector3 c, Vector3 normal, Color color)
    {
        var first = vertices.Count;
        Add(a, normal, color);
        Add(b, normal, color);
        Add(c, normal, color);
        Face(first, first + 1, first + 2, normal);
    }

    private void Add(Vector3 position, Vector3 normal, Color color)
    {
        vertices.Add(position);
        normals.Add(normal);
        colors.Add(color);
    }

    /// <summary>
    /// One triangle facing <paramref name="outward"/>: the engine's front faces are those whose
    /// corners give a cross product pointing out, so the corners are swapped where they do not.
    /// </summary>
    private void Face(int a, int b, int c, Vector3 outward)
    {
        var cross = Vector3.Cross(vertices[b] - vertices[a], vertices[c] - vertices[a]);
        // A triangle squeezed to a line (at a ball's poles) shows nothing and has no side to face.
        if (cross.LengthSquared() < 1e-14f)
            return;
        if (Vector3.Dot(cross, outward) < 0f)
            (b, c) = (c, b);
        triangles.Add(a);
        triangles.Add(b);
        triangles.Add(c);
    }

    private static Vector3 Axis(int i) => i == 0 ? Vector3.UnitX : i == 1 ? Vector3.UnitY : Vector3.UnitZ;

    private static float Pick(Vector3 v, int i) => i == 0 ? v.X : i == 1 ? v.Y : v.Z;
}
