using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A wheel that turns on its own about its axle (its own x axis), 100 × speed degrees a second.</summary>
public sealed class RotatorKoleso : Behaviour
{
    public float speed = 3f;

    protected override void Update() => Transform.Rotate(Vector3.UnitX, speed * Time.Delta / 0.01f, Space.Self);
}
