using System.Numerics;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    // Grippy enough that a box rides a platform that starts moving, and that a stack stands.
    private const float DefaultFriction = 0.5f;

    private const int MaxSpareHosts = 256;

    private readonly Stack<JBody> spareHosts = new(MaxSpareHosts);
    private readonly List<Jitter2.Collision.Shapes.RigidBodyShape> placedShapes = new();

    internal void AddCollider(Collider c)
    {
        if (c.Registered)
            return;
        c.Registered = true;
        // Ids start at 1, and a collider that is removed and added again gets a new one.
        c.Id = ++nextColliderId;
        c.AttachedBody = null;
        colliders.Add(c);
        structureDirty = true;
    }

    internal void RemoveCollider(Collider c)
    {
        if (!c.Registered)
            return;
        c.Registered = false;
        colliders.Remove(c);
        if (c.AttachedBody is { } b)
        {
            b.Attached.Remove(c);
            b.NeedsRebuild = true;
            c.AttachedBody = null;
        }
        RemoveStatic(c);
        structureDirty = true;
    }

    internal void AddBody(RigidBody b)
    {
        if (b.Jitter is not null)
            return;
        var j = World.CreateRigidBody();
        BodyRoom.Make(j, isStatic: false);
        j.Tag = b;
        j.Friction = DefaultFriction;
        j.AffectedByGravity = b.UseGravity;
        j.DeactivationThreshold = (0.15f, 0.1f);
        j.DeactivationTime = TimeSpan.FromSeconds(0.5);
        j.Position = b.Transform.Position.ToJ();
        j.Orientation = b.Transform.Rotation.ToJ();
        b.Jitter = j;
        b.Transform.Watch(+1);
        b.UsedCenter = Vector3.Zero;
        b.SyncedVersion = b.Transform.Version;
        b.ApplyDamping();
        ApplyMotionType(b);
        bodies.Add(b);
        b.NeedsRebuild = true;
        structureDirty = true;
    }

    internal void RemoveBody(RigidBody b)
    {
        if (b.Jitter is not { } j)
            return;
        // These colliders now have neither body nor static host, which is what makes the next
        // Refresh place them anew.
        foreach (var c in b.Attached)
            c.AttachedBody = null;
        b.Attached.Clear();
        ForgetShapes(j);
        support.LoseSupport(j);
        World.Remove(j);
        b.Jitter = null;
        b.Transform.Watch(-1);
        bodies.Remove(b);
        structureDirty = true;
    }

    /// <summary>Brings bodies and shapes in line with the colliders and bodies now in play.</summary>
    internal void Refresh()
    {
        if (!structureDirty)
            return;
        // Cleared before the work, so a change marked while the loops run is kept for the next
        // call.
        structureDirty = false;
        StirIdle();
        foreach (var c in colliders)
        {
            var want = c.StaticOnly ? null : FindBody(c);
            // Skips a collider already in its place. The last test catches one that has no home
            // yet: for a new collider without a body, want and AttachedBody are both null, yet it
            // still needs a static host.
            if (want == c.AttachedBody && !c.ShapeDirty && (want is not null || c.StaticHost is not null))
                continue;
            if (c.AttachedBody is { } old)
            {
                old.Attached.Remove(c);
                old.NeedsRebuild = true;
            }
            RemoveStatic(c);
            c.AttachedBody = want;
            c.ShapeDirty = false;
            if (want is not null)
            {
                want.Attached.Add(c);
                want.NeedsRebuild = true;
            }
            else
            {
                CreateStatic(c);
            }
        }
        // Runs after all colliders have moved, so a body that gained or lost several is rebuilt
        // once.
        foreach (var b in bodies)
        {
            if (b.NeedsRebuild)
                Rebuild(b);
        }
        contacts.Reserve(bodies.Count);
    }

    /// <summary>
    /// Walks from the collider's own object up through its parents, so the nearest body wins. A
    /// RigidBody with no Jitter2 body is passed over; null means the collider is static.
    /// </summary>
    private static RigidBody? FindBody(Collider c)
    {
        for (var t = c.Transform; t is not null; t = t.Parent)
        {
            // Indexed: foreach over the read-only list would box its enumerator for every collider.
            var list = t.Owner.Components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is RigidBody rb && rb.Jitter is not null)
                    return rb;
            }
        }
        return null;
    }

    private void CreateStatic(Collider c)
    {
        var scale = c.Transform.LossyScale;
        var key = c.ShapeKey is { } k ? (k, scale, c.Center) : default;
        placedShapes.Clear();
        if (c.ShapeKey is not null && c.SpareShape is { } spare && c.SpareKey == key)
        {
            // A recycled or re-enabled collider of the same size takes its last shape back.
            placedShapes.Add(spare);
        }
        else
        {
            scratchShapes.Clear();
            c.CreateShapes(scale, scratchShapes);
            var offset = c.StaticOnly ? Vector3.Zero : c.Center * scale;
            foreach (var s in scratchShapes)
                placedShapes.Add(Place(s, offset, Quaternion.Identity));
        }
        c.SpareShape = null;
        c.SpareKey = key;
        JBody j;
        if (spareHosts.Count > 0)
        {
            // A kept host already has the room it was given when it was made.
            j = spareHosts.Pop();
        }
        else
        {
            j = World.CreateRigidBody();
            BodyRoom.Make(j, isStatic: true);
        }
        j.Tag = c;
        j.Friction = DefaultFriction;
        j.Position = c.Transform.Position.ToJ();
        j.Orientation = c.Transform.Rotation.ToJ();
        foreach (var placed in placedShapes)
        {
            j.AddShape(placed, MassInertiaUpdateMode.Preserve);
            Own(placed, c);
        }
        placedShapes.Clear();
        // Static last: placing a static body wakes it, and an awake static host stays in Jitter2's
        // active list (walked every step) for its whole sleep countdown.
        j.MotionType = MotionType.Static;
        c.StaticHost = j;
        c.Transform.Watch(+1);
        c.SyncedVersion = c.Transform.Version;
        WakeTouching(j);
    }

    private void RemoveStatic(Collider c)
    {
        if (c.StaticHost is not { } j)
            return;
        ForgetShapes(j);
        support.LoseSupport(j);
        if (c.ShapeKey is not null && j.Shapes.Count == 1)
            c.SpareShape = j.Shapes[0];
        // Platforms come and go in play: an empty static host waits for the next static collider.
        if (spareHosts.Count < MaxSpareHosts)
        {
            // One by one: Jitter2's ClearShapes copies the list first.
            for (var i = j.Shapes.Count - 1; i >= 0; i--)
                j.RemoveShape(j.Shapes[i], MassInertiaUpdateMode.Preserve);
            j.Tag = null;
            spareHosts.Push(j);
        }
        else
        {
            World.Remove(j);
        }
        c.StaticHost = null;
        c.Transform.Watch(-1);
    }

    private void Own(Jitter2.Collision.Shapes.RigidBodyShape s, Collider c) => owners.Own(s, c);

    private void ForgetShapes(JBody j) => owners.Forget(j);

    /// <summary>Wakes the bodies that touch <paramref name="j"/>, so that nothing is left floating when it goes or moves.</summary>
    internal static void WakeTouching(JBody j)
    {
        // Most moved colliders touch nothing; then there is nothing to walk.
        if (j.Contacts.Count == 0)
            return;
        foreach (var a in j.Contacts)
        {
            // The host can be either side of a contact, so the other body is whichever one is not
            // j.
            var other = a.Body1 == j ? a.Body2 : a.Body1;
            if (other.MotionType == MotionType.Dynamic && !other.IsActive)
                other.SetActivationState(true);
        }
    }

    private static Jitter2.Collision.Shapes.RigidBodyShape Place(Jitter2.Collision.Shapes.RigidBodyShape s, Vector3 offset, Quaternion rotation)
    {
        // A shape with no offset or turn is used as it is, sparing a wrapper.
        if (offset == Vector3.Zero && rotation == Quaternion.Identity)
            return s;
        return new Jitter2.Collision.Shapes.TransformedShape(s, offset.ToJ(), rotation.ToMatrix());
    }
}
