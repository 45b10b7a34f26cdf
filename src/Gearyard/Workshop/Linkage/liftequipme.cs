using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// A tilt on the stick, two toggles: up tilts the part by <see cref="angelFB"/> and down brings it back;
/// right turns it by <see cref="angelGR"/> and left brings it back.
/// </summary>
// The machines' scenes know this behaviour by its all-lower-case name.
#pragma warning disable CS8981
public sealed class liftequipme : SmoothTilt
{
    public float angelFB = 30f;
    public float angelGR = 60f;
    public bool a = true;
    public bool b = true;
    public Joystick? _joystick;

    protected override void Toggle()
    {
        var v = _joystick?.Vertical ?? 0f;
        var h = _joystick?.Horizontal ?? 0f;
        if (v >= 0.5f && a)
            (a, tRotation) = (false, tRotation * Rotations.AngleAxis(angelFB, -Vector3.UnitX));
        else if (v <= -0.5f && !a)
            (a, tRotation) = (true, tRotation * Rotations.AngleAxis(-angelFB, -Vector3.UnitX));
        if (h >= 0.5f && b)
            (b, tRotation) = (false, tRotation * Rotations.AngleAxis(angelGR, -Vector3.UnitY));
        else if (h <= -0.5f && !b)
            (b, tRotation) = (true, tRotation * Rotations.AngleAxis(-angelGR, -Vector3.UnitY));
    }
}
#pragma warning restore CS8981
