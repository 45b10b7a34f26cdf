using Gearyard.Engine;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>One wheel's suspension ray in one step: from its mount down along the body's −y, skipping the body's own shapes.</summary>
internal readonly record struct WheelRay(JVector Origin, JVector Direction, float Length, int Body);

/// <summary>
/// The wheels' ray casts, recorded step by step from the engine's wheels (which cast them in the
/// physics layer before each Jitter2 step), and cast again through Jitter2's own ray cast in the
/// plain world, so that both sides do the same ray work.
/// </summary>
internal sealed class WheelRays
{
    private readonly GameProcess process;
    private readonly DynamicTree.RayCastFilterPre skipOwn;
    private JBody? ignore;
    private HashSet<RigidBodyShape>? triggers;

    public WheelRays(GameProcess process)
    {
        this.process = process;
        // A wheel stands on neither its own body nor a trigger.
        skipOwn = proxy => proxy is not RigidBodyShape s || (s.RigidBody != ignore && triggers?.Contains(s) != true);
    }

    public List<WheelRay> Rays { get; } = new();

    /// <summary>Where each step's rays start in <see cref="Rays"/>.</summary>
    public List<int> StepStarts { get; } = new();

    /// <summary>Rays cast in the plain world so far, and how many met something.</summary>
    public long Cast { get; private set; }

    public long Hits { get; private set; }

    /// <summary>Notes this step's rays as the engine's wheels cast them (their transforms are as they were then).</summary>
    public void Record(Func<JBody, int?> idOf)
    {
        StepStarts.Add(Rays.Count);
        foreach (var w in process.Objects.FindObjectsOfType<WheelCollider>())
        {
            if (!w.Enabled || w.Body is not { IsKinematic: false, Jitter: { } j } || idOf(j) is not { } id)
                continue;
            var t = w.Transform;
            var origin = t.TransformPoint(w.Center);
            var down = -t.Up;
            var length = MathF.Max(w.SuspensionDistance, 0f) + MathF.Max(w.Radius, 1e-3f);
            Rays.Add(new WheelRay(new JVector(origin.X, origin.Y, origin.Z), new JVector(down.X, down.Y, down.Z), length, id));
        }
    }

    /// <summary>Casts step <paramref name="step"/>'s rays in <paramref name="tree"/>, each skipping its own body and the trigger shapes.</summary>
    public void Replay(int step, DynamicTree tree, IReadOnlyList<JBody?> bodies, HashSet<RigidBodyShape> triggerShapes)
    {
        triggers = triggerShapes;
        if (step >= StepStarts.Count)
            return;
        var to = step + 1 < StepStarts.Count ? StepStarts[step + 1] : Rays.Count;
        for (var i = StepStarts[step]; i < to; i++)
        {
            var r = Rays[i];
            ignore = r.Body < bodies.Count ? bodies[r.Body] : null;
            Cast++;
            if (tree.RayCast(r.Origin, r.Direction, r.Length, skipOwn, null, out _, out _, out _))
                Hits++;
        }
        ignore = null;
    }
}
