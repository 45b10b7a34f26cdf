using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A tilt on one key: each press flips the part between its two attitudes, <see cref="angelFB"/> apart.</summary>
// The machines' scenes know this behaviour by its all-lower-case name.
#pragma warning disable CS8981
public sealed class liftequipment : SmoothTilt
{
    public Key key;
    public float angelFB = 45f;
    public bool a = true;

    protected override void Toggle()
    {
        if (!LinkageKeys.Down(keys, Input, key))
            return;
        Turn(a ? angelFB : -angelFB, -Vector3.UnitX);
        a = !a;
    }
}
#pragma warning restore CS8981
