using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// Position, rotation and scale of a scene object relative to its parent, with the world pose
/// derived and cached until something above or at this node changes.
/// </summary>
public sealed partial class Transform
{
    private readonly List<Transform> children = new();
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Transform? parent;

    // World pose cache; when a node is dirty, every node below it is dirty too.
    private bool dirty = true;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private Quaternion worldRotation = Quaternion.Identity;

    // The inverse of the world matrix, kept until the pose changes: children placed in world
    // coordinates every frame (a sliding block under its road segment) would invert it each time.
    private Matrix4x4 worldToLocal = Matrix4x4.Identity;
    private bool inverseFresh;

    internal Transform(SceneObject owner) => Owner = owner;

    /// <summary>The object this transform places.</summary>
    public SceneObject Owner { get; }

    /// <summary>The parent transform, or null at the root.</summary>
    public Transform? Parent => parent;

    /// <summary>The topmost ancestor (this one at the root).</summary>
    public Transform Root
    {
        get
        {
            var t = this;
            while (t.parent is not null)
                t = t.parent;
            return t;
        }
    }

    /// <summary>How many children the transform has.</summary>
    public int ChildCount => children.Count;

    /// <summary>The child at <paramref name="index"/>, in the order they were added.</summary>
    public Transform GetChild(int index) => children[index];

    /// <summary>The children in sibling order (drawing order for on-screen controls).</summary>
    public IReadOnlyList<Transform> Children => children;

    /// <summary>
    /// Grows every time this node's or an ancestor's pose changes (it is the newest change along the
    /// chain to the root). Readers that keep a copy of the world pose compare it to know when to look again.
    /// </summary>
    public long Version
    {
        get
        {
            var v = stamp;
            for (var p = parent; p is not null; p = p.parent)
            {
                if (p.stamp > v)
                    v = p.stamp;
            }
            return v;
        }
    }

    // When this node's own pose last changed, on the process's count of pose changes.
    private long stamp;

    // Physics watchers on this node and below: a change above need only walk down where this is above zero.
    private int watchedBelow;

    /// <summary>Physics bodies and static colliders that follow this node: they are told of every change of pose.</summary>
    internal int PhysicsWatchers { get; private set; }

    /// <summary>The owner's bodies and colliders in component order, kept while something watches, so a change of pose need not look through every component.</summary>
    internal Component[] PhysicsComponents { get; private set; } = [];

    private Component[]? spareComponents;

    /// <summary>A body or static collider starts (+1) or stops (−1) following this node.</summary>
    internal void Watch(int change)
    {
        PhysicsWatchers += change;
        for (var t = this; t is not null; t = t.parent)
            t.watchedBelow += change;
        if (PhysicsWatchers <= 0)
        {
            if (PhysicsComponents.Length > 0)
                spareComponents = PhysicsComponents;
            PhysicsComponents = [];
            return;
        }
        var list = Owner.Components;
        var n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is RigidBody or Collider)
                n++;
        }
        // A recycled object's bodies come back in the same places: its last array still fits.
        var kept = PhysicsComponents.Length == n ? PhysicsComponents : spareComponents?.Length == n ? spareComponents : new Component[n];
        n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is RigidBody or Collider)
                kept[n++] = list[i];
        }
        PhysicsComponents = kept;
    }

    /// <summary>Makes the array <see cref="Watch"/> will fill for a copy built ahead of play, so its first watch in play makes none.</summary>
    internal void MakeWatchRoom()
    {
        if (PhysicsWatchers > 0)
            return;
        var list = Owner.Components;
        var n = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is RigidBody or Collider)
                n++;
        }
        if (n > 0 && spareComponents?.Length != n)
            spareComponents = new Component[n];
    }

    /// <summary>Position relative to the parent.</summary>
    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkDirty();
        }
    }

    /// <summary>Rotation relative to the parent.</summary>
    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Rotations.Normalized(value);
            MarkDirty();
        }
    }

    /// <summary>Scale relative to the parent.</summary>
    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkDirty();
            // A scale lays out an on-screen control's rectangle and everything below it.
            if (Owner.GetComponent<RectControl>() is not null)
                Owner.Process.Controls.MarkStale();
        }
    }

    /// <summary>Local Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 LocalEulerAngles
    {
        get => Rotations.ToEuler(localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    /// <summary>World position.</summary>
    public Vector3 Position
    {
        get
        {
            Refresh();
            return localToWorld.Translation;
        }
        set
        {
            if (parent is null)
            {
                LocalPosition = value;
                return;
            }
            LocalPosition = Vector3.Transform(value, parent.WorldToLocal);
        }
    }

    /// <summary>World rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = parent is null ? value : Quaternion.Inverse(parent.Rotation) * value;
    }

    /// <summary>World Euler angles in degrees, each read back in [0, 360).</summary>
    public Vector3 EulerAngles
    {
        get => Rotations.ToEuler(Rotation);
        set => Rotation = Rotations.Euler(value);
    }

    /// <summary>The scale in the world, product of the scales along the chain (exact for unrotated chains).</summary>
    public Vector3 LossyScale => parent is null ? localScale : parent.LossyScale * localScale;

    /// <summary>The object's +z in the world.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set => Rotation = Rotations.LookRotation(value);
    }

    /// <summary>The object's +y in the world.</summary>
    public Vector3 Up
    {
        get => Vector3.Transform(Vector3.UnitY, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitY, value);
    }

    /// <summary>The object's +x in the world.</summary>
    public Vector3 Right
    {
        get => Vector3.Transform(Vector3.UnitX, Rotation);
        set => Rotation = Rotations.FromToRotation(Vector3.UnitX, value);
    }

    /// <summary>The matrix from this object's space to the world (System.Numerics row-vector layout).</summary>
    public Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return localToWorld;
        }
    }

    /// <summary>The matrix from the world to this object's space.</summary>
    public Matrix4x4 WorldToLocal
    {
        get
        {
            Refresh();
            if (!inverseFresh)
            {
                Matrix4x4.Invert(localToWorld, out worldToLocal);
                inverseFresh = true;
            }
            return worldToLocal;
        }
    }

    /// <summary>World position and rotation with one look at the cache (what physics reads of a moved collider).</summary>
    internal void WorldPose(out Vector3 position, out Quaternion rotation)
    {
        Refresh();
        position = localToWorld.Translation;
        rotation = worldRotation;
    }

    private void Refresh()
    {
        if (!dirty)
            return;
        // Scale, then rotate, then translate, without the two matrix products: the rotation's rows
        // scaled by the scale, the position as the last row.
        var local = Matrix4x4.CreateFromQuaternion(localRotation);
        var s = localScale;
        local.M11 *= s.X;
        local.M12 *= s.X;
        local.M13 *= s.X;
        local.M21 *= s.Y;
        local.M22 *= s.Y;
        local.M23 *= s.Y;
        local.M31 *= s.Z;
        local.M32 *= s.Z;
        local.M33 *= s.Z;
        local.Translation = localPosition;
        if (parent is null)
        {
            localToWorld = local;
            worldRotation = localRotation;
        }
        else
        {
            // The parent's cache directly, without copying its matrix out through the getters.
            parent.Refresh();
            localToWorld = local * parent.localToWorld;
            worldRotation = Rotations.Normalized(parent.worldRotation * localRotation);
        }
        dirty = false;
    }

    private void MarkDirty()
    {
        stamp = Owner.Process.NextPoseStamp();
        Moved();
    }

    // This node's or an ancestor's pose changed: the cached poses here and below are stale, and the
    // physics watchers here and below are told, in tree order.
    private void Moved()
    {
        if (PhysicsWatchers > 0)
            Owner.Process.PhysicsIfAny?.PoseChanged(this);
        if (dirty)
        {
            // Everything below is already dirty; only what physics follows must hear of it.
            if (watchedBelow > PhysicsWatchers)
                TellWatchersBelow();
            return;
        }
        dirty = true;
        inverseFresh = false;
        foreach (var c in children)
            c.Moved();
    }

    private void TellWatchersBelow()
    {
        foreach (var c in children)
        {
            if (c.watchedBelow == 0)
                continue;
            if (c.PhysicsWatchers > 0)
                c.Owner.Process.PhysicsIfAny?.PoseChanged(c);
            if (c.watchedBelow > c.PhysicsWatchers)
                c.TellWatchersBelow();
        }
    }

    // Moves this subtree's watcher count from the ancestors it leaves to those it joins.
    private void CarryWatchers(Transform? from, Transform? to)
    {
        if (watchedBelow == 0)
            return;
        for (var t = from; t is not null; t = t.parent)
            t.watchedBelow -= watchedBelow;
        for (var t = to; t is not null; t = t.parent)
            t.watchedBelow += watchedBelow;
    }

    /// <summary>Sets world position and rotation together: one change of pose, told once to everything below.</summary>
    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        if (parent is null)
        {
            localPosition = position;
            localRotation = Rotations.Normalized(rotation);
        }
        else
        {
            Matrix4x4.Invert(parent.LocalToWorld, out var inv);
            localPosition = Vector3.Transform(position, inv);
            localRotation = Rotations.Normalized(Quaternion.Inverse(parent.Rotation) * rotation);
        }
        MarkDirty();
    }
}
