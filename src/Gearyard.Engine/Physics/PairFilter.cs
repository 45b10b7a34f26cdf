using System.Numerics;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>
/// Looks at every candidate pair of shapes before Jitter2 makes contacts. Triggers never make
/// contacts: their overlaps are tested exactly and noted. Colliders on layers that pass through each
/// other make neither contacts nor overlaps. Pairs Jitter2 would not make contacts for
/// (a kinematic body against a static or kinematic collider) are tested and noted as contacts.
/// </summary>
internal sealed class PairFilter(PhysicsWorld world) : IBroadPhaseFilter
{
    // Surfaces this close count as touching, so that a kinematic body resting on a static one stays in contact.
    private const float TouchMargin = 0.01f;

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb)
            return true;
        var ba = sa.RigidBody;
        var bb = sb.RigidBody;
        if (ba == bb)
            return false;
        // Two colliders without a body (static, or moved by script) make neither contacts nor
        // overlaps: the commonest pair where platforms slide past the scenery, settled at once.
        if (ba.Tag is Collider && bb.Tag is Collider)
            return false;
        if (world.AnyLayersIgnored && !LayersMeet(sa, sb))
            return false;
        // The usual pair, a dynamic body against anything without triggers, needs no collider lookup.
        if ((ba.MotionType == MotionType.Dynamic || bb.MotionType == MotionType.Dynamic) && Solid(ba.Tag) && Solid(bb.Tag))
            return true;
        var ca = world.ColliderOf(sa);
        var cb = world.ColliderOf(sb);
        if (ca is null || cb is null)
            return true;
        var withBody = ca.AttachedBody is not null || cb.AttachedBody is not null;
        if (ca.IsTrigger || cb.IsTrigger)
        {
            if (withBody && Overlap(sa, sb))
                world.NoteOverlap(ca, cb, trigger: true).See(world.StepCount);
            return false;
        }
        if (ba.MotionType == MotionType.Dynamic || bb.MotionType == MotionType.Dynamic)
            return true;
        if (withBody)
            NoteTouch(ca, cb, sa, sb);
        return false;
    }

    /// <summary>
    /// Tests again, on the poses after the step, a pair this filter notes that the broad phase did not
    /// hand over in this step. Jitter2 drops the candidate pair of two resting shapes and brings it back
    /// only once a shape's box leaves its margin, so a body woken where it rests (a box nudged inside a
    /// trigger zone, a resting collider set moving) would otherwise seem to leave what it still touches.
    /// True when the pair still overlaps or touches: it is then seen in this step.
    /// </summary>
    public bool Recheck(ContactPair pair, long step)
    {
        var ca = pair.A;
        var cb = pair.B;
        if (!ca.Registered || !cb.Registered || ca.Host is not { } ha || cb.Host is not { } hb)
            return false;
        // Solid pairs with a dynamic body come from Jitter2's own contacts, not from here.
        if (!pair.Trigger && (ha.MotionType == MotionType.Dynamic || hb.MotionType == MotionType.Dynamic))
            return false;
        foreach (var sa in ca.Shapes)
        {
            foreach (var sb in cb.Shapes)
            {
                if (!pair.Trigger)
                    NoteTouch(ca, cb, sa, sb);
                else if (Overlap(sa, sb))
                    pair.See(step);
            }
        }
        return pair.SeenStep == step;
    }

    /// <summary>False when the two shapes' colliders lie on layers that pass through each other.</summary>
    private bool LayersMeet(RigidBodyShape sa, RigidBodyShape sb)
    {
        var ca = world.ColliderOf(sa);
        var cb = world.ColliderOf(sb);
        return ca is null || cb is null || world.LayersMeet(ca.Owner.Layer, cb.Owner.Layer);
    }

    /// <summary>A static collider's host that is no trigger, or a body with no trigger among its colliders.</summary>
    private static bool Solid(object? tag) => tag switch
    {
        Collider c => !c.IsTrigger,
        RigidBody b => !b.HasTrigger,
        _ => false,
    };

    private static bool Overlap(RigidBodyShape sa, RigidBodyShape sb)
    {
        var qa = sa.RigidBody.Orientation;
        var qb = sb.RigidBody.Orientation;
        var pa = sa.RigidBody.Position;
        var pb = sb.RigidBody.Position;
        return NarrowPhase.Overlap(sa, sb, qa, qb, pa, pb);
    }

    private void NoteTouch(Collider ca, Collider cb, RigidBodyShape sa, RigidBodyShape sb)
    {
        var qa = sa.RigidBody.Orientation;
        var qb = sb.RigidBody.Orientation;
        var pa = sa.RigidBody.Position;
        var pb = sb.RigidBody.Position;
        Vector3 point;
        Vector3 normalAtoB;
        float separation;
        if (NarrowPhase.Distance(sa, sb, qa, qb, pa, pb, out var pointA, out var pointB, out var n, out var distance))
        {
            if (distance > TouchMargin)
                return;
            separation = distance;
            normalAtoB = n.ToN();
        }
        else
        {
            NarrowPhase.Collision(sa, sb, qa, qb, pa, pb, out pointA, out pointB, out n, out var penetration);
            separation = -penetration;
            normalAtoB = n.ToN();
        }
        point = (pointA.ToN() + pointB.ToN()) * 0.5f;
        var pair = world.NoteOverlap(ca, cb, trigger: false);
        pair.See(world.StepCount);
        // The pair keeps its colliders in id order; the normal it stores points toward its A.
        var towardA = pair.A == ca ? -normalAtoB : normalAtoB;
        pair.AddPoint(point, towardA, separation);
    }
}
