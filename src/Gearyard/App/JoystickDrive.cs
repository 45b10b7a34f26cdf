using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The joystick drive of the loaders and the tractor: the body goes straight in the stick's direction
/// (right is world +x, up +z) at full speed at full deflection, keeping its own fall, and faces where
/// it goes; a released stick stops it at once on the ground plane and keeps its last facing.
/// </summary>
public static class JoystickDrive
{
    /// <summary>One physics step of the drive; nothing happens without a body or a stick.</summary>
    public static void Step(RigidBody? body, Transform facing, Joystick? stick, float speed)
    {
        ArgumentNullException.ThrowIfNull(facing);
        if (body is null || stick is null)
            return;
        var h = stick.Horizontal;
        var v = stick.Vertical;
        var velocity = new Vector3(h * speed, body.Velocity.Y, v * speed);
        body.Velocity = velocity;
        // With no way along the ground (a held stick at speed 0) there is nothing to face.
        if ((h != 0f || v != 0f) && (velocity.X != 0f || velocity.Z != 0f))
            facing.Rotation = Rotations.LookRotation(velocity);
    }
}
