using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>A cylinder collider standing along the object's y axis.</summary>
public sealed class CylinderCollider : RoundCollider
{
    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        var (r, h) = Scaled(scale);
        into.Add(new CylinderShape(MathF.Max(h, 1e-3f), r));
    }
}
