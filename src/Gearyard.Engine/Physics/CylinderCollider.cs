using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>A cylinder collider standing along the object's y axis.</summary>
public sealed class CylinderCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2f;

    /// <summary>Radius in the object's own space; the larger of the x and z scales applies.</summary>
    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Changed();
        }
    }

    /// <summary>Full height in the object's own space.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Changed();
        }
    }

    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        var a = Vector3.Abs(scale);
        into.Add(new CylinderShape(MathF.Max(height * a.Y, 1e-3f), MathF.Max(radius * MathF.Max(a.X, a.Z), 1e-3f)));
    }
}
