using System.Numerics;

namespace Gearyard.Engine;

public sealed partial class RigidBody
{
    /// <summary>
    /// Pushes the body at its centre of mass with a world vector. Forces and accelerations act over
    /// one physics step; impulses and velocity changes act at once. Kinematic bodies ignore it.
    /// </summary>
    public void AddForce(Vector3 force, ForceMode mode = ForceMode.Force)
    {
        if (!CanPush(force))
            return;
        var impulse = Impulse(force, mode);
        RouseFor(impulse);
        Jitter!.ApplyImpulse(impulse.ToJ(), true);
    }

    /// <summary>As <see cref="AddForce(Vector3, ForceMode)"/>, with the vector in the body's own frame.</summary>
    public void AddRelativeForce(Vector3 localForce, ForceMode mode = ForceMode.Force) =>
        AddForce(Vector3.Transform(localForce, Transform.Rotation), mode);

    /// <summary>Pushes the body at a world point, which also turns it.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 worldPoint, ForceMode mode = ForceMode.Force)
    {
        if (!CanPush(force))
            return;
        var impulse = Impulse(force, mode);
        RouseFor(impulse);
        Jitter!.ApplyImpulse(impulse.ToJ(), worldPoint.ToJ(), true);
    }

    /// <summary>Turns the body with a world torque (radians; the same modes as forces).</summary>
    public void AddTorque(Vector3 torque, ForceMode mode = ForceMode.Force)
    {
        if (!CanPush(torque))
            return;
        var dt = Process.Time.FixedDelta;
        var impulse = mode switch
        {
            ForceMode.Force => torque * dt,
            ForceMode.Impulse => torque,
            _ => Vector3.Zero,
        };
        var w = Jitter!.AngularVelocity.ToN();
        if (mode is ForceMode.Acceleration or ForceMode.VelocityChange)
        {
            w += mode == ForceMode.Acceleration ? torque * dt : torque;
        }
        else
        {
            // The inverse inertia is kept in the body's own frame.
            var local = Jitter2.LinearMath.JVector.ConjugatedTransform(impulse.ToJ(), Jitter.Orientation);
            var turned = Jitter2.LinearMath.JVector.Transform(local, Jitter.InverseInertia.ToMatrix());
            w += Jitter2.LinearMath.JVector.Transform(turned, Jitter.Orientation).ToN();
        }
        PhysicsWorld.Rouse(Jitter, Jitter.Velocity.ToN(), w);
        Jitter.AngularVelocity = w.ToJ();
    }

    /// <summary>As <see cref="AddTorque"/>, with the torque in the body's own frame.</summary>
    public void AddRelativeTorque(Vector3 localTorque, ForceMode mode = ForceMode.Force) =>
        AddTorque(Vector3.Transform(localTorque, Transform.Rotation), mode);

    private bool CanPush(Vector3 v)
    {
        if (Jitter is null || isKinematic)
            return false;
        Process.Physics.Refresh();
        return float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z) && v != Vector3.Zero;
    }

    // A push wakes a sleeping body, or one about to fall asleep, if it leaves the body moving.
    private void RouseFor(Vector3 impulse) =>
        PhysicsWorld.Rouse(Jitter!, Jitter!.Velocity.ToN() + impulse / mass, Jitter.AngularVelocity.ToN());

    private Vector3 Impulse(Vector3 v, ForceMode mode)
    {
        var dt = Process.Time.FixedDelta;
        return mode switch
        {
            ForceMode.Force => v * dt,
            ForceMode.Acceleration => v * (mass * dt),
            ForceMode.Impulse => v,
            _ => v * mass,
        };
    }
}
