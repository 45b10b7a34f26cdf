using System.Numerics;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    // A script move longer than this in one step is a jump, not a motion that carries riders.
    private const float JumpDistance = 2f;

    // Friction passes over all wheels per step: enough for six wheels to agree on a stop.
    private const int WheelPasses = 4;

    /// <summary>One physics step: take over script moves, push with wheels, step, write back, report.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f || !float.IsFinite(dt))
            return;
        Refresh();
        SyncStatics(dt);
        SyncBodies(dt);
        if (wheels.Count > 0)
            PushWithWheels(dt);
        KeepFallersAwake();
        StepCount++;
        World.Step(dt, false);
        WriteBack();
        contacts.Report(StepCount);
    }

    private void PushWithWheels(float dt)
    {
        // Only wheels count wheels on a body, and read the count only after this fresh count.
        foreach (var b in bodies)
            b.WheelCount = 0;
        foreach (var w in wheels)
            w.Attach();
        foreach (var w in wheels)
            w.Prepare(this, dt);
        for (var pass = 0; pass < WheelPasses; pass++)
        {
            foreach (var w in wheels)
                w.SolveFriction();
        }
    }

    private void SyncStatics(float dt)
    {
        // Only static colliders: a still one costs a version check.
        foreach (var c in statics)
        {
            if (c.StaticHost is not { } j)
                continue;
            var t = c.Transform;
            if (t.Version != c.SyncedVersion)
            {
                c.SyncedVersion = t.Version;
                if (j.MotionType == MotionType.Static)
                {
                    j.MotionType = MotionType.Kinematic;
                    StirIdle();
                }
                MoveKinematic(j, t.Position, t.Rotation, dt);
            }
            else if (j.MotionType == MotionType.Kinematic && (j.Velocity != JVector.Zero || j.AngularVelocity != JVector.Zero))
            {
                j.Velocity = JVector.Zero;
                j.AngularVelocity = JVector.Zero;
            }
        }
    }

    private void SyncBodies(float dt)
    {
        foreach (var b in bodies)
        {
            var j = b.Jitter!;
            var t = b.Transform;
            var moved = t.Version != b.SyncedVersion;
            if (!moved && !j.IsActive && !b.HasPendingMove)
            {
                // A sleeping body left alone: usually already cleared, and then nothing is written.
                if (b.PreStepVelocity != Vector3.Zero)
                    b.PreStepVelocity = Vector3.Zero;
                if (b.WriteMove)
                    b.WriteMove = false;
                continue;
            }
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
                    MoveKinematic(j, center, rotation, dt);
                }
                else if (j.Velocity != JVector.Zero || j.AngularVelocity != JVector.Zero)
                {
                    j.Velocity = JVector.Zero;
                    j.AngularVelocity = JVector.Zero;
                }
            }
            else if (hasMove || moved)
            {
                j.Position = center.ToJ();
                j.Orientation = rotation.ToJ();
                j.SetActivationState(true);
            }
            b.PreStepVelocity = b.Velocity;
            b.SyncedVersion = t.Version;
        }
    }

    private static void MoveKinematic(JBody j, Vector3 position, Quaternion rotation, float dt)
    {
        var delta = position - j.Position.ToN();
        if (delta.Length() > JumpDistance)
        {
            WakeTouching(j);
            j.Position = position.ToJ();
            j.Orientation = rotation.ToJ();
            j.Velocity = JVector.Zero;
            j.AngularVelocity = JVector.Zero;
            return;
        }
        j.Velocity = (delta / dt).ToJ();
        j.AngularVelocity = JitterMath.AngularVelocity(j.Orientation.ToN(), rotation, dt).ToJ();
        WakeTouching(j);
    }

    private void WriteBack()
    {
        var wrote = kinematicMoves.Count > 0;
        foreach (var b in kinematicMoves)
        {
            if (b.WriteMove && b.Jitter is not null)
                b.Transform.SetPositionAndRotation(b.MoveTarget.Position, b.MoveTarget.Rotation);
            b.WriteMove = false;
        }
        kinematicMoves.Clear();
        // Only bodies Jitter2 keeps awake can have moved; sleeping ones cost nothing here.
        foreach (var j in World.RigidBodies.Active)
        {
            if (j.Tag is not RigidBody b || b.IsKinematic)
                continue;
            var q = j.Orientation.ToN();
            b.Transform.SetPositionAndRotation(j.Position.ToN() - Vector3.Transform(b.UsedCenter, q), q);
            wrote = true;
        }
        // Only after every write: a body's children (and bodies below it) move with it.
        if (!wrote)
            return;
        foreach (var b in bodies)
            b.SyncedVersion = b.Transform.Version;
    }
}
