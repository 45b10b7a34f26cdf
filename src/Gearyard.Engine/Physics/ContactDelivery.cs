/*
 * Turns a contact pair and its kind into calls on the components of up to four objects: each
 * collider's owner and, where it differs, its body's object. BeginStep comes before a step's first
 * Deliver, because it sets the step that stored velocities are matched against and empties the set
 * that drops repeats. Deliver fills the pair's two collision views, then hands each receiver the
 * view of its own side. Pointer taps share the component snapshot list but touch neither the set
 * nor CallbackRan.
 */
using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Jitter2.Dynamics;

namespace Gearyard.Engine;

/// <summary>
/// Calls the contact, trigger and pointer callbacks on the behaviours of the objects involved, once
/// per receiving object, other object and kind in a step.
/// </summary>
internal sealed class ContactDelivery(GameProcess process)
{
    /// <summary>
    /// Bodies with several colliders can touch through several pairs: the second CollisionStay
    /// between the same two objects fails to add and is dropped, while a CollisionExit from another
    /// pair still passes, as the kind is in the key.
    /// </summary>
    private readonly HashSet<(SceneObject Receiver, SceneObject Other, ContactKind Kind)> delivered = new();
    private readonly List<Component> receivers = new();

    /// <summary>Whether a callback has run since <see cref="BeginStep"/>: it may have woken, moved or removed anything.</summary>
    public bool CallbackRan { get; private set; }

    private long step;

    public void BeginStep(long step)
    {
        this.step = step;
        delivered.Clear();
        CallbackRan = false;
    }

    public void Deliver(ContactPair pair, ContactKind kind)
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
        // Each side sees the other's motion relative to itself: with A at 3 and B at 1 along x, A
        // reads -2 and B reads 2.
        pair.ForA.RelativeVelocity = vb - va;
        pair.ForB.RelativeVelocity = va - vb;
        pair.ForA.Impulse = pair.Impulse;
        pair.ForB.Impulse = pair.Impulse;
        // The other side is named by its body's object, so all colliders of one body count as one
        // for the repeat check.
        DeliverTo(pair.ObjectA, pair.LifeA, pair.BodyObjectB, kind, pair.ForA);
        if (pair.BodyObjectA != pair.ObjectA)
            DeliverTo(pair.BodyObjectA, pair.LifeBodyA, pair.BodyObjectB, kind, pair.ForA);
        DeliverTo(pair.ObjectB, pair.LifeB, pair.BodyObjectA, kind, pair.ForB);
        if (pair.BodyObjectB != pair.ObjectB)
            DeliverTo(pair.BodyObjectB, pair.LifeBodyB, pair.BodyObjectA, kind, pair.ForB);
    }

    private Vector3 VelocityOf(Collider c)
    {
        // A stored velocity counts only when it was taken for this step; an older one reads as
        // zero.
        if (c.AttachedBody is { } b)
            return b.PreStepAt == step ? b.PreStepVelocity : Vector3.Zero;
        return c.StaticHost is { MotionType: MotionType.Kinematic } j ? j.Velocity.ToN() : Vector3.Zero;
    }

    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "A behaviour's contact callback is logged and must never end the physics step.")]
    private void DeliverTo(SceneObject receiver, int life, SceneObject other, ContactKind kind, Collision collision)
    {
        // Relies on the enum listing the trigger kinds after all collision kinds.
        var trigger = kind >= ContactKind.TriggerEnter;
        // The Add comes last because it records the delivery: a receiver turned away by an earlier
        // test leaves no entry.
        if (receiver.IsDestroyed || receiver.Life != life || !Listens(receiver, trigger) || !delivered.Add((receiver, other, kind)))
            return;
        receivers.Clear();
        // Callbacks may add or remove components, so the loop walks a copy.
        receivers.AddRange(receiver.Components);
        foreach (var c in receivers)
        {
            // Live is read just before each call, since an earlier callback in this loop may have
            // ended this component.
            if (!c.Live || (trigger ? !c.WantsTriggers : !c.WantsContacts))
                continue;
            // Set before the call, so a callback that throws counts too; ContactReport then stops
            // setting pairs idle.
            CallbackRan = true;
            try
            {
                switch (kind)
                {
                    case ContactKind.CollisionEnter: c.OnCollisionEnter(collision); break;
                    case ContactKind.CollisionStay: c.OnCollisionStay(collision); break;
                    case ContactKind.CollisionExit: c.OnCollisionExit(collision); break;
                    case ContactKind.TriggerEnter: c.OnTriggerEnter(collision.Collider); break;
                    case ContactKind.TriggerStay: c.OnTriggerStay(collision.Collider); break;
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
    public void SendPointerDown(Collider collider)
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
