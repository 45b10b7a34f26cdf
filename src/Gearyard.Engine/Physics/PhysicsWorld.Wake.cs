using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

// Jitter2 decides at the end of each step which islands go to sleep at the start of the next, and a
// wake request for a body that is still awake leaves that decision standing. A body set moving in
// the one frame between the two (a kinematic runner let go half a second after it stopped) went to
// sleep with its new velocity and hung where it was.
public sealed partial class PhysicsWorld
{
    private readonly List<(JBody Body, JVector Velocity, JVector Spin)> rousing = new();

    /// <summary>
    /// As <see cref="Rouse(JBody)"/>, for a body about to be given these velocities, if they are fast
    /// enough to keep it awake: slower ones would let it doze off again anyway.
    /// </summary>
    internal void Rouse(JBody j, System.Numerics.Vector3 velocity, System.Numerics.Vector3 spin)
    {
        var (angular, linear) = j.DeactivationThreshold;
        if (velocity.LengthSquared() >= linear * linear || spin.LengthSquared() >= angular * angular)
            Rouse(j);
    }

    /// <summary>
    /// Wakes a body so that it moves in the coming step, even if its island was about to fall asleep.
    /// Call it before giving the body its new velocity: how fast it moved decides whether it could be dozing.
    /// </summary>
    internal void Rouse(JBody j)
    {
        if (!j.IsActive)
        {
            j.SetActivationState(true);
            return;
        }
        // A body moving faster than the sleep threshold kept its island awake at the last step.
        var (angular, linear) = j.DeactivationThreshold;
        if (j.Velocity.LengthSquared() >= linear * linear || j.AngularVelocity.LengthSquared() >= angular * angular)
            return;
        // Only a sleeping island is woken for certain: put this one to sleep now and wake it, as it was.
        foreach (var b in j.Island.Bodies)
            rousing.Add((b, b.Velocity, b.AngularVelocity));
        World.ForceSleepIsland(j.Island);
        foreach (var (b, v, w) in rousing)
        {
            if (b.MotionType == MotionType.Static)
                continue;
            b.Velocity = v;
            b.AngularVelocity = w;
        }
        rousing.Clear();
        j.SetActivationState(true);
    }
}
