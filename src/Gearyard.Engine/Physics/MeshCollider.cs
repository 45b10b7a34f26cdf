using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

/// <summary>
/// A static triangle mesh, for ground and terrain. Faces are one-sided: a face (a, b, c) is solid
/// from the side its normal (b − a) × (c − a) points to. It never moves with a rigid body; on an
/// object with a body it is left out of the body.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Vector3[] vertices = [];
    private int[] indices = [];

    /// <summary>Sets the mesh: vertices in the object's own space and three indices per triangle.</summary>
    public void SetMesh(IReadOnlyList<Vector3> meshVertices, IReadOnlyList<int> triangleIndices)
    {
        ArgumentNullException.ThrowIfNull(triangleIndices);
        ArgumentNullException.ThrowIfNull(meshVertices);
        if (triangleIndices.Count % 3 != 0)
            throw new ArgumentException("triangle indices come in threes", nameof(triangleIndices));
        foreach (var i in triangleIndices)
        {
            if (i < 0 || i >= meshVertices.Count)
                throw new ArgumentOutOfRangeException(nameof(triangleIndices), $"index {i} is outside the {meshVertices.Count} vertices");
        }
        vertices = [.. meshVertices];
        indices = [.. triangleIndices];
        Changed();
    }

    /// <summary>The number of triangles.</summary>
    public int TriangleCount => indices.Length / 3;

    internal override bool StaticOnly => true;

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        if (indices.Length == 0)
            return;
        var v = new JVector[vertices.Length];
        for (var i = 0; i < v.Length; i++)
            v[i] = ((vertices[i] - Center) * scale).ToJ();
        var mesh = new TriangleMesh(v, indices);
        foreach (var t in TriangleShape.CreateAllShapes(mesh))
            into.Add(t);
    }
}
