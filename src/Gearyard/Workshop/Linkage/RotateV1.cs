using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A clamped joint on the stick's vertical: pushed up it turns up, pulled down it turns down.</summary>
public sealed class RotateV1 : ClampedJoint
{
    public Joystick? _joystick;

    protected override bool Increase => _joystick is not null && _joystick.Vertical >= 0.5f;

    protected override bool Decrease => _joystick is not null && _joystick.Vertical <= -0.5f;
}
