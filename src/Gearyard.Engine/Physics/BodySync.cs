using System.Numerics;
using Jitter2;
using Jitter2.Dynamics;
using Jitter2.LinearMath;

namespace Gearyard.Engine;

/// <summary>
/// Carries poses between the bodies' transforms and Jitter2. Before a step it takes over what script
/// did (a dynamic body jumps, a kinematic one is moved with the velocity of its move); after it, it
/// writes the awake bodies' poses back. Only bodies Jitter2 keeps awake, and those whose transform
/// changed or that have a move waiting, are looked at: a sleeping body left alone costs nothing.
/// </summary>
internal sealed class BodySync
{
    private readonly List<RigidBody> queued = new();
    private readonly List<RigidBody> awake = new();
    private readonly List<RigidBody> kinematicMoves = new();

    /// <summary>A body whose transform changed or that has a move waiting is looked at before the next step.</summary>
    public void Queue(RigidBody b)
    {
        if (b.SyncQueued)
            return;
        b.SyncQueued = true;
        queued.Add(b);
    }

    /// <summary>Before step <paramref name="step"/>: awake bodies and queued ones.</summary>
    public void Sync(World world, float dt, long step)
    {
        // Taken out first: waking and moving bodies may change Jitter2's active list.
        awake.Clear();
        foreach (var j in world.RigidBodies.Active)
        {
            if (j.Tag is RigidBody b)
                awake.Add(b);
        }
        foreach (var b in awake)
            SyncOne(b, dt, step);
        awake.Clear();
        for (var i = 0; i < queued.Count; i++)
        {
            var b = queued[i];
            b.SyncQueued = false;
            if (b.Jitter is not null && b.SyncStep != step)
                SyncOne(b, dt, step);
        }
        queued.Clear();
    }

    private void SyncOne(RigidBody b, float dt, long step)
    {
        b.SyncStep = step;
        var j = b.Jitter!;
        var t = b.Transform;
        var moved = t.Version != b.SyncedVersion;
        var hasMove = b.TakeMove(out var position, out var rotation);
        var center = position + Vector3.Transform(b.UsedCenter, rotation);
        if (b.IsKinematic)
        {
            b.WriteMove = hasMove;
            b.MoveTarget = (position, rotation);
            if (hasMove)
                kinematicMoves.Add(b);
            if (hasMove || moved)
            {
                KinematicMove.Apply(j, center, rotation, dt);
            }
            else if (j.Velocity != JVector.Zero || j.AngularVelocity != JVector.Zero)
            {
                j.Velocity = JVector.Zero;
                j.AngularVelocity = JVector.Zero;
            }
        }
        else if (hasMove || moved)
        {
            // Each of Jitter2's pose setters takes the body out of the broad phase and puts it back:
            // with the turn written first, one setter moves it once, to the whole new pose (the
            // setter also works out the turned inertia and drops the cached contacts).
            j.Data.Orientation = rotation.ToJ();
            j.Position = center.ToJ();
            j.SetActivationState(true);
        }
        b.PreStepVelocity = b.Velocity;
        b.PreStepAt = step;
        b.SyncedVersion = t.Version;
    }

    /// <summary>After a step: kinematic move targets and the poses of awake dynamic bodies go to their transforms.</summary>
    public void WriteBack(World world)
    {
        foreach (var b in kinematicMoves)
        {
            if (b.WriteMove && b.Jitter is not null)
                b.Transform.SetPositionAndRotation(b.MoveTarget.Position, b.MoveTarget.Rotation);
            b.WriteMove = false;
        }
        kinematicMoves.Clear();
        foreach (var j in world.RigidBodies.Active)
        {
            if (j.Tag is not RigidBody b || b.IsKinematic)
                continue;
            var q = j.Orientation.ToN();
            b.Transform.SetPositionAndRotation(j.Position.ToN() - Vector3.Transform(b.UsedCenter, q), q);
        }
        // What moved here (the written bodies, and bodies below them that move with them) is where
        // Jitter2 has it: none of it is a script move.
        foreach (var b in queued)
        {
            b.SyncQueued = false;
            b.SyncedVersion = b.Transform.Version;
        }
        queued.Clear();
    }
}
