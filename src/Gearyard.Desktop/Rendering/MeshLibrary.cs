using System.Numerics;
using Gearyard.Engine;
using RlMesh = Raylib_cs.Mesh;

namespace Gearyard.Desktop;

/// <summary>The graphics card's copies of the engine's meshes: each primitive and custom mesh uploaded once, found again by its slot.</summary>
internal sealed unsafe class MeshLibrary : IDisposable
{
    private readonly List<RlMesh> uploaded = new();

    // The desktop's own note of where each engine mesh went; the meshes themselves know nothing of it,
    // so the shared primitive meshes serve any number of libraries (the benchmarks run several).
    private readonly Dictionary<Mesh, int> slots = new(ReferenceEqualityComparer.Instance);

    /// <summary>How many meshes are on the card.</summary>
    public int Count => uploaded.Count;

    /// <summary>The slot of the uploaded copy of <paramref name="mesh"/>, uploading it the first time.</summary>
    public int SlotOf(Mesh mesh)
    {
        if (slots.TryGetValue(mesh, out var slot))
            return slot;
        var data = mesh.Kind == PrimitiveKind.Custom ? FromCustom(mesh) : PrimitiveBuilder.Build(mesh.Kind);
        uploaded.Add(Upload(data));
        slot = uploaded.Count - 1;
        slots[mesh] = slot;
        return slot;
    }

    /// <summary>The uploaded mesh in a slot.</summary>
    public RlMesh this[int slot] => uploaded[slot];

    /// <summary>Turns a mesh built in code into card-ready data, with flat normals when it has none.</summary>
    internal static MeshData FromCustom(Mesh mesh)
    {
        var verts = mesh.Vertices!;
        var tris = mesh.Triangles!;
        var m = new MeshData();
        var colors = mesh.Colors;
        if (colors is not null)
            m.Colors = new List<Vector4>();
        if (mesh.Normals is { } normals && normals.Length == verts.Length)
        {
            for (var i = 0; i < verts.Length; i++)
            {
                m.Vertex(verts[i], normals[i], new Vector2(verts[i].X, verts[i].Z));
                if (colors is not null)
                    m.Colors!.Add(ColorAt(colors, i));
            }
            m.Indices.AddRange(tris);
            return m;
        }
        for (var i = 0; i + 2 < tris.Length; i += 3)
        {
            var a = verts[tris[i]];
            var b = verts[tris[i + 1]];
            var c = verts[tris[i + 2]];
            var n = Vector3.Cross(b - a, c - a);
            n = n.LengthSquared() > 0f ? Vector3.Normalize(n) : Vector3.UnitY;
            for (var k = 0; k < 3; k++)
            {
                var p = verts[tris[i + k]];
                m.Vertex(p, n, new Vector2(p.X + p.Y, p.Z + p.Y));
                if (colors is not null)
                    m.Colors!.Add(ColorAt(colors, tris[i + k]));
            }
            m.Triangle(i, i + 1, i + 2);
        }
        return m;
    }

    private static Vector4 ColorAt(Engine.Color[] colors, int i) =>
        i < colors.Length ? new Vector4(colors[i].R, colors[i].G, colors[i].B, colors[i].A) : Vector4.One;

    internal static RlMesh Upload(MeshData data)
    {
        var indexed = data.Positions.Count <= ushort.MaxValue;
        var count = indexed ? data.Positions.Count : data.Indices.Count;
        var mesh = new RlMesh(count, data.Indices.Count / 3);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        var pos = mesh.VerticesAs<Vector3>();
        var nor = mesh.NormalsAs<Vector3>();
        var uv = mesh.TexCoordsAs<Vector2>();
        Span<byte> col = default;
        if (data.Colors is not null)
        {
            mesh.AllocColors();
            col = mesh.ColorsAs<byte>();
        }
        for (var i = 0; i < count; i++)
        {
            var src = indexed ? i : data.Indices[i];
            pos[i] = data.Positions[src];
            nor[i] = data.Normals[src];
            uv[i] = data.Uvs[src];
            if (data.Colors is { } cs)
            {
                var c = cs[src];
                col[i * 4] = ToByte(c.X);
                col[i * 4 + 1] = ToByte(c.Y);
                col[i * 4 + 2] = ToByte(c.Z);
                col[i * 4 + 3] = ToByte(c.W);
            }
        }
        if (indexed)
        {
            mesh.AllocIndices();
            var idx = mesh.IndicesAs<ushort>();
            for (var i = 0; i < data.Indices.Count; i++)
                idx[i] = (ushort)data.Indices[i];
        }
        Raylib_cs.Raylib.UploadMesh(ref mesh, false);
        DropMainMemoryCopy(ref mesh);
        return mesh;
    }

    /// <summary>
    /// Frees the vertex arrays a mesh was uploaded from: drawing uses only the card's buffers, and on
    /// software OpenGL those already live in main memory, so the arrays would be a second copy of every
    /// mesh. The index array stays: the window library draws a mesh indexed only while it has one.
    /// </summary>
    private static void DropMainMemoryCopy(ref RlMesh mesh)
    {
        Raylib_cs.Raylib.MemFree(mesh.Vertices);
        Raylib_cs.Raylib.MemFree(mesh.Normals);
        Raylib_cs.Raylib.MemFree(mesh.TexCoords);
        Raylib_cs.Raylib.MemFree(mesh.Colors);
        mesh.Vertices = null;
        mesh.Normals = null;
        mesh.TexCoords = null;
        mesh.Colors = null;
    }

    private static byte ToByte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);

    public void Dispose()
    {
        foreach (var m in uploaded)
            Raylib_cs.Raylib.UnloadMesh(m);
        uploaded.Clear();
        slots.Clear();
    }
}
