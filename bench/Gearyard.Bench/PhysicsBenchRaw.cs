/*
 * Fills a Jitter2 world with the ground, the walls and n loose bodies from PhysicsBenchLayout,
 * then steps it on demand. The constructor builds the scene and runs one step of its own; Steps
 * then advances by the fixed Dt and, when pushing, sets the velocity of the bodies Throw picks.
 * The step counter carries on between calls, so the waves do not start over. Dispose releases the
 * world this object owns.
 */
using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Gearyard.Bench;

/// <summary>The physics benchmark's raw side: the same bodies in a plain Jitter2 world with the engine's settings.</summary>
internal sealed class PhysicsBenchRaw : IDisposable
{
    private readonly World world = new() { SubstepCount = 2, SolverIterations = (6, 4) };
    private readonly JBody[] bodies;
    private long step;

    public PhysicsBenchRaw(int n)
    {
        foreach (var (centre, size) in PhysicsBenchLayout.Statics)
        {
            var wall = world.CreateRigidBody();
            wall.AddShape(new BoxShape(size.X, size.Y, size.Z));
            wall.Position = new JVector(centre.X, centre.Y, centre.Z);
            wall.MotionType = MotionType.Static;
            wall.Friction = 0.5f;
        }
        bodies = new JBody[n];
        for (var i = 0; i < n; i++)
        {
            var b = world.CreateRigidBody();
            // Shapes repeat every four bodies: 0 is a box, 1 a sphere, 2 a capsule of length 0, 3
            // a cylinder, 4 a box again.
            RigidBodyShape shape = (i % 4) switch
            {
                0 => new BoxShape(1f),
                1 => new SphereShape(0.5f),
                2 => new CapsuleShape(0.5f, 0f),
                _ => new CylinderShape(1f, 0.5f),
            };
            b.AddShape(shape);
            // Has to follow AddShape, which by default recomputes the mass from the shapes and
            // would overwrite this 1.
            b.SetMassInertia(1f);
            var p = PhysicsBenchLayout.Place(i);
            b.Position = new JVector(p.X, p.Y, p.Z);
            b.Friction = 0.5f;
            b.DeactivationThreshold = (0.15f, 0.1f);
            b.DeactivationTime = TimeSpan.FromSeconds(0.5);
            // The engine's drag: none along, as much as the engine side's bodies when turning.
            b.Damping = (0f, 1f - MathF.Exp(-PhysicsBenchLayout.AngularDrag * PhysicsBenchLayout.Dt));
            bodies[i] = b;
        }
        world.Step(PhysicsBenchLayout.Dt, false);
    }

    public int ActiveCount => world.RigidBodies.ActiveCount;

    public void Steps(int n, bool pushing)
    {
        for (var k = 0; k < n; k++)
        {
            // Counted even without pushing; the first wave comes at step 10 and throws the bodies
            // whose index ends in 1.
            step++;
            if (pushing)
            {
                for (var i = 0; i < bodies.Length; i++)
                {
                    if (PhysicsBenchLayout.Throw(i, step, out var v))
                        bodies[i].Velocity = new JVector(v.X, v.Y, v.Z);
                }
            }
            world.Step(PhysicsBenchLayout.Dt, false);
        }
    }

    public void Dispose() => world.Dispose();
}
