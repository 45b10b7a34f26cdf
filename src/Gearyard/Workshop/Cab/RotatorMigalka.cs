using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>A warning beacon's mirror that turns on its own about its own y axis, 100 × speed degrees a second.</summary>
public sealed class RotatorMigalka : Behaviour
{
    public float speed = 3f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, speed * Time.Delta / 0.01f, Space.Self);
}
