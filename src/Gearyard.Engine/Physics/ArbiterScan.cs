using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>Notes the contacts Jitter2 keeps for the bodies it keeps awake, those that really touch.</summary>
internal sealed class ArbiterScan(World world, ShapeOwners owners, ContactReport report)
{
    // Contact points further apart than this are predicted ones, not touching yet.
    private const float TouchSlack = 0.01f;

    public void Collect(long step)
    {
        // A sleeping body's contacts cannot change; its pairs are kept as they were (see ContactReport).
        foreach (var j in world.RigidBodies.Active)
        {
            if (j.Tag is not RigidBody)
                continue;
            foreach (var arbiter in j.Contacts)
            {
                // Each arbiter is listed by both of its bodies: take it once, from body 1 when that is
                // ours and awake (so walked here too).
                var first = arbiter.Body1;
                if (first == j || first.Tag is not RigidBody || !first.IsActive)
                    Note(arbiter, step);
            }
        }
    }

    private void Note(Arbiter arbiter, long step)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!owners.TryGet(data.Key.Key1, out var c1) || !owners.TryGet(data.Key.Key2, out var c2))
            return;
        if (c1.Host != arbiter.Body1)
            (c1, c2) = (c2, c1);
        var p1 = arbiter.Body1.Position.ToN();
        var p2 = arbiter.Body2.Position.ToN();
        ContactPair? pair = null;
        for (var i = 0; i < 4; i++)
        {
            if ((data.UsageMask & (1u << i)) == 0)
                continue;
            var contact = ArbiterContacts.Get(ref data, i);
            var n = contact.Normal.ToN();
            var w1 = p1 + contact.RelativePosition1.ToN();
            var w2 = p2 + contact.RelativePosition2.ToN();
            var separation = -Vector3.Dot(w1 - w2, n);
            if (separation > TouchSlack)
                continue;
            if (pair is null)
            {
                pair = report.NoteOverlap(c1, c2, trigger: false, step);
                pair.See(step);
            }
            // Jitter2's normal points from body 1 toward body 2.
            var towardA = pair.A == c1 ? -n : n;
            pair.AddPoint((w1 + w2) * 0.5f, towardA, separation);
            pair.Impulse += contact.Impulse;
        }
    }
}
