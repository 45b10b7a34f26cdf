using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Turns its object slowly about the world's up axis: idle motion for menus.</summary>
public sealed class Spin : Behaviour
{
    public float DegreesPerSecond { get; set; } = 30f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, DegreesPerSecond * Time.Delta, Space.World);
}
