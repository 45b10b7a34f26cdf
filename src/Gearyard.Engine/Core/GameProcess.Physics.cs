namespace Gearyard.Engine;

public sealed partial class GameProcess
{
    private PhysicsWorld? physics;

    /// <summary>The physics world, made on first use; it lives as long as the process.</summary>
    public PhysicsWorld Physics => physics ??= new PhysicsWorld(this);

    /// <summary>The physics world if anything has used it yet.</summary>
    internal PhysicsWorld? PhysicsIfAny => physics;

    // The system is there from the start, so that a world made in the middle of a frame steps too.
    private void InitPhysics() => AddSystem(new PhysicsSystem(this));
}
