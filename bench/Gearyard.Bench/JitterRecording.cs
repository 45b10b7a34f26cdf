using Gearyard.Engine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>
/// Records what the physics layer does to its Jitter2 world between steps: bodies added (with copies
/// of their solid shapes), removed, or changed (moved, pushed, woken, turned kinematic), so that a
/// plain Jitter2 world can replay the same moves (see <see cref="JitterReplay"/>), and the wheels'
/// suspension rays, so that it can cast them too. A change is what
/// differs from the body's state at the end of the step before.
/// </summary>
internal sealed class JitterRecording
{
    private readonly PhysicsWorld physics;
    private readonly Dictionary<JBody, int> ids = new(ReferenceEqualityComparer.Instance);
    private readonly List<JBody?> byId = new();
    private readonly List<JitterState> after = new();
    private readonly List<int> seenIn = new();
    private int stepIndex;

    private readonly Func<JBody, int?> idOf;

    public JitterRecording(PhysicsWorld physics, GameProcess process)
    {
        this.physics = physics;
        Wheels = new WheelRays(process);
        idOf = j => ids.TryGetValue(j, out var id) ? id : null;
        var world = physics.World;
        Gravity = world.Gravity;
        world.PreStep += _ => BeforeStep(world);
        world.PostStep += _ => AfterStep();
    }

    public JVector Gravity { get; }

    /// <summary>The recorded operations, step after step.</summary>
    public List<JitterOp> Ops { get; } = new();

    /// <summary>Where each step's operations start in <see cref="Ops"/>.</summary>
    public List<int> StepStarts { get; } = new();

    /// <summary>The wheels' suspension rays, step after step.</summary>
    public WheelRays Wheels { get; }

    /// <summary>The physics steps each frame took.</summary>
    public List<int> FrameSteps { get; } = new();

    private void BeforeStep(World world)
    {
        stepIndex++;
        StepStarts.Add(Ops.Count);
        if (world.Gravity != Gravity)
            Ops.Add(new JitterOp { Kind = JitterOpKind.Gravity, State = { Velocity = world.Gravity } });
        foreach (var j in world.RigidBodies)
        {
            if (j == world.NullBody)
                continue;
            var now = JitterState.Of(j);
            if (!ids.TryGetValue(j, out var id))
            {
                id = byId.Count;
                ids.Add(j, id);
                byId.Add(j);
                after.Add(now);
                seenIn.Add(stepIndex);
                Ops.Add(new JitterOp { Kind = JitterOpKind.Add, Id = id, State = now, Shapes = Copies(j), Rigid = j.Tag is Gearyard.Engine.RigidBody });
                continue;
            }
            seenIn[id] = stepIndex;
            var before = after[id];
            if (now.ShapeKey != before.ShapeKey)
                Ops.Add(new JitterOp { Kind = JitterOpKind.Add, Id = id, State = now, Shapes = Copies(j), Rigid = j.Tag is Gearyard.Engine.RigidBody });
            else if (now.Differs(before, out var what))
                Ops.Add(new JitterOp { Kind = JitterOpKind.Set, Id = id, State = now, What = what });
            after[id] = now;
        }
        for (var id = 0; id < byId.Count; id++)
        {
            if (byId[id] is { } gone && seenIn[id] != stepIndex)
            {
                ids.Remove(gone);
                byId[id] = null;
                Ops.Add(new JitterOp { Kind = JitterOpKind.Remove, Id = id });
            }
        }
        Wheels.Record(idOf);
    }

    private void AfterStep()
    {
        for (var id = 0; id < byId.Count; id++)
        {
            if (byId[id] is { } j)
                after[id] = JitterState.Of(j);
        }
    }

    /// <summary>Copies of the trigger shapes among the copies: they never push, and the replay tests their overlaps as the engine does.</summary>
    public HashSet<RigidBodyShape> Triggers { get; } = new(ReferenceEqualityComparer.Instance);

    /// <summary>Copies of the body's shapes, its solid ones first (the replay makes its mass from those).</summary>
    private RigidBodyShape[] Copies(JBody j)
    {
        var list = new List<RigidBodyShape>();
        foreach (var s in j.Shapes)
        {
            if (physics.ColliderOf(s) is not { IsTrigger: true })
                list.Add(Copy(s));
        }
        foreach (var s in j.Shapes)
        {
            if (physics.ColliderOf(s) is { IsTrigger: true })
            {
                var copy = Copy(s);
                Triggers.Add(copy);
                list.Add(copy);
            }
        }
        return [.. list];
    }

    private static RigidBodyShape Copy(RigidBodyShape s) => s switch
    {
        BoxShape b => new BoxShape(b.Size),
        SphereShape sp => new SphereShape(sp.Radius),
        CapsuleShape c => new CapsuleShape(c.Radius, c.Length),
        CylinderShape c => new CylinderShape(c.Height, c.Radius),
        ConeShape c => new ConeShape(c.Radius, c.Height),
        ConvexHullShape h => h.Clone(),
        PointCloudShape p => p.Clone(),
        TriangleShape t => new TriangleShape(t.Mesh, t.Index),
        TransformedShape t => new TransformedShape(Copy(t.OriginalShape), t.Translation, t.Transformation),
        _ => throw new NotSupportedException($"no copy of a {s.GetType().Name}"),
    };
}
