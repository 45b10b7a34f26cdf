using System.Numerics;
using Jitter2.Collision.Shapes;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>
/// The base of every collider shape on a scene object. A collider belongs to the nearest
/// <see cref="RigidBody"/> on its object or above it; without one it is static, and when script moves
/// its object the physics layer moves it with the velocity of that move, so what stands on it is carried.
/// </summary>
/// <remarks>
/// Sizes take the object's scale when the collider joins the world (and whenever its settings change);
/// a later change of scale alone is not followed. A child collider's pose relative to its body is fixed
/// in the same way.
/// </remarks>
public abstract class Collider : Component
{
    private bool isTrigger;
    private Vector3 center;

    internal readonly List<RigidBodyShape> Shapes = new();

    /// <summary>A trigger never pushes; overlaps with it raise trigger callbacks.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            isTrigger = value;
            Changed();
        }
    }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Changed();
        }
    }

    /// <summary>The rigid body this collider moves with, or null for a static collider.</summary>
    public RigidBody? AttachedRigidBody => AttachedBody;

    /// <summary>The collider's object, or its body's object for a child collider: the object that is moved.</summary>
    internal SceneObject BodyObject => AttachedBody?.Owner ?? Owner;

    internal int Id { get; set; }

    internal RigidBody? AttachedBody { get; set; }

    /// <summary>The Jitter2 body of a static collider (one per static collider).</summary>
    internal JBody? StaticHost { get; set; }

    internal long SyncedVersion { get; set; }

    /// <summary>Waiting in the list of static colliders to move before the next step.</summary>
    [field: KeptWhenRecycled]
    internal bool SyncQueued { get; set; }

    /// <summary>The last step this static collider was moved for (its host is stopped in the step after).</summary>
    [field: KeptWhenRecycled]
    internal long MovedStep { get; set; }

    /// <summary>In the list of static colliders moved in the step before.</summary>
    [field: KeptWhenRecycled]
    internal bool Moving { get; set; }

    /// <summary>The world's idle round in which a resting pair no one listens to was last set aside on this static collider.</summary>
    [field: KeptWhenRecycled]
    internal int IdleMark { get; set; }

    internal bool ShapeDirty { get; set; }

    /// <summary>The settings that decide this collider's shapes, or null where its shapes are never kept for reuse.</summary>
    internal virtual Vector4? ShapeKey => null;

    /// <summary>The placed shape of the last static host (colliders with a key make one), taken back while the settings, scale and centre are the same.</summary>
    [KeptWhenRecycled]
    internal RigidBodyShape? SpareShape;

    [KeptWhenRecycled]
    internal (Vector4 Key, Vector3 Scale, Vector3 Center) SpareKey;

    internal bool Registered { get; set; }

    /// <summary>The Jitter2 body this collider's shapes sit on.</summary>
    internal JBody? Host => AttachedBody is not null ? AttachedBody.Jitter : StaticHost;

    /// <summary>Whether this collider can only ever be part of a static host (a triangle mesh).</summary>
    internal virtual bool StaticOnly => false;

    /// <summary>
    /// Creates the Jitter2 shapes around the collider's centre, in the object's orientation, sized by
    /// the object's <paramref name="scale"/>. The physics layer places them on their host.
    /// </summary>
    internal abstract void CreateShapes(Vector3 scale, List<RigidBodyShape> into);

    /// <summary>Marks the shapes for rebuilding after a change of size, centre or trigger flag.</summary>
    protected void Changed()
    {
        ShapeDirty = true;
        if (Registered)
            Process.Physics.MarkStructureDirty();
    }

    /// <summary>Joins the physics world.</summary>
    protected internal override void OnEnable() => Process.Physics.AddCollider(this);

    /// <summary>Leaves the physics world; its contacts end with exit callbacks at the next step.</summary>
    protected internal override void OnDisable() => Process.Physics.RemoveCollider(this);
}
