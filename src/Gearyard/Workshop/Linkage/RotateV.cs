using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A clamped joint on the stick's vertical: pulled down it turns up, pushed up it turns down.</summary>
public sealed class RotateV : ClampedJoint
{
    public Joystick? _joystick;

    protected override bool Increase => _joystick is not null && _joystick.Vertical <= -0.5f;

    protected override bool Decrease => _joystick is not null && _joystick.Vertical >= 0.5f;
}
