using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    /// <summary>
    /// Puts a static collider where its transform now is, at once, so that a ray cast later in the
    /// same frame meets it there (static colliders otherwise follow their transform at the next step).
    /// For colliders that jump with the view, such as an invisible plane under the pointer.
    /// </summary>
    public void SyncPose(Collider collider)
    {
        ArgumentNullException.ThrowIfNull(collider);
        Refresh();
        if (collider.StaticHost is not { } j)
            return;
        var t = collider.Transform;
        collider.SyncedVersion = t.Version;
        j.Position = t.Position.ToJ();
        j.Orientation = t.Rotation.ToJ();
        if (j.MotionType == MotionType.Kinematic)
        {
            j.Velocity = JVector.Zero;
            j.AngularVelocity = JVector.Zero;
        }
    }
}
