namespace Gearyard.Engine;

public sealed partial class PhysicsWorld
{
    // Friction passes over all wheels per step: enough for six wheels to agree on a stop.
    private const int WheelPasses = 4;

    /// <summary>One physics step: take over script moves, push with wheels, step, write back, report.</summary>
    internal void Step(float dt)
    {
        if (dt <= 0f || !float.IsFinite(dt))
            return;
        Refresh();
        var step = StepCount + 1;
        if (staticSync.Sync(dt, step))
            StirIdle();
        bodySync.Sync(World, dt, step);
        if (wheels.Count > 0)
            PushWithWheels(dt);
        support.KeepFallersAwake();
        StepCount = step;
        World.Step(dt, false);
        bodySync.WriteBack(World);
        contacts.Report(step);
    }

    /// <summary>A watched transform changed: its body, or its static colliders, are looked at before the next step.</summary>
    internal void PoseChanged(Transform t)
    {
        var list = t.PhysicsComponents;
        for (var i = 0; i < list.Length; i++)
        {
            switch (list[i])
            {
                case RigidBody { Jitter: not null } b:
                    bodySync.Queue(b);
                    break;
                case Collider { StaticHost: not null } c:
                    staticSync.Queue(c);
                    break;
            }
        }
    }

    /// <summary>A body with a move waiting is looked at before the next step.</summary>
    internal void QueueSync(RigidBody b)
    {
        if (b.Jitter is not null)
            bodySync.Queue(b);
    }

    private void PushWithWheels(float dt)
    {
        // Only wheels count wheels on a body, and read the count only after this fresh count.
        foreach (var w in wheels)
            w.Attach();
        foreach (var w in wheels)
        {
            if (w.Body is { } b)
                b.WheelCount = 0;
        }
        foreach (var w in wheels)
        {
            if (w.Body is { } b)
                b.WheelCount++;
        }
        foreach (var w in wheels)
            w.Prepare(this, dt);
        for (var pass = 0; pass < WheelPasses; pass++)
        {
            foreach (var w in wheels)
                w.SolveFriction();
        }
    }
}
