using System.Numerics;

namespace Gearyard.Engine;

/// <summary>
/// A wheel on a rigid body (found on its object or above it): a ray-cast suspension with tyre friction
/// along and across the wheel, driven by motor torque and held by brake torque. The wheel's centre
/// travels along the object's −y from <see cref="Center"/> (fully compressed) down by
/// <see cref="SuspensionDistance"/> (fully extended); the wheel rolls about the object's x axis and
/// steers about its y axis. Torques are in newton-metres, angles in degrees.
/// </summary>
public sealed partial class WheelCollider : Component
{
    /// <summary>Wheel radius in world units.</summary>
    public float Radius { get; set; } = 0.5f;

    /// <summary>The wheel's own mass, for its spin when off the ground.</summary>
    public float Mass { get; set; } = 20f;

    /// <summary>The top of the suspension in the object's own space.</summary>
    public Vector3 Center { get; set; }

    /// <summary>How far the wheel can travel down from <see cref="Center"/> (the suspension travel).</summary>
    public float SuspensionDistance { get; set; } = 0.3f;

    /// <summary>Spring stiffness in newtons per unit of compression.</summary>
    public float Spring { get; set; } = 35000f;

    /// <summary>Damper strength in newtons per unit of compression speed.</summary>
    public float Damper { get; set; } = 4500f;

    /// <summary>The rest position as a fraction of the travel (0 fully extended, 1 fully compressed) where the body's weight is carried.</summary>
    public float TargetPosition { get; set; } = 0.5f;

    /// <summary>Grip along the wheel, as a friction coefficient.</summary>
    public float ForwardFriction { get; set; } = 1f;

    /// <summary>Grip across the wheel, as a friction coefficient.</summary>
    public float SidewaysFriction { get; set; } = 1f;

    /// <summary>Driving torque; positive drives toward the object's +z.</summary>
    public float MotorTorque { get; set; }

    /// <summary>Braking torque (never negative).</summary>
    public float BrakeTorque { get; set; }

    /// <summary>Steering angle about the object's y axis; positive turns toward +x.</summary>
    public float SteerAngle { get; set; }

    /// <summary>Whether the wheel touched the ground in the last physics step.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Wheel spin in revolutions per minute.</summary>
    public float Rpm => spin * 60f / (2f * MathF.PI);

    /// <summary>The rigid body the wheel pushes, or null.</summary>
    public RigidBody? AttachedRigidBody => FindBody();

    /// <summary>The ground the wheel stands on, if grounded.</summary>
    public bool GetGroundHit(out RaycastHit hit)
    {
        hit = ground;
        return IsGrounded;
    }

    /// <summary>The visible wheel's pose: at the suspension's current extension, turned by steering and spin.</summary>
    public void GetWorldPose(out Vector3 position, out Quaternion rotation)
    {
        var t = Transform;
        var extension = IsGrounded ? this.extension : MathF.Max(SuspensionDistance, 0f);
        position = t.TransformPoint(Center) - t.Up * extension;
        var steer = Quaternion.CreateFromAxisAngle(Vector3.UnitY, SteerAngle * Rotations.Deg2Rad);
        var roll = Quaternion.CreateFromAxisAngle(Vector3.UnitX, spinAngle);
        rotation = Quaternion.Normalize(t.Rotation * steer * roll);
    }

    /// <summary>Joins the physics world's wheels.</summary>
    protected internal override void OnEnable() => Process.Physics.AddWheel(this);

    /// <summary>Leaves the physics world's wheels.</summary>
    protected internal override void OnDisable() => Process.PhysicsIfAny?.RemoveWheel(this);

    private RigidBody? FindBody()
    {
        // Runs for every wheel every step: index the list, since a foreach over the interface boxes an enumerator.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var list = t.Owner.Components;
            for (var i = 0; i < list.Count; i++)
            {
                if (list[i] is RigidBody rb && rb.Jitter is not null)
                    return rb;
            }
        }
        return null;
    }
}
