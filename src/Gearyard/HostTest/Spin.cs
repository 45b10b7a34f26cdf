using Gearyard.Engine;

namespace Gearyard.HostTest;

/// <summary>Turns its object about the vertical axis at a steady rate, so a still picture shows the loop runs.</summary>
public sealed class Spin : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public float Speed { get; set; } = 45f;

    protected override void Update() => Transform.Rotate(System.Numerics.Vector3.UnitY, Speed * Time.Delta);
}
