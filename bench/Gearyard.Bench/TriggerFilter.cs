using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;

namespace Gearyard.Bench;

/// <summary>
/// The raw replay's broad-phase filter: a pair with a trigger shape is tested for overlap exactly
/// (where one side is a rigid body, as the engine reports overlaps) and makes no contact, as Jitter2's notes advise a program that wants
/// triggers; every other pair goes on to Jitter2's contacts.
/// </summary>
internal sealed class TriggerFilter(HashSet<RigidBodyShape> triggers) : IBroadPhaseFilter
{
    /// <summary>A replayed body's tag: whether the engine's body was a rigid body, and whether it has trigger shapes.</summary>
    internal sealed record Kind(bool Rigid, bool HasTrigger);

    public long Tested { get; private set; }

    public long Overlapping { get; private set; }

    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not RigidBodyShape sa || proxyB is not RigidBodyShape sb)
            return true;
        var ba = sa.RigidBody;
        var bb = sb.RigidBody;
        // As cheap as the engine's filter for the usual pair: the bodies' tags say there is no trigger.
        if (ba.Tag is not Kind ka || bb.Tag is not Kind kb || (!ka.HasTrigger && !kb.HasTrigger))
            return true;
        if (!triggers.Contains(sa) && !triggers.Contains(sb))
            return true;
        if (ba == bb || (!ka.Rigid && !kb.Rigid))
            return false;
        Tested++;
        if (NarrowPhase.Overlap(sa, sb, ba.Orientation, bb.Orientation, ba.Position, bb.Position))
            Overlapping++;
        return false;
    }
}
