/*
 * Casts a ray through Jitter2's dynamic tree and turns the shape it meets into a hit on the
 * collider owning that shape. Cast leaves its layer mask, trigger choice and ignored body in
 * fields, which AcceptProxy reads while the tree is searched, so casts on one instance must not
 * overlap.
 */
using System.Numerics;
using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>Ray casts against the world's shapes, by layer, with or without triggers, skipping one body if asked.</summary>
internal sealed class RayQueries
{
    private readonly World world;
    private readonly ShapeOwners owners;
    /// <summary>
    /// Bound once in the constructor, so a cast creates no new delegates.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayPre;
    private readonly DynamicTree.RayCastFilterPost rayPost;
    private int castMask;
    private bool castTriggers;
    private JBody? castIgnore;

    public RayQueries(World world, ShapeOwners owners)
    {
        this.world = world;
        this.owners = owners;
        rayPre = AcceptProxy;
        rayPost = AcceptHit;
    }

    public bool Cast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance, int layerMask, bool hitTriggers, JBody? ignore)
    {
        hit = default;
        var length = direction.Length();
        // The negated comparisons also turn away NaN, for which every comparison is false. An
        // infinite maxDistance passes and selects the unbounded overload.
        if (!(length > 1e-12f) || !float.IsFinite(length) || !(maxDistance > 0f) || !IsFinite(origin))
            return false;
        // With a unit direction, lambda is a world distance: (0, 0, 4) becomes (0, 0, 1), so
        // lambda 3 means 3 units away.
        var d = (direction / length).ToJ();
        castMask = layerMask;
        castTriggers = hitTriggers;
        castIgnore = ignore;
        IDynamicTreeProxy? proxy;
        Jitter2.LinearMath.JVector normal;
        float lambda;
        bool found = float.IsPositiveInfinity(maxDistance)
            ? world.DynamicTree.RayCast(origin.ToJ(), d, rayPre, rayPost, out proxy, out normal, out lambda)
            : world.DynamicTree.RayCast(origin.ToJ(), d, maxDistance, rayPre, rayPost, out proxy, out normal, out lambda);
        // Cleared so that this field does not keep a removed body alive.
        castIgnore = null;
        if (!found || proxy is not RigidBodyShape shape || OwnerOf(shape) is not { } collider)
            return false;
        var dir = d.ToN();
        hit = new RaycastHit(origin + dir * lambda, normal.ToN(), lambda, collider);
        return true;
    }

    private static bool IsFinite(Vector3 v) => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

    private bool AcceptProxy(IDynamicTreeProxy proxy)
    {
        // A shape without a collider lets the ray through.
        if (proxy is not RigidBodyShape shape || OwnerOf(shape) is not { } c)
            return false;
        if (c.IsTrigger && !castTriggers)
            return false;
        if (castIgnore is not null && shape.RigidBody == castIgnore)
            return false;
        // Bit n admits layer n: mask 5 accepts layer 2 (5 & 4 = 4) but not layer 1 (5 & 2 = 0).
        return (castMask & (1 << c.Owner.Layer)) != 0;
    }

    // A static collider's host carries its collider: only a body's shapes need the lookup.
    private Collider? OwnerOf(RigidBodyShape shape) => shape.RigidBody?.Tag as Collider ?? owners.Of(shape);

    // A ray that starts inside a shape meets it at once with no normal: that is not a hit.
    private static bool AcceptHit(DynamicTree.RayCastResult result) =>
        result.Lambda > 0f || result.Normal != Jitter2.LinearMath.JVector.Zero;
}
