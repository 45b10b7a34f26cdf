using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A clamped joint on keys: <see cref="KeyAB"/> with <see cref="KeyFOR"/> turns it up, with <see cref="KeyBAK"/> down.</summary>
public sealed class RotateH_1 : ClampedJoint
{
    public Key KeyFOR;
    public Key KeyAB;
    public Key KeyBAK;

    protected override bool Increase => Held(KeyAB) && Held(KeyFOR);

    protected override bool Decrease => Held(KeyAB) && Held(KeyBAK);
}
