using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Spins its object about its own Z axis at 100 × <see cref="speed"/> degrees per second (a wheel, a fan).</summary>
public sealed class RotatorZ : Behaviour
{
    /// <summary>The spin factor: 3 turns it 300 degrees per second.</summary>
    public float speed = 3f;

    protected override void Update() => Transform.Rotate(Vector3.UnitZ, speed * Time.Delta / 0.01f, Space.Self);
}
