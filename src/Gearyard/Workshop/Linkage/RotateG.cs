using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A clamped joint on the stick's horizontal, remembered: a push sets the way it turns, and letting
/// go leaves it turning until the limit, a push the other way, or a small push that stops it.
/// </summary>
public sealed class RotateG : ClampedJoint
{
    public Joystick? _joystick;
    public float horizontallMove;

    protected override void BeforeFrame()
    {
        var h = _joystick?.Horizontal ?? 0f;
        if (h != 0f)
            horizontallMove = h;
    }

    protected override bool Increase => horizontallMove >= 0.2f;

    protected override bool Decrease => horizontallMove <= -0.2f;
}
