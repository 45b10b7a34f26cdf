using System.Numerics;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>A capsule collider standing along the object's y axis; its height includes both caps.</summary>
public sealed class CapsuleCollider : RoundCollider
{
    internal override void CreateShapes(Vector3 scale, List<RigidBodyShape> into)
    {
        var (r, h) = Scaled(scale);
        into.Add(new CapsuleShape(r, MathF.Max(h - 2f * r, 0f)));
    }
}
