/*
 * Builds the curved primitives by laying out grids of vertices and stitching neighbouring rows
 * with quads. Sphere also makes the capsule, Torus sweeps a circle around y, and RoundedBox pulls
 * the faces of a flat box onto a rounded surface. None of them cares about triangle winding: they
 * supply outward normals, and Build orients the triangles afterwards. Grid loops run one step past
 * the last cell, so a closed seam has two sets of vertices with different texture coordinates.
 */
using System.Numerics;

namespace Gearyard.Desktop;

internal static partial class PrimitiveBuilder
{
    /// <summary>A sphere of radius <paramref name="r"/>; with <paramref name="stretch"/> above 0 its halves move apart into a capsule.</summary>
    private static void Sphere(MeshData m, float r, float stretch)
    {
        // Latitude steps per hemisphere.
        const int half = 7;
        var rings = 0;
        for (var side = 0; side < 2; side++)
        {
            for (var k = 0; k <= half; k++)
            {
                // Side 0 climbs from the south pole (-90°) to the equator, side 1 from the equator
                // to the north pole.
                var lat = (side == 0 ? -1f + k / (float)half : k / (float)half) * MathF.PI * 0.5f;
                var offset = stretch > 0f ? (side == 0 ? -stretch : stretch) : 0f;
                // A plain sphere would get the equator twice, so the second copy is skipped,
                // leaving 15 rings. A capsule keeps both, 16 in all, and the quads between the two
                // equators become its straight wall.
                if (stretch == 0f && side == 1 && k == 0)
                    continue;
                for (var i = 0; i <= Segments; i++)
                {
                    var lon = i / (float)Segments * MathF.Tau;
                    var n = new Vector3(MathF.Cos(lat) * MathF.Cos(lon), MathF.Sin(lat), MathF.Cos(lat) * MathF.Sin(lon));
                    var p = n * r + new Vector3(0f, offset, 0f);
                    // The height is divided by the full height so v runs from 0 to 1. For the
                    // capsule (r and stretch both 0.5) y spans -1 to 1.
                    m.Vertex(p, n, new Vector2(i / (float)Segments, 0.5f + p.Y / (2f * (r + stretch))));
                }
                rings++;
            }
        }
        var w = Segments + 1;
        for (var k = 0; k + 1 < rings; k++)
        {
            for (var i = 0; i < Segments; i++)
                m.Quad(k * w + i, k * w + i + 1, (k + 1) * w + i + 1, (k + 1) * w + i);
        }
        RemoveDegenerate(m);
    }

    /// <summary>
    /// The tube's centre line has radius major. With 0.375 and 0.125 the ring reaches 0.5 outwards,
    /// leaves a hole of radius 0.25 and is 0.25 high.
    /// </summary>
    private static void Torus(MeshData m, float major, float minor)
    {
        const int tube = 10;
        for (var i = 0; i <= Segments; i++)
        {
            var a = i / (float)Segments * MathF.Tau;
            var dir = new Vector3(MathF.Cos(a), 0f, MathF.Sin(a));
            for (var j = 0; j <= tube; j++)
            {
                var b = j / (float)tube * MathF.Tau;
                var n = dir * MathF.Cos(b) + Vector3.UnitY * MathF.Sin(b);
                m.Vertex(dir * major + n * minor, n, new Vector2(i / (float)Segments, j / (float)tube));
            }
        }
        const int w = tube + 1;
        for (var i = 0; i < Segments; i++)
        {
            for (var j = 0; j < tube; j++)
                m.Quad(i * w + j, i * w + j + 1, (i + 1) * w + j + 1, (i + 1) * w + j);
        }
    }

    /// <summary>A unit box whose edges and corners are rounded with radius <paramref name="radius"/>.</summary>
    private static void RoundedBox(MeshData m, float radius, int steps)
    {
        // Half-size of the inner box that, grown by radius in all directions, gives the rounded
        // one. The radius must be above 0, or p and core below coincide and the normal cannot be
        // normalised.
        var inner = 0.5f - radius;
        Span<Vector3> normals = [Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];
        foreach (var face in normals)
        {
            var u = MathF.Abs(face.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(face, u);
            var first = m.Positions.Count;
            for (var y = 0; y <= steps; y++)
            {
                for (var x = 0; x <= steps; x++)
                {
                    var s = Grid(x, steps, radius);
                    var t = Grid(y, steps, radius);
                    var p = face * 0.5f + u * (s - 0.5f) + v * (t - 0.5f);
                    // The nearest point of the inner box gives the direction to push out. For
                    // radius 0.12, the corner (0.5, 0.5, 0.5) has its core at 0.38 on each axis
                    // and lands at about 0.449. Points on an edge come out with the same position
                    // and normal from both adjoining faces, so the shading shows no crease.
                    var core = Vector3.Clamp(p, new Vector3(-inner), new Vector3(inner));
                    var n = Vector3.Normalize(p - core);
                    m.Vertex(core + n * radius, n, new Vector2(s, t));
                }
            }
            var w = steps + 1;
            for (var y = 0; y < steps; y++)
            {
                for (var x = 0; x < steps; x++)
                    m.Quad(first + y * w + x, first + y * w + x + 1, first + (y + 1) * w + x + 1, first + (y + 1) * w + x);
            }
        }
    }

    /// <summary>Grid lines of a rounded box face: most of them in the bend near the edges, where the surface curves.</summary>
    private static float Grid(int i, int steps, float radius)
    {
        // The second half mirrors the first. For 6 steps and radius 0.12 the lines fall at 0,
        // 0.042, 0.12, 0.5, 0.88, 0.958 and 1.
        var mirrored = i > steps / 2;
        var k = mirrored ? steps - i : i;
        var t = k switch
        {
            0 => 0f,
            1 => radius * 0.35f,
            _ => radius + (0.5f - radius) * (k - 2) / Math.Max(1, steps / 2 - 2),
        };
        return mirrored ? 1f - t : t;
    }

    /// <summary>Drops triangles of no area (at the poles), whose winding cannot be judged.</summary>
    private static void RemoveDegenerate(MeshData m)
    {
        var keep = new List<int>(m.Indices.Count);
        for (var i = 0; i + 2 < m.Indices.Count; i += 3)
        {
            int a = m.Indices[i], b = m.Indices[i + 1], c = m.Indices[i + 2];
            // This is the squared length of the cross product, so the limit of 1e-12 means a
            // length of 1e-6. Rounding keeps pole points from coinciding exactly, hence a
            // threshold instead of a test for zero.
            var area = Vector3.Cross(m.Positions[b] - m.Positions[a], m.Positions[c] - m.Positions[a]).LengthSquared();
            if (area > 1e-12f)
            {
                keep.Add(a);
                keep.Add(b);
                keep.Add(c);
            }
        }
        // Only indices are replaced. The vertices stay where they are, so the kept indices remain
        // valid.
        m.Indices.Clear();
        m.Indices.AddRange(keep);
    }
}
