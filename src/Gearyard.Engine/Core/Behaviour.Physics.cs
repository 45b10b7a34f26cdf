namespace Gearyard.Engine;

public abstract partial class Behaviour
{
    /// <summary>The physics world: gravity and ray casts.</summary>
    protected PhysicsWorld Physics => Process.Physics;
}
