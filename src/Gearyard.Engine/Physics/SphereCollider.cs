using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>A sphere collider.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    /// <summary>Radius in the object's own space; the largest axis of the object's scale applies.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    internal override Vector4? ShapeKey => new Vector4(radius, 0f, 0f, 1f);

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        var a = Vector3.Abs(scale);
        into.Add(new SphereShape(MathF.Max(radius * MathF.Max(a.X, MathF.Max(a.Y, a.Z)), 1e-3f)));
    }
}
