using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A shape to draw: one of the shared generated primitives, or triangles built in code. Meshes are
/// shared between renderers and between processes; build custom ones once, not per frame.
/// </summary>
public sealed class Mesh
{
    private static readonly Mesh[] primitives = CreatePrimitives();

    private Mesh(PrimitiveKind kind, string name)
    {
        Kind = kind;
        Name = name;
        Bounds = kind switch
        {
            PrimitiveKind.Plane => new Bounds(Vector3.Zero, new Vector3(1f, 0f, 1f)),
            PrimitiveKind.Capsule => new Bounds(Vector3.Zero, new Vector3(1f, 2f, 1f)),
            PrimitiveKind.Torus => new Bounds(Vector3.Zero, new Vector3(1f, 0.25f, 1f)),
            _ => new Bounds(Vector3.Zero, Vector3.One),
        };
    }

    /// <summary>A mesh from triangles: front faces wind clockwise when seen from outside in the left-handed world (counter-clockwise in a right-handed one).</summary>
    public Mesh(string name, Vector3[] vertices, int[] triangles, Vector3[]? normals = null, Color[]? colors = null)
    {
        ArgumentNullException.ThrowIfNull(triangles);
        if (triangles.Length % 3 != 0)
            throw new ArgumentException("triangles come in threes", nameof(triangles));
        Kind = PrimitiveKind.Custom;
        Name = name;
        Vertices = vertices;
        Triangles = triangles;
        Normals = normals;
        Colors = colors;
        Bounds = Bounds.Of(vertices);
    }

    /// <summary>Which shared shape this is, or Custom.</summary>
    public PrimitiveKind Kind { get; }

    /// <summary>A name for logs and tests.</summary>
    public string Name { get; }

    /// <summary>Vertices of a custom mesh (null for primitives).</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The renderer uploads the mesh's arrays as they are; a copy per read would cost per frame.")]
    public Vector3[]? Vertices { get; }

    /// <summary>Vertex indices, three per triangle (null for primitives).</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The renderer uploads the mesh's arrays as they are; a copy per read would cost per frame.")]
    public int[]? Triangles { get; }

    /// <summary>Vertex normals, or null to derive flat ones.</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The renderer uploads the mesh's arrays as they are; a copy per read would cost per frame.")]
    public Vector3[]? Normals { get; }

    /// <summary>Vertex colours multiplied with the material colour, or null.</summary>
    [SuppressMessage("Performance", "CA1819:Properties should not return arrays", Justification = "The renderer uploads the mesh's arrays as they are; a copy per read would cost per frame.")]
    public Color[]? Colors { get; }

    /// <summary>The box around the mesh in its own space.</summary>
    public Bounds Bounds { get; }

    /// <summary>The shared unit box.</summary>
    public static Mesh Box => primitives[(int)PrimitiveKind.Box];

    /// <summary>The shared unit box with rounded edges.</summary>
    public static Mesh RoundedBox => primitives[(int)PrimitiveKind.RoundedBox];

    /// <summary>The shared unit cylinder.</summary>
    public static Mesh Cylinder => primitives[(int)PrimitiveKind.Cylinder];

    /// <summary>The shared unit cone.</summary>
    public static Mesh Cone => primitives[(int)PrimitiveKind.Cone];

    /// <summary>The shared unit sphere.</summary>
    public static Mesh Sphere => primitives[(int)PrimitiveKind.Sphere];

    /// <summary>The shared capsule.</summary>
    public static Mesh Capsule => primitives[(int)PrimitiveKind.Capsule];

    /// <summary>The shared torus.</summary>
    public static Mesh Torus => primitives[(int)PrimitiveKind.Torus];

    /// <summary>The shared unit plane.</summary>
    public static Mesh Plane => primitives[(int)PrimitiveKind.Plane];

    /// <summary>The shared primitive of a kind.</summary>
    public static Mesh Primitive(PrimitiveKind kind) =>
        kind == PrimitiveKind.Custom ? throw new ArgumentException("custom meshes are built, not looked up", nameof(kind)) : primitives[(int)kind];

    private static Mesh[] CreatePrimitives()
    {
        var kinds = Enum.GetValues<PrimitiveKind>();
        var all = new Mesh[kinds.Length];
        foreach (var k in kinds)
        {
            if (k != PrimitiveKind.Custom)
                all[(int)k] = new Mesh(k, k.ToString());
        }
        return all;
    }

    /// <inheritdoc/>
    public override string ToString() => Name;
}
