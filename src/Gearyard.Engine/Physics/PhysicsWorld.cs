using System.Numerics;
using Jitter2;
using Jitter2.Collision.Shapes;

namespace Gearyard.Engine;

/// <summary>
/// The process's physics world over Jitter2: gravity, ray casts, and the bodies and colliders of the
/// scene. It steps with the fixed physics step (two sub-steps, single-threaded, contacts solved in a
/// fixed order, so runs repeat exactly) and lives as long as its process, so gravity set once stays
/// set across scene loads.
/// </summary>
/// <remarks>
/// Each step: transforms moved by script are taken over (a dynamic body jumps, a kinematic body or a
/// static collider is moved with the velocity of the move), wheels push their bodies, the world steps,
/// the transforms of moving bodies are written back, then contact and trigger callbacks run.
/// </remarks>
public sealed partial class PhysicsWorld : IDisposable
{
    /// <summary>Every layer but "Ignore Raycast".</summary>
    public const int DefaultRaycastLayers = ~(1 << Layers.IgnoreRaycast);

    private readonly GameProcess process;
    private readonly List<RigidBody> bodies = new();
    // Room for a long arcade run's path: every platform, slider, coin and gate at once.
    private readonly List<Collider> colliders = new(512);
    private readonly List<WheelCollider> wheels = new();
    private readonly ShapeOwners owners = new();
    private readonly ContactReport contacts;
    private readonly BodySync bodySync = new();
    private readonly StaticSync staticSync = new();
    private readonly SupportWatcher support = new();
    private readonly RayQueries rays;
    private readonly List<RigidBodyShape> scratchShapes = new();
    private bool structureDirty;
    private int nextColliderId;

    internal PhysicsWorld(GameProcess process)
    {
        this.process = process;
        World = new World
        {
            SubstepCount = 2,
            SolverIterations = (6, 4),
            // Jitter2's regular solver takes contacts in the order of its broad-phase pair set, whose
            // slots are hashed with a seed that differs in every process: the same scene then played
            // out differently from one run to the next. This order is the same in every run.
            SolveMode = SolveMode.Deterministic,
        };
        ArbiterRoom.Make(World);
        TreeRoom.Make(World.DynamicTree);
        var filter = new PairFilter(this);
        World.BroadPhaseFilter = filter;
        contacts = new ContactReport(process, World, owners, filter);
        rays = new RayQueries(World, owners);
    }

    /// <summary>The Jitter2 world underneath (for the engine and its benchmarks only).</summary>
    internal World World { get; }

    /// <summary>The pull on every body that uses gravity; it stays as set until set again, across scene loads.</summary>
    public Vector3 Gravity
    {
        get => World.Gravity.ToN();
        set
        {
            World.Gravity = value.ToJ();
            foreach (var b in bodies)
                b.WakeUp();
        }
    }

    /// <summary>Physics steps taken so far.</summary>
    public long StepCount { get; private set; }

    /// <summary>The number of rigid bodies in the world.</summary>
    public int BodyCount => bodies.Count;

    /// <summary>The world's bodies (for the world checks of tests).</summary>
    internal List<RigidBody> Bodies => bodies;

    /// <summary>The world's colliders, with or without a body (for the world checks of tests).</summary>
    internal List<Collider> Colliders => colliders;

    /// <summary>The world's wheels (for the world checks of tests).</summary>
    internal List<WheelCollider> Wheels => wheels;

    /// <summary>The number of rigid bodies that are awake (not sleeping).</summary>
    public int AwakeBodyCount => World.RigidBodies.Active.Length;

    /// <inheritdoc/>
    public void Dispose() => World.Dispose();

    internal void MarkStructureDirty() => structureDirty = true;

    /// <summary>The collider a shape belongs to; a static collider's host carries its collider, a body's shapes are looked up.</summary>
    internal Collider? ColliderOf(RigidBodyShape shape) => shape.RigidBody?.Tag as Collider ?? owners.Of(shape);

    /// <summary>The pair of two colliders that touch or overlap in this step, made on first sight.</summary>
    internal ContactPair NoteOverlap(Collider a, Collider b, bool trigger) => contacts.NoteOverlap(a, b, trigger, StepCount);

    /// <summary>Calls OnPointerDown on the behaviours of a tapped collider's object (and of its body's object).</summary>
    internal void SendPointerDown(Collider collider) => contacts.Delivery.SendPointerDown(collider);

    /// <summary>Something changed that resting pairs depend on: the next report checks them all.</summary>
    private void StirIdle() => contacts.Stir();

    internal void AddWheel(WheelCollider w)
    {
        if (!wheels.Contains(w))
            wheels.Add(w);
    }

    internal void RemoveWheel(WheelCollider w) => wheels.Remove(w);
}
