using System.Numerics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

/// <summary>
/// Makes its object a physics body built from the colliders on the object and on its children that
/// have no body of their own. A body can be added to an object that is already in play.
/// </summary>
/// <remarks>
/// A sleeping body reports a velocity of exactly zero; one that is still moving, however slowly, does
/// not. A body falls asleep once it has moved slower than 0.1 units (and 0.15 radians) per second
/// for half a second.
/// </remarks>
public sealed partial class RigidBody : Component
{
    private float mass = 1f;
    private float drag;
    private float angularDrag = 0.05f;
    private bool isKinematic;
    private bool useGravity = true;
    private Vector3? centerOfMass;

    internal readonly List<Collider> Attached = new();

    /// <summary>Mass in kilograms, spread over the colliders by their volume.</summary>
    public float Mass
    {
        get => mass;
        set
        {
            mass = MathF.Max(value, 1e-4f);
            Process.PhysicsIfAny?.ApplyMass(this);
        }
    }

    /// <summary>Linear drag per second: the velocity falls by the factor e^(−drag·t) without other forces.</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    /// <summary>Angular drag per second, as <see cref="Drag"/> for turning.</summary>
    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(value, 0f);
            ApplyDamping();
        }
    }

    /// <summary>A kinematic body keeps its pose, is not pushed, and moves only by script or <see cref="MovePosition"/>.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            isKinematic = value;
            Process.PhysicsIfAny?.ApplyMotionType(this);
        }
    }

    /// <summary>Whether the scene's gravity pulls this body.</summary>
    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Jitter is not null)
                Jitter.AffectedByGravity = value;
        }
    }

    /// <summary>
    /// The centre of mass in the object's own space. Until set it is the volume centre of the
    /// colliders; <see cref="ResetCenterOfMass"/> goes back to that.
    /// </summary>
    public Vector3 CenterOfMass
    {
        get
        {
            Process.PhysicsIfAny?.Refresh();
            return UsedCenter;
        }
        set
        {
            centerOfMass = value;
            RequestRebuild();
        }
    }

    /// <summary>Goes back to the centre of mass computed from the colliders.</summary>
    public void ResetCenterOfMass()
    {
        centerOfMass = null;
        RequestRebuild();
    }

    /// <summary>The centre of mass in the world.</summary>
    public Vector3 WorldCenterOfMass => Transform.TransformPoint(CenterOfMass);

    internal Vector3? ChosenCenter => centerOfMass;

    internal JBody? Jitter { get; set; }

    internal Vector3 UsedCenter { get; set; }

    internal bool NeedsRebuild { get; set; }

    internal int WheelCount { get; set; }

    /// <summary>The world's idle round in which a resting pair no one listens to was last set aside on this body.</summary>
    [field: KeptWhenRecycled]
    internal int IdleMark { get; set; }

    internal long SyncedVersion { get; set; }

    internal Jitter2.LinearMath.JSymmetricMatrix UnitInertia { get; set; }

    internal float UnitMass { get; set; }

    /// <summary>Whether one of the colliders the body was last built from is a trigger.</summary>
    internal bool HasTrigger { get; set; }

    /// <summary>The velocity the body had before step <see cref="PreStepAt"/>, for the relative velocity of contacts.</summary>
    internal Vector3 PreStepVelocity { get; set; }

    /// <summary>The step <see cref="PreStepVelocity"/> was taken for; a body not synchronised for a step was asleep, so still.</summary>
    internal long PreStepAt { get; set; }

    /// <summary>Waiting in the list of bodies to synchronise before the next step.</summary>
    [field: KeptWhenRecycled]
    internal bool SyncQueued { get; set; }

    /// <summary>The step this body was last synchronised for.</summary>
    [field: KeptWhenRecycled]
    internal long SyncStep { get; set; }

    internal void RequestRebuild()
    {
        NeedsRebuild = true;
        Process.PhysicsIfAny?.MarkStructureDirty();
    }

    internal void ApplyDamping()
    {
        if (Jitter is null)
            return;
        var dt = Process.Time.FixedDelta;
        Jitter.Damping = (1f - MathF.Exp(-drag * dt), 1f - MathF.Exp(-angularDrag * dt));
    }

    /// <summary>Joins the physics world at the object's current pose.</summary>
    protected internal override void OnEnable() => Process.Physics.AddBody(this);

    /// <summary>Leaves the physics world; its colliders become static or leave with it.</summary>
    protected internal override void OnDisable() => Process.Physics.RemoveBody(this);
}
