using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>A bar that spins about its own vertical axis at a rate drawn before its first frame.</summary>
public sealed class ObstacleRotation : Behaviour
{
    /// <summary>Spin rate in degrees per second; positive and negative rates occur.</summary>
    public float rot;

    protected override void Start()
    {
        var o = Vars.obstacle;
        rot = Random.Range(0, 2) == 0
            ? Random.Range(o + 20, o + 40)
            : Random.Range(-o - 40, -o - 20);
    }

    protected override void Update() => Transform.Rotate(Vector3.UnitY, rot * Time.Delta, Space.Self);
}
