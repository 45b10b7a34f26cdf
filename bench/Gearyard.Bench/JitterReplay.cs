using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>
/// A plain Jitter2 world (no filters, nothing of the physics layer) that replays a
/// <see cref="JitterRecording"/>: before each step it adds, removes and moves bodies as the engine did.
/// </summary>
internal sealed class JitterReplay : IDisposable
{
    private readonly JitterRecording recording;
    private readonly World world;
    /// <summary>
    /// Indexed by recorded body number; null means removed or not added yet. The recording gives
    /// every new body the next number, so a slot is not taken over by a different body.
    /// </summary>
    private readonly List<JBody?> bodies = new();
    private readonly float dt;
    private int step;

    public JitterReplay(JitterRecording recording, World like, float dt)
    {
        this.recording = recording;
        this.dt = dt;
        world = new World
        {
            SubstepCount = like.SubstepCount,
            SolverIterations = like.SolverIterations,
            Gravity = recording.Gravity,
        };
        // Triggers as a plain Jitter2 program makes them: a broad-phase filter that tests a pair with
        // a trigger exactly and makes no contact for it.
        triggers = new TriggerFilter(recording.Triggers);
        world.BroadPhaseFilter = triggers;
    }

    private readonly TriggerFilter triggers;

    /// <summary>Trigger overlaps tested so far, and how many overlapped.</summary>
    public (long Tested, long Overlapping) TriggerTests => (triggers.Tested, triggers.Overlapping);

    /// <summary>Bodies in the world now.</summary>
    public int BodyCount => world.RigidBodies.Count;

    /// <summary>The wheels' rays cast so far.</summary>
    public WheelRays Wheels => recording.Wheels;

    /// <summary>Bodies Jitter2 keeps awake now.</summary>
    public int ActiveCount => world.RigidBodies.ActiveCount;

    /// <summary>Replays the next recorded step: its operations, then the step itself.</summary>
    public void Step()
    {
        var ops = recording.Ops;
        var from = recording.StepStarts[step];
        var to = step + 1 < recording.StepStarts.Count ? recording.StepStarts[step + 1] : ops.Count;
        step++;
        for (var i = from; i < to; i++)
            Apply(ops[i]);
        // The engine's wheels cast their rays here, between its moves and Jitter2's step.
        recording.Wheels.Replay(step - 1, world.DynamicTree, bodies, recording.Triggers);
        world.Step(dt, false);
    }

    /// <summary>Steps replayed so far.</summary>
    public int StepsDone => step;

    /// <summary>Steps left in the recording.</summary>
    public int StepsLeft => recording.StepStarts.Count - step;

    private void Apply(in JitterOp op)
    {
        switch (op.Kind)
        {
            case JitterOpKind.Gravity:
                world.Gravity = op.State.Velocity;
                return;
            case JitterOpKind.Remove:
                Remove(op.Id);
                return;
            case JitterOpKind.Add:
                // A number is added again when its body's shapes changed, so the old body has to
                // leave first or both would collide. For a new number this does nothing.
                Remove(op.Id);
                Add(op);
                return;
            default:
                Set(bodies[op.Id]!, op.State, op.What);
                return;
        }
    }

    private void Remove(int id)
    {
        if (id < bodies.Count && bodies[id] is { } old)
        {
            world.Remove(old);
            bodies[id] = null;
        }
    }

    private void Add(in JitterOp op)
    {
        var j = world.CreateRigidBody();
        var shapes = op.Shapes!;
        var solid = 0;
        for (; solid < shapes.Length && !recording.Triggers.Contains(shapes[solid]); solid++)
            j.AddShape(shapes[solid], MassInertiaUpdateMode.Preserve);
        while (bodies.Count <= op.Id)
            bodies.Add(null);
        bodies[op.Id] = j;
        j.Tag = new TriggerFilter.Kind(op.Rigid, solid < shapes.Length);
        Set(j, op.State, JitterChange.Pose | JitterChange.Velocity | JitterChange.Force | JitterChange.Motion | JitterChange.Activation | JitterChange.Settings);
        // Trigger shapes after the mass is made, as the engine leaves them out of it.
        for (var i = solid; i < shapes.Length; i++)
            j.AddShape(shapes[i], MassInertiaUpdateMode.Preserve);
    }

    private static void Set(JBody j, in JitterState s, JitterChange what)
    {
        // The motion type goes first, so that the checks on s.Motion below also hold for the body
        // itself.
        if ((what & JitterChange.Motion) != 0)
        {
            j.MotionType = s.Motion;
            // A body whose shapes were all triggers has none here, and keeps the mass it has.
            if (s.Motion == MotionType.Dynamic && j.Shapes.Count > 0)
                j.SetMassInertia(s.Mass);
        }
        if ((what & JitterChange.Settings) != 0)
        {
            j.Damping = s.Damping;
            j.Friction = s.Friction;
            j.Restitution = s.Restitution;
            j.AffectedByGravity = s.Gravity;
            j.DeactivationThreshold = s.Threshold;
            j.DeactivationTime = s.SleepAfter;
        }
        if ((what & JitterChange.Pose) != 0)
        {
            j.Position = s.Position;
            j.Orientation = s.Orientation;
        }
        if ((what & JitterChange.Velocity) != 0 && s.Motion != MotionType.Static)
        {
            j.Velocity = s.Velocity;
            j.AngularVelocity = s.AngularVelocity;
        }
        if ((what & JitterChange.Force) != 0 && s.Motion == MotionType.Dynamic)
        {
            j.Force = s.Force;
            j.Torque = s.Torque;
        }
        // Comes last, so that the recorded awake or asleep state has the final say over the
        // assignments above.
        if ((what & JitterChange.Activation) != 0)
            j.SetActivationState(s.Active);
    }

    public void Dispose() => world.Dispose();
}
