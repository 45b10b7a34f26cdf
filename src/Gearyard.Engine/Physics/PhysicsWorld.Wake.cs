using System.Runtime.CompilerServices;
using Jitter2.Collision;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

// Jitter2 decides at the end of each step which islands go to sleep at the start of the next (an
// island none of whose bodies marked it as moving), and a wake request for a body that is still
// awake leaves that decision standing. A body set moving in the one frame between the two (a
// kinematic runner let go half a second after it stopped) went to sleep with its new velocity and
// hung where it was. A wake marks the island as moving, as Jitter2 does itself for a sleeping one.
public sealed partial class PhysicsWorld
{
    /// <summary>
    /// As <see cref="Rouse(JBody)"/>, for a body given these velocities, if they are fast enough
    /// to keep it awake: slower ones would let it doze off again anyway.
    /// </summary>
    internal static void Rouse(JBody j, System.Numerics.Vector3 velocity, System.Numerics.Vector3 spin)
    {
        var (angular, linear) = j.DeactivationThreshold;
        if (velocity.LengthSquared() >= linear * linear || spin.LengthSquared() >= angular * angular)
            Rouse(j);
    }

    /// <summary>Wakes a body so that it moves in the coming step, even if its island was about to fall asleep.</summary>
    internal static void Rouse(JBody j)
    {
        if (j.IsActive)
            MarkedAsActive(j.Island) = true;
        j.SetActivationState(true);
    }

    [UnsafeAccessor(UnsafeAccessorKind.Field, Name = "MarkedAsActive")]
    private static extern ref bool MarkedAsActive(Island island);
}
