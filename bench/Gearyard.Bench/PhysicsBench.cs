using System.Diagnostics;
using System.Numerics;
using Gearyard.Engine;
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>
/// The physics layer's cost over raw Jitter2: the same mixed bodies (boxes, spheres, capsules,
/// cylinders) settling on a ground, stepped 3,000 times through the engine and directly in a Jitter2
/// world with the same settings, in the same run. Prints the median step costs, their ratio, and the
/// bytes the engine allocates per step.
/// </summary>
public static class PhysicsBench
{
    private const int Steps = 3000;
    private const float Dt = 0.02f;

    public static int Run(string[] args)
    {
        var sizes = new[] { 50, 200, 500 };
        var lastRatio = 0.0;
        foreach (var n in sizes)
        {
            var engine = EngineRun(n, out var bytes);
            var raw = RawRun(n);
            lastRatio = engine / raw;
            Console.WriteLine($"physics {n} bodies: engine {Measure.Ms(engine)} ms/step, raw Jitter2 {Measure.Ms(raw)} ms/step, ratio {Measure.Num(lastRatio)}, {Measure.Num(bytes)} B/step");
        }
        Console.WriteLine($"physics: ratio {Measure.Num(lastRatio)} at 500 bodies");
        return 0;
    }

    private static Vector3 Place(int i) => new((i % 10) * 1.3f - 6f, 1f + (i / 100) * 1.3f, ((i / 10) % 10) * 1.3f - 6f);

    private static double EngineRun(int n, out double bytesPerStep)
    {
        var catalogue = new SceneCatalogue();
        catalogue.Add("bench", _ =>
        {
            var ground = new SceneObject("ground");
            ground.Transform.Position = new Vector3(0f, -0.5f, 0f);
            ground.AddComponent<BoxCollider>().Size = new Vector3(100f, 1f, 100f);
            for (var i = 0; i < n; i++)
            {
                var o = new SceneObject($"b{i}");
                o.Transform.Position = Place(i);
                switch (i % 4)
                {
                    case 0: o.AddComponent<BoxCollider>(); break;
                    case 1: o.AddComponent<SphereCollider>(); break;
                    case 2: o.AddComponent<CapsuleCollider>().Height = 1f; break;
                    default: o.AddComponent<CylinderCollider>().Height = 1f; break;
                }
                o.AddComponent<Gearyard.Engine.RigidBody>();
            }
        });
        var game = new HeadlessGame(catalogue, new HeadlessOptions { FrameTime = Dt });
        game.LoadScene("bench");
        var physics = game.Process.Physics;
        game.Within(() => physics.Step(Dt)); // first step: shapes built, pairs made
        var millis = new double[Steps];
        var sw = new Stopwatch();
        long allocated = 0;
        using (game.Process.Enter())
        {
            for (var i = 0; i < Steps; i++)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                sw.Restart();
                physics.Step(Dt);
                sw.Stop();
                if (i >= Steps / 2)
                    allocated += GC.GetAllocatedBytesForCurrentThread() - before;
                millis[i] = sw.Elapsed.TotalMilliseconds;
            }
        }
        bytesPerStep = allocated / (double)(Steps - Steps / 2);
        return Measure.Median(millis);
    }

    private static double RawRun(int n)
    {
        using var world = new World { SubstepCount = 2, SolverIterations = (6, 4) };
        var ground = world.CreateRigidBody();
        ground.AddShape(new BoxShape(100f, 1f, 100f));
        ground.Position = new JVector(0f, -0.5f, 0f);
        ground.MotionType = MotionType.Static;
        ground.Friction = 0.5f;
        for (var i = 0; i < n; i++)
        {
            JBody b = world.CreateRigidBody();
            RigidBodyShape shape = (i % 4) switch
            {
                0 => new BoxShape(1f),
                1 => new SphereShape(0.5f),
                2 => new CapsuleShape(0.5f, 0f),
                _ => new CylinderShape(1f, 0.5f),
            };
            b.AddShape(shape);
            b.SetMassInertia(1f);
            var p = Place(i);
            b.Position = new JVector(p.X, p.Y, p.Z);
            b.Friction = 0.5f;
            b.DeactivationThreshold = (0.15f, 0.1f);
            b.DeactivationTime = TimeSpan.FromSeconds(0.5);
            // The engine's default drag: none along, 0.05 per second when turning.
            b.Damping = (0f, 1f - MathF.Exp(-0.05f * Dt));
        }
        world.Step(Dt, false);
        var millis = new double[Steps];
        var sw = new Stopwatch();
        for (var i = 0; i < Steps; i++)
        {
            sw.Restart();
            world.Step(Dt, false);
            sw.Stop();
            millis[i] = sw.Elapsed.TotalMilliseconds;
        }
        return Measure.Median(millis);
    }
}
