using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    private Jitter2.Collision.DynamicTree.RayCastFilterPre rayPre = null!;
    private Jitter2.Collision.DynamicTree.RayCastFilterPost rayPost = null!;
    private int castMask;
    private bool castTriggers;
    private JBody? castIgnore;

    private void InitRaycast()
    {
        rayPre = AcceptProxy;
        rayPost = AcceptHit;
    }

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

    /// <summary>A ray cast that skips one body's shapes and all triggers (for wheels).</summary>
    internal bool CastIgnoring(Vector3 origin, Vector3 direction, float maxDistance, JBody ignore, out RaycastHit hit) =>
        Cast(origin, direction, out hit, maxDistance, DefaultRaycastLayers, false, ignore);

    private bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers, JBody? ignore)
    {
        hit = default;
        Refresh();
        var length = direction.Length();
        if (!(length > 1e-12f) || !float.IsFinite(length) || !(maxDistance > 0f) || !IsFinite(origin))
            return false;
        var d = (direction / length).ToJ();
        castMask = layerMask;
        castTriggers = hitTriggers;
        castIgnore = ignore;
        IDynamicTreeProxy? proxy;
        Jitter2.LinearMath.JVector normal;
        float lambda;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? World.DynamicTree.RayCast(origin.ToJ(), d, rayPre, rayPost, out proxy, out normal, out lambda)
            : World.DynamicTree.RayCast(origin.ToJ(), d, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        castIgnore = null;
        if (!found || proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } collider)
            return false;
        var dir = d.ToN();
        hit = new RaycastHit(origin + dir * lambda, normal.ToN(), lambda, collider);
        return true;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private bool AcceptProxy(IDynamicTreeProxy proxy)
    {
        if (proxy is not RigidBodyShape shape || ColliderOf(shape) is not { } c)
            return false;
        if (c.IsTrigger && !castTriggers)
            return false;
        if (castIgnore is not null && shape.RigidBody == castIgnore)
            return false;
        return (castMask & (1 << c.Owner.Layer)) != 0;
    }

    // A ray that starts inside a shape meets it at once with no normal: that is not a hit.
    private static bool AcceptHit(Jitter2.Collision.DynamicTree.RayCastResult result) =>
        result.Lambda > 0f || result.Normal != Jitter2.LinearMath.JVector.Zero;
}
