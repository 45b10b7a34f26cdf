namespace Gearyard.Engine;

/// <summary>
/// Steps the physics world once per fixed step, and sends pointer presses to the objects under them.
/// Registered with every process; it does nothing until something has used the physics world.
/// </summary>
internal sealed class PhysicsSystem(GameProcess process) : EngineSystem
{
    // After the on-screen controls, which decide whether the pointer is over a control.
    public override int Order => 100;

    public override void PhysicsStep() => process.PhysicsIfAny?.Step(process.Time.FixedDelta);

    public override void PointerEvents()
    {
        var input = process.Input;
        if (!input.PointerPressed || input.PointerOverControl)
            return;
        var physics = process.PhysicsIfAny;
        var camera = process.MainCamera;
        if (physics is null || camera is null)
            return;
        var ray = camera.ScreenPointToRay(input.PointerPosition);
        if (physics.Raycast(ray.Origin, ray.Direction, out var hit, camera.FarClip, PhysicsWorld.DefaultRaycastLayers, hitTriggers: true))
            physics.SendPointerDown(hit.Collider);
    }
}
