using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    // Contact points further apart than this are predicted ones, not touching yet.
    private const float TouchSlack = 0.01f;

    private readonly Dictionary<long, ContactPair> pairs = new();
    private readonly Stack<ContactPair> freePairs = new();
    private readonly List<ContactPair> pairList = new();

    /// <summary>The pair of two colliders, made on first sight; its colliders are kept in id order.</summary>
    internal ContactPair NoteOverlap(Collider a, Collider b, bool trigger)
    {
        if (a.Id > b.Id)
            (a, b) = (b, a);
        var key = ((long)a.Id << 32) | (uint)b.Id;
        if (!pairs.TryGetValue(key, out var pair))
        {
            pair = freePairs.Count > 0 ? freePairs.Pop() : new ContactPair();
            pair.Reset(a, b, trigger, StepCount);
            pairs.Add(key, pair);
            pairList.Add(pair);
        }
        return pair;
    }

    /// <summary>Walks the contacts Jitter2 keeps (sleeping ones too) and notes those that really touch.</summary>
    private void CollectArbiters()
    {
        // A sleeping body's contacts cannot change; its pairs are kept as they were (see Resting).
        foreach (var j in World.RigidBodies.Active)
        {
            if (j.Tag is not RigidBody)
                continue;
            foreach (var arbiter in j.Contacts)
            {
                // Each arbiter is listed by both of its bodies: take it once, from body 1 when that is
                // ours and awake (so walked here too).
                var first = arbiter.Body1;
                if (first == j || first.Tag is not RigidBody || !first.IsActive)
                    NoteArbiter(arbiter);
            }
        }
    }

    private void NoteArbiter(Arbiter arbiter)
    {
        ref var data = ref arbiter.Handle.Data;
        if (!shapeIds.TryGetValue(data.Key.Key1, out var c1) || !shapeIds.TryGetValue(data.Key.Key2, out var c2))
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
            var contact = i switch
            {
                0 => data.Contact0,
                1 => data.Contact1,
                2 => data.Contact2,
                _ => data.Contact3,
            };
            var n = contact.Normal.ToN();
            var w1 = p1 + contact.RelativePosition1.ToN();
            var w2 = p2 + contact.RelativePosition2.ToN();
            var separation = -Vector3.Dot(w1 - w2, n);
            if (separation > TouchSlack)
                continue;
            if (pair is null)
            {
                pair = NoteOverlap(c1, c2, trigger: false);
                pair.See(StepCount);
            }
            // Jitter2's normal points from body 1 toward body 2.
            var towardA = pair.A == c1 ? -n : n;
            pair.AddPoint((w1 + w2) * 0.5f, towardA, separation);
            pair.Impulse += contact.Impulse;
        }
    }
}
