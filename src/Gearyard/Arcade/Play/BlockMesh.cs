using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>Builds one mesh out of coloured boxes, so a platform is one mesh with one plain material.</summary>
public sealed class BlockMesh
{
    private readonly List<Vector3> vertices = new();
    private readonly List<Vector3> normals = new();
    private readonly List<Color> colors = new();
    private readonly List<int> triangles = new();

    /// <summary>Adds the box between two corners in one colour.</summary>
    public BlockMesh Box(Vector3 min, Vector3 max, Color color)
    {
        var c = (min + max) * 0.5f;
        var e = (max - min) * 0.5f;
        // Each face: its normal n and two edges u, v with u × v = n, so the winding faces outward.
        Face(c, e, Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, color);
        Face(c, e, -Vector3.UnitX, Vector3.UnitZ, Vector3.UnitY, color);
        Face(c, e, Vector3.UnitY, Vector3.UnitZ, Vector3.UnitX, color);
        Face(c, e, -Vector3.UnitY, Vector3.UnitX, Vector3.UnitZ, color);
        Face(c, e, Vector3.UnitZ, Vector3.UnitX, Vector3.UnitY, color);
        Face(c, e, -Vector3.UnitZ, Vector3.UnitY, Vector3.UnitX, color);
        return this;
    }

    /// <summary>The mesh of every box added.</summary>
    public Mesh Build(string name) => new(name, vertices.ToArray(), triangles.ToArray(), normals.ToArray(), colors.ToArray());

    private void Face(Vector3 c, Vector3 e, Vector3 n, Vector3 u, Vector3 v, Color color)
    {
        var centre = c + n * e;
        var du = u * e;
        var dv = v * e;
        var i = vertices.Count;
        vertices.Add(centre - du - dv);
        vertices.Add(centre - du + dv);
        vertices.Add(centre + du + dv);
        vertices.Add(centre + du - dv);
        for (var k = 0; k < 4; k++)
        {
            normals.Add(n);
            colors.Add(color);
        }
        triangles.AddRange([i, i + 2, i + 1, i, i + 3, i + 2]);
    }
}
