using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// Drives a rigid body over the ground with an on-screen joystick and faces it along its motion;
/// a released joystick stops it at once on the ground plane and keeps its last facing.
/// </summary>
public sealed class LoaderMovement : Behaviour
{
    /// <summary>The body that is driven.</summary>
    public RigidBody? _rigidbody;

    /// <summary>The joystick: horizontal and vertical values in −1..1, 0 when released.</summary>
    public Joystick? _joystick;

    /// <summary>Speed at full deflection, units per second.</summary>
    public float _moveSpeed;

    protected override void FixedUpdate() => JoystickDrive.Step(_rigidbody, Transform, _joystick, _moveSpeed);
}
