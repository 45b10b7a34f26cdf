using System.Diagnostics.CodeAnalysis;
using System.Numerics;

namespace Gearyard.Engine;

/// <summary>Where a ray cast met a collider.</summary>
/// <param name="Point">The hit point in the world.</param>
/// <param name="Normal">The surface normal at the hit point, facing the ray.</param>
/// <param name="Distance">Distance from the ray's origin to the hit point.</param>
/// <param name="Collider">The collider that was hit.</param>
public readonly record struct RaycastHit(Vector3 Point, Vector3 Normal, float Distance, Collider Collider)
{
    /// <summary>The object the hit collider is on.</summary>
    [SuppressMessage("Naming", "CA1720:Identifier contains type name", Justification = "The object the ray hit, as the games read it (hit.Object).")]
    public SceneObject Object => Collider.Owner;

    /// <summary>The hit collider's object's transform.</summary>
    public Transform Transform => Collider.Owner.Transform;

    /// <summary>The rigid body of the hit collider, or null when it is static.</summary>
    public RigidBody? RigidBody => Collider.AttachedRigidBody;
}
