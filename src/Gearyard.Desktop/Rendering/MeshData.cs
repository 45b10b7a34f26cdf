using System.Numerics;

namespace Gearyard.Desktop;

/// <summary>Triangles on the way to the graphics card: positions, normals, texture coordinates, colours.</summary>
internal sealed class MeshData
{
    public List<Vector3> Positions { get; } = new();

    public List<Vector3> Normals { get; } = new();

    public List<Vector2> Uvs { get; } = new();

    public List<Vector4>? Colors { get; set; }

    public List<int> Indices { get; } = new();

    public int Vertex(Vector3 p, Vector3 n, Vector2 uv)
    {
        Positions.Add(p);
        Normals.Add(n);
        Uvs.Add(uv);
        return Positions.Count - 1;
    }

    public void Triangle(int a, int b, int c)
    {
        Indices.Add(a);
        Indices.Add(b);
        Indices.Add(c);
    }

    public void Quad(int a, int b, int c, int d)
    {
        Triangle(a, b, c);
        Triangle(a, c, d);
    }

    /// <summary>
    /// Turns every triangle so that it winds counter-clockwise around its outward normal (as the
    /// graphics card sees it once the view has mirrored the left-handed world), whatever order the
    /// generator produced it in.
    /// </summary>
    public void OrientByNormals()
    {
        for (var i = 0; i + 2 < Indices.Count; i += 3)
        {
            int a = Indices[i], b = Indices[i + 1], c = Indices[i + 2];
            var face = Vector3.Cross(Positions[b] - Positions[a], Positions[c] - Positions[a]);
            var n = Normals[a] + Normals[b] + Normals[c];
            if (Vector3.Dot(face, n) < 0f)
            {
                Indices[i + 1] = c;
                Indices[i + 2] = b;
            }
        }
    }
}
