using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    private enum Report
    {
        CollisionEnter,
        CollisionStay,
        CollisionExit,
        TriggerEnter,
        TriggerStay,
        TriggerExit,
    }

    private readonly HashSet<(SceneObject Receiver, SceneObject Other, Report Kind)> delivered = new();
    private readonly List<Component> receivers = new();

    // Idle pairs (see ContactPair.Idle) hold while this is set: no structure or motion type changed,
    // and no callback ran, since the last report.
    private bool idleHolds;

    // The round idle pairs were last all checked in; a body or static collider marked with it hosts idle pairs.
    private int idleRound;

    /// <summary>Something changed that an idle pair's resting depends on: the next report checks every pair.</summary>
    private void StirIdle() => idleHolds = false;

    /// <summary>Whether a body Jitter2 keeps awake carries an idle pair: its pairs are checked again.</summary>
    private bool IdleHostAwake()
    {
        foreach (var j in World.RigidBodies.Active)
        {
            var mark = j.Tag switch
            {
                RigidBody b => b.IdleMark,
                Collider c => c.IdleMark,
                _ => 0,
            };
            if (mark == idleRound)
                return true;
        }
        return false;
    }

    private void MarkIdle(ContactPair pair)
    {
        pair.Idle = true;
        Mark(pair.A);
        Mark(pair.B);
    }

    private void Mark(Collider c)
    {
        if (c.AttachedBody is { } b)
            b.IdleMark = idleRound;
        else
            c.IdleMark = idleRound;
    }

    /// <summary>Raises enter, stay and exit callbacks for the pairs of this step, once per object pair and kind.</summary>
    private void ReportContacts()
    {
        CollectArbiters();
        var step = StepCount;
        delivered.Clear();
        if (!idleHolds || IdleHostAwake())
        {
            // A new round: stale marks no longer count, and every pair is checked below.
            idleRound++;
            idleHolds = false;
        }
        var skipIdle = idleHolds;
        idleHolds = true;
        // Pairs made by callbacks of this step wait for the next one.
        var count = pairList.Count;
        var ended = 0;
        for (var i = 0; i < count; i++)
        {
            var pair = pairList[i];
            // Until a callback runs or something stirs, an idle pair is still resting.
            if (pair.Idle && skipIdle && idleHolds)
            {
                pair.SeenStep = step;
                Deliver(pair, pair.Trigger ? Report.TriggerStay : Report.CollisionStay);
                pair.Idle = !pair.Listening;
                continue;
            }
            var resting = pair.SeenStep != step && Resting(pair);
            if (resting)
                pair.SeenStep = step;
            Report kind;
            if (pair.SeenStep == step)
            {
                kind = pair.BeganStep == step ? Report.CollisionEnter : Report.CollisionStay;
            }
            else
            {
                kind = Report.CollisionExit;
                pair.ForA.Points.Clear();
                pair.ForB.Points.Clear();
                pairs.Remove(Key(pair));
                pair.Ended = true;
                ended++;
            }
            if (pair.Trigger)
                kind += Report.TriggerEnter - Report.CollisionEnter;
            Deliver(pair, kind);
            if (resting && !pair.Listening && idleHolds)
                MarkIdle(pair);
            else
                pair.Idle = false;
        }
        if (ended > 0)
            DropEnded();
    }

    /// <summary>Takes ended pairs out of the list, keeping the others in order, and keeps them for reuse.</summary>
    private void DropEnded()
    {
        var kept = 0;
        for (var i = 0; i < pairList.Count; i++)
        {
            var pair = pairList[i];
            if (pair.Ended)
            {
                pair.Ended = false;
                freePairs.Push(pair);
                continue;
            }
            pairList[kept++] = pair;
        }
        pairList.RemoveRange(kept, pairList.Count - kept);
    }

    private static long Key(ContactPair p) => ((long)p.A.Id << 32) | (uint)p.B.Id;

    /// <summary>Both sides asleep or still and nothing changed: the pair goes on as it was.</summary>
    private static bool Resting(ContactPair p) => p.A.Registered && p.B.Registered && Still(p.A.Host) && Still(p.B.Host);

    private static bool Still(Jitter2.Dynamics.RigidBody? host) =>
        host is not null && (host.MotionType == MotionType.Static || !host.IsActive);

    private static Vector3 VelocityOf(Collider c)
    {
        if (c.AttachedBody is { } b)
            return b.PreStepVelocity;
        return c.StaticHost is { MotionType: MotionType.Kinematic } j ? j.Velocity.ToN() : Vector3.Zero;
    }

    private void Deliver(ContactPair pair, Report kind)
    {
        var trigger = pair.Trigger;
        // Most resting pairs have no one listening: a glance at the objects' component lists says
        // whether that is still so, without walking them.
        if (pair.ComponentsChanged())
            pair.Listening = Listens(pair.ObjectA, trigger) || Listens(pair.BodyObjectA, trigger) || Listens(pair.ObjectB, trigger) || Listens(pair.BodyObjectB, trigger);
        if (!pair.Listening)
            return;
        var va = VelocityOf(pair.A);
        var vb = VelocityOf(pair.B);
        pair.ForA.RelativeVelocity = vb - va;
        pair.ForB.RelativeVelocity = va - vb;
        pair.ForA.Impulse = pair.Impulse;
        pair.ForB.Impulse = pair.Impulse;
        DeliverTo(pair.ObjectA, pair.BodyObjectB, kind, pair.ForA);
        if (pair.BodyObjectA != pair.ObjectA)
            DeliverTo(pair.BodyObjectA, pair.BodyObjectB, kind, pair.ForA);
        DeliverTo(pair.ObjectB, pair.BodyObjectA, kind, pair.ForB);
        if (pair.BodyObjectB != pair.ObjectB)
            DeliverTo(pair.BodyObjectB, pair.BodyObjectA, kind, pair.ForB);
    }

    private void DeliverTo(SceneObject receiver, SceneObject other, Report kind, Collision collision)
    {
        var trigger = kind >= Report.TriggerEnter;
        if (receiver.IsDestroyed || !Listens(receiver, trigger) || !delivered.Add((receiver, other, kind)))
            return;
        receivers.Clear();
        receivers.AddRange(receiver.Components);
        foreach (var c in receivers)
        {
            if (!c.Live || (trigger ? !c.WantsTriggers : !c.WantsContacts))
                continue;
            // A callback may wake, move or remove anything: idle pairs are checked again from here on.
            idleHolds = false;
            try
            {
                switch (kind)
                {
                    case Report.CollisionEnter: c.OnCollisionEnter(collision); break;
                    case Report.CollisionStay: c.OnCollisionStay(collision); break;
                    case Report.CollisionExit: c.OnCollisionExit(collision); break;
                    case Report.TriggerEnter: c.OnTriggerEnter(collision.Collider); break;
                    case Report.TriggerStay: c.OnTriggerStay(collision.Collider); break;
                    default: c.OnTriggerExit(collision.Collider); break;
                }
            }
            catch (Exception e)
            {
                process.ReportException(c, e);
            }
        }
        receivers.Clear();
    }

    private static bool Listens(SceneObject o, bool trigger)
    {
        var list = o.Components;
        for (var i = 0; i < list.Count; i++)
        {
            if (trigger ? list[i].WantsTriggers : list[i].WantsContacts)
                return true;
        }
        return false;
    }

    /// <summary>Calls OnPointerDown on the behaviours of a tapped collider's object (and of its body's object).</summary>
    internal void SendPointerDown(Collider collider)
    {
        SendPointerDownTo(collider.Owner);
        if (collider.BodyObject != collider.Owner)
            SendPointerDownTo(collider.BodyObject);
    }

    private void SendPointerDownTo(SceneObject o)
    {
        receivers.Clear();
        receivers.AddRange(o.Components);
        foreach (var c in receivers)
        {
            if (c.Live && c.WantsPointer)
                process.Invoke(c, static x => x.OnPointerDown());
        }
        receivers.Clear();
    }
}
