using System.Numerics;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

/// <summary>A convex collider spanned by a cloud of points (the convex hull of the points is used).</summary>
public sealed class ConvexMeshCollider : Collider
{
    private Vector3[] points = [];

    /// <summary>The points in the object's own space, relative to <see cref="Collider.Center"/>; at most a few hundred.</summary>
    public IReadOnlyList<Vector3> Points
    {
        get => points;
        set
        {
            points = [.. value];
            Changed();
        }
    }

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        if (points.Length < 4)
            return;
        var cloud = new JVector[points.Length];
        for (var i = 0; i < points.Length; i++)
            cloud[i] = (points[i] * scale).ToJ();
        // Jitter2 leaves a point cloud where its points are; the origin stays the collider's centre.
        into.Add(new PointCloudShape(cloud));
    }
}
