using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class RigidBody
{
    private bool hasMovePosition;
    private bool hasMoveRotation;
    private Vector3 movePosition;
    private Quaternion moveRotation;

    /// <summary>World velocity of the centre of mass; exactly zero while the body sleeps. Setting one wakes the body.</summary>
    public Vector3 Velocity
    {
        get => Jitter is null || !Jitter.IsActive ? Vector3.Zero : Jitter.Velocity.ToN();
        set
        {
            if (Jitter is null || isKinematic)
                return;
            PhysicsWorld.Rouse(Jitter, value, Jitter.AngularVelocity.ToN());
            Jitter.Velocity = value.ToJ();
        }
    }

    /// <summary>World angular velocity in radians per second; exactly zero while the body sleeps. Setting one wakes the body.</summary>
    public Vector3 AngularVelocity
    {
        get => Jitter is null || !Jitter.IsActive ? Vector3.Zero : Jitter.AngularVelocity.ToN();
        set
        {
            if (Jitter is null || isKinematic)
                return;
            PhysicsWorld.Rouse(Jitter, Jitter.Velocity.ToN(), value);
            Jitter.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>Whether the body is asleep (at rest and left out of the simulation until something wakes it).</summary>
    public bool IsSleeping => Jitter is not null && !Jitter.IsActive;

    /// <summary>Puts the body to sleep at once, with the bodies it rests on or against.</summary>
    public void Sleep()
    {
        if (Jitter is not null)
            Jitter.World.ForceSleepIsland(Jitter.Island);
    }

    /// <summary>Wakes the body: it moves in the coming physics step.</summary>
    public void WakeUp()
    {
        if (Jitter is not null)
            PhysicsWorld.Rouse(Jitter);
    }

    /// <summary>The body's position in the world (its object's position).</summary>
    public Vector3 Position => Transform.Position;

    /// <summary>The body's rotation in the world (its object's rotation).</summary>
    public Quaternion Rotation => Transform.Rotation;

    /// <summary>The velocity of the body at a world point, turning included.</summary>
    public Vector3 GetPointVelocity(Vector3 worldPoint)
    {
        if (Jitter is null || !Jitter.IsActive)
            return Vector3.Zero;
        var r = worldPoint - Jitter.Position.ToN();
        return Jitter.Velocity.ToN() + Vector3.Cross(Jitter.AngularVelocity.ToN(), r);
    }

    /// <summary>Moves a kinematic body to a world position over the next physics step, carrying what rests on it (a dynamic body jumps there).</summary>
    public void MovePosition(Vector3 position)
    {
        movePosition = position;
        hasMovePosition = true;
        Process.PhysicsIfAny?.QueueSync(this);
    }

    /// <summary>Turns a kinematic body to a world rotation over the next physics step (a dynamic body jumps there).</summary>
    public void MoveRotation(Quaternion rotation)
    {
        moveRotation = Quaternion.Normalize(rotation);
        hasMoveRotation = true;
        Process.PhysicsIfAny?.QueueSync(this);
    }

    internal bool WriteMove { get; set; }

    internal bool HasPendingMove => hasMovePosition || hasMoveRotation;

    internal (Vector3 Position, Quaternion Rotation) MoveTarget { get; set; }

    /// <summary>Takes the pending move target, if any, leaving none.</summary>
    internal bool TakeMove(out Vector3 position, out Quaternion rotation)
    {
        position = hasMovePosition ? movePosition : Transform.Position;
        rotation = hasMoveRotation ? moveRotation : Transform.Rotation;
        var any = hasMovePosition || hasMoveRotation;
        hasMovePosition = false;
        hasMoveRotation = false;
        return any;
    }
}
