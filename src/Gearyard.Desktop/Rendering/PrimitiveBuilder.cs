/*
 * Turns a primitive kind into triangle data. Build picks a generator, which appends vertices and
 * triangles to a fresh MeshData, then OrientByNormals fixes the winding from the normals. A
 * generator may therefore list corners in either order, but its normals must point outwards, or
 * its faces end up turned the wrong way. Custom meshes are refused here, since MeshLibrary
 * converts them from their own arrays.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>Generates the shared primitives, each fitting the unit cube as <see cref="PrimitiveKind"/> describes.</summary>
internal static partial class PrimitiveBuilder
{
    /// <summary>
    /// Divisions around the y axis, 18° each. Loops over columns run to Segments inclusive: the
    /// 21st column repeats the first position with u = 1, so the texture does not run backwards
    /// across the last strip.
    /// </summary>
    private const int Segments = 20;

    public static MeshData Build(PrimitiveKind kind)
    {
        var m = new MeshData();
        switch (kind)
        {
            case PrimitiveKind.Box:
                Box(m, Vector3.One);
                break;
            case PrimitiveKind.RoundedBox:
                RoundedBox(m, 0.12f, 6);
                break;
            case PrimitiveKind.Cylinder:
                Cylinder(m, 0.5f, 0.5f);
                break;
            case PrimitiveKind.Cone:
                Cylinder(m, 0.5f, 0f);
                break;
            case PrimitiveKind.Sphere:
                Sphere(m, 0.5f, 0f);
                break;
            case PrimitiveKind.Capsule:
                // Radius 0.5 with halves shifted by 0.5 gives a capsule 1 wide and 2 high.
                Sphere(m, 0.5f, 0.5f);
                break;
            case PrimitiveKind.Torus:
                Torus(m, 0.375f, 0.125f);
                break;
            case PrimitiveKind.Plane:
                Plane(m);
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(kind), kind, "custom meshes are built from their own data");
        }
        // Must come last, as it can only turn triangles already added.
        m.OrientByNormals();
        return m;
    }

    /// <summary>
    /// A single square at y = 0 facing up. The corner order below winds around -y, so
    /// OrientByNormals swaps both triangles.
    /// </summary>
    private static void Plane(MeshData m)
    {
        var n = Vector3.UnitY;
        var a = m.Vertex(new Vector3(-0.5f, 0f, -0.5f), n, new Vector2(0, 0));
        var b = m.Vertex(new Vector3(0.5f, 0f, -0.5f), n, new Vector2(1, 0));
        var c = m.Vertex(new Vector3(0.5f, 0f, 0.5f), n, new Vector2(1, 1));
        var d = m.Vertex(new Vector3(-0.5f, 0f, 0.5f), n, new Vector2(0, 1));
        m.Quad(a, b, c, d);
    }

    /// <summary>
    /// Each face gets four vertices of its own, 24 in all, because a shared corner could not hold
    /// three different normals and the edges would shade as if rounded.
    /// </summary>
    private static void Box(MeshData m, Vector3 size)
    {
        var h = size * 0.5f;
        Span<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var n in normals)
        {
            // Two axes spanning the face.
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            // Crossing the normal with u gives the second in-plane axis, perpendicular to both.
            var v = Vector3.Cross(n, u);
            var c = n * h;
            var a = m.Vertex(c + (-u - v) * h, n, new Vector2(0, 0));
            var b = m.Vertex(c + (u - v) * h, n, new Vector2(1, 0));
            var d = m.Vertex(c + (u + v) * h, n, new Vector2(1, 1));
            var e = m.Vertex(c + (-u + v) * h, n, new Vector2(0, 1));
            m.Quad(a, b, d, e);
        }
    }

    /// <summary>A cylinder (or a cone when the top radius is 0) along y from −0.5 to 0.5, with caps.</summary>
    private static void Cylinder(MeshData m, float bottom, float top)
    {
        // Tilt of the side normal: radius lost over the height of 1. For the cone it is 0.5, so
        // the normal is (dir, 0.5) normalised, which is perpendicular to a side running 0.5
        // inwards over 1 upwards. A cylinder has 0 and its normals stay level.
        var slope = (bottom - top) / 1f;
        for (var i = 0; i <= Segments; i++)
        {
            var t = i / (float)Segments;
            var ang = t * MathF.Tau;
            var dir = new Vector3(MathF.Cos(ang), 0f, MathF.Sin(ang));
            var n = Vector3.Normalize(dir + new Vector3(0f, slope, 0f));
            // Bottom and top alternate, so column i has its bottom at 2i and its top at 2i + 1,
            // which the quads below rely on. A cone's top vertices share the apex position but
            // keep separate normals.
            m.Vertex(dir * bottom + new Vector3(0f, -0.5f, 0f), n, new Vector2(t, 0f));
            m.Vertex(dir * top + new Vector3(0f, 0.5f, 0f), n, new Vector2(t, 1f));
        }
        for (var i = 0; i < Segments; i++)
            m.Quad(2 * i, 2 * i + 2, 2 * i + 3, 2 * i + 1);
        Cap(m, -0.5f, bottom, -Vector3.UnitY);
        if (top > 0f)
            Cap(m, 0.5f, top, Vector3.UnitY);
    }

    /// <summary>
    /// A fan around a centre vertex. The rim is added again instead of reusing the side's vertices,
    /// because the cap needs flat normals and its own disc-shaped texture mapping.
    /// </summary>
    private static void Cap(MeshData m, float y, float r, Vector3 n)
    {
        var centre = m.Vertex(new Vector3(0f, y, 0f), n, new Vector2(0.5f, 0.5f));
        var first = m.Positions.Count;
        for (var i = 0; i <= Segments; i++)
        {
            var ang = i / (float)Segments * MathF.Tau;
            var dir = new Vector3(MathF.Cos(ang), 0f, MathF.Sin(ang));
            m.Vertex(dir * r + new Vector3(0f, y, 0f), n, new Vector2(0.5f + dir.X * 0.5f, 0.5f + dir.Z * 0.5f));
        }
        for (var i = 0; i < Segments; i++)
            m.Triangle(centre, first + i, first + i + 1);
    }
}
