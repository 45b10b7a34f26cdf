using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Spins its object about its own X axis at 100 × <see cref="speed"/> degrees per second (a windmill's sails).</summary>
public sealed class RotatorX : Behaviour
{
    /// <summary>The spin factor: 3 turns it 300 degrees per second.</summary>
    public float speed = 3f;

    protected override void Update() => Transform.Rotate(Vector3.UnitX, speed * Time.Delta / 0.01f, Space.Self);
}
