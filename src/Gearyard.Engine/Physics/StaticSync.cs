using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

/// <summary>
/// Moves static colliders that script moved: in a step where its transform changed, a collider's
/// host turns kinematic and moves with the velocity of the move (so what stands on it is carried);
/// in the step after its last move it stops. Colliders left alone cost nothing.
/// </summary>
internal sealed class StaticSync
{
    // Room for a long row of sliding platforms that all move in one step.
    private const int Room = 256;

    private readonly List<Collider> queued = new(Room);
    private readonly List<Collider> moving = new(Room);

    /// <summary>A static collider whose transform changed is moved before the next step.</summary>
    public void Queue(Collider c)
    {
        if (c.SyncQueued)
            return;
        c.SyncQueued = true;
        queued.Add(c);
    }

    /// <summary>Before step <paramref name="step"/>; true when a host turned kinematic (resting pairs on it must be checked).</summary>
    public bool Sync(float dt, long step)
    {
        var turned = false;
        for (var i = 0; i < queued.Count; i++)
        {
            var c = queued[i];
            c.SyncQueued = false;
            var t = c.Transform;
            if (c.StaticHost is not { } j || t.Version == c.SyncedVersion)
                continue;
            c.SyncedVersion = t.Version;
            if (j.MotionType == MotionType.Static)
            {
                j.MotionType = MotionType.Kinematic;
                turned = true;
            }
            t.WorldPose(out var pos, out var rot);
            KinematicMove.Apply(j, pos, rot, dt);
            c.MovedStep = step;
            if (!c.Moving)
            {
                c.Moving = true;
                moving.Add(c);
            }
        }
        queued.Clear();
        if (moving.Count > 0)
            StopStill(step);
        return turned;
    }

    /// <summary>Stops the hosts of colliders moved before but not for this step, and forgets them.</summary>
    private void StopStill(long step)
    {
        var kept = 0;
        for (var i = 0; i < moving.Count; i++)
        {
            var c = moving[i];
            if (c.MovedStep == step && c.StaticHost is not null)
            {
                moving[kept++] = c;
                continue;
            }
            c.Moving = false;
            if (c.StaticHost is { MotionType: MotionType.Kinematic } j && (j.Velocity != JVector.Zero || j.AngularVelocity != JVector.Zero))
            {
                j.Velocity = JVector.Zero;
                j.AngularVelocity = JVector.Zero;
            }
        }
        moving.RemoveRange(kept, moving.Count - kept);
    }
}
