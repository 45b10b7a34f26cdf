using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Casts a ray and gives the nearest collider it meets within <paramref name="maxDistance"/>
    /// (unlimited by default), among the layers of <paramref name="layerMask"/> (bit i admits layer i).
    /// Triggers count unless <paramref name="hitTriggers"/> is false. A collider the ray starts inside
    /// is not hit; the ray goes on to the next surface.
    /// </summary>
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        Cast(origin, direction, out hit, maxDistance, layerMask, hitTriggers, null);

    /// <inheritdoc cref="Raycast(Vector3, Vector3, out RaycastHit, float, int, bool)"/>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = DefaultRaycastLayers, bool hitTriggers = true) =>
        Cast(ray.Origin, ray.Direction, out hit, maxDistance, layerMask, hitTriggers, null);

    /// <summary>
    /// A ray cast that skips one body's shapes, all triggers and the layers that <paramref name="layer"/>
    /// passes through (for wheels: a wheel stands only on what its car would touch).
    /// </summary>
    internal bool CastIgnoring(Vector3 origin, Vector3 direction, float maxDistance, JBody ignore, int layer, out RaycastHit hit) =>
        Cast(origin, direction, out hit, maxDistance, DefaultRaycastLayers & LayerCollisionMask(layer), false, ignore);

    private bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers, JBody? ignore)
    {
        // Colliders added since the last step are found too.
        Refresh();
        return rays.Cast(origin, direction, out hit, maxDistance, layerMask, hitTriggers, ignore);
    }
}
