using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// Drives a body straight in the joystick's direction (right is world +x, up +z) at
/// <see cref="_moveSpeed"/> at full deflection, facing where it goes; a released stick stops it.
/// </summary>
public sealed class LoaderMovementSnake : Behaviour
{
    /// <summary>The body that is driven.</summary>
    public RigidBody? _rigidbody;

    /// <summary>The steering stick.</summary>
    public Joystick? _joystick;

    /// <summary>Speed at full deflection, units per second.</summary>
    public float _moveSpeed;

    protected override void FixedUpdate() => JoystickDrive.Step(_rigidbody, Transform, _joystick, _moveSpeed);
}
