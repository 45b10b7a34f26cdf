using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>Turns its object slowly about its own up axis (a slow camera drift).</summary>
public sealed class Cam : Behaviour
{
    public float speed = 0.5f;

    protected override void Update() => Transform.Rotate(Vector3.UnitY, speed * Time.Delta, Space.Self);
}
