/*
 * Sets up a headless game with static boxes and n bodies of mixed shapes, then steps its physics
 * layer directly, without running whole frames. The constructor loads the scene and takes one
 * step; after that the benchmark calls Steps in batches and reads ActiveCount and JitterBytes
 * between them. Handlers around Jitter2's own step sum what is allocated inside it, apart from the
 * layer's share.
 */
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>The physics benchmark's engine side: a scene of colliders and rigid bodies, stepped by the physics layer.</summary>
internal sealed class PhysicsBenchEngine : IDisposable
{
    private readonly HeadlessGame game;
    private readonly PhysicsWorld physics;
    private readonly Gearyard.Engine.RigidBody[] bodies;
    /// <summary>
    /// Runs on across batches, pushing or not, so the throwing schedule does not start over with
    /// each call of Steps.
    /// </summary>
    private long step;
    private long jitterBefore;

    public PhysicsBenchEngine(int n, List<(string Key, int Value)> prefs)
    {
        var catalogue = new SceneCatalogue();
        // Filled by the scene's builder below, so the entries are null until the scene has been
        // built.
        var made = new Gearyard.Engine.RigidBody[n];
        catalogue.Add("physics bench", _ =>
        {
            foreach (var (centre, size) in PhysicsBenchLayout.Statics)
            {
                var wall = new SceneObject("wall");
                wall.Transform.Position = centre;
                wall.AddComponent<BoxCollider>().Size = size;
            }
            for (var i = 0; i < n; i++)
            {
                var o = new SceneObject($"b{i}");
                o.Transform.Position = PhysicsBenchLayout.Place(i);
                // Shapes take turns by index: 50 bodies make 13 boxes, 13 spheres, 12 capsules and
                // 12 cylinders.
                switch (i % 4)
                {
                    case 0: o.AddComponent<BoxCollider>(); break;
                    case 1: o.AddComponent<SphereCollider>(); break;
                    case 2: o.AddComponent<CapsuleCollider>().Height = 1f; break;
                    default: o.AddComponent<CylinderCollider>().Height = 1f; break;
                }
                made[i] = o.AddComponent<Gearyard.Engine.RigidBody>();
                made[i].AngularDrag = PhysicsBenchLayout.AngularDrag;
            }
        });
        game = new HeadlessGame(catalogue, new HeadlessOptions { FrameTime = PhysicsBenchLayout.Dt });
        // Set before the scene loads, so that it is built with them in place.
        foreach (var (k, v) in prefs)
            game.Prefs.SetInt(k, v);
        game.LoadScene("physics bench");
        physics = game.Process.Physics;
        bodies = made;
        // The counter covers the calling thread only. The constructor's own step is counted too,
        // so the caller zeroes JitterBytes before measuring.
        physics.World.PreStep += _ => jitterBefore = GC.GetAllocatedBytesForCurrentThread();
        physics.World.PostStep += _ => JitterBytes += GC.GetAllocatedBytesForCurrentThread() - jitterBefore;
        // The first step builds the shapes and makes the first pairs.
        game.Within(() => physics.Step(PhysicsBenchLayout.Dt));
    }

    public string SceneName => game.ActiveScene;

    /// <summary>Bytes allocated inside Jitter2's own steps of this world (its pools growing).</summary>
    public long JitterBytes { get; set; }

    public int ActiveCount => physics.World.RigidBodies.ActiveCount;

    public void Steps(int n, bool pushing)
    {
        // Entered once per batch and left when the method returns, so its cost is spread over n
        // steps.
        using var _ = game.Process.Enter();
        for (var k = 0; k < n; k++)
        {
            step++;
            if (pushing)
            {
                for (var i = 0; i < bodies.Length; i++)
                {
                    if (PhysicsBenchLayout.Throw(i, step, out var v))
                        bodies[i].Velocity = v;
                }
            }
            physics.Step(PhysicsBenchLayout.Dt);
        }
    }

    public void Dispose() => physics.Dispose();
}
