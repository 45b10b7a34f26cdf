using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>The barrier arm: it swings up by itself, slowly, and stays up once nearly upright.</summary>
public sealed class RotationShlakbaum : Behaviour
{
    /// <summary>Degrees per second.</summary>
    public const float TurnSpeed = 5f;

    protected override void Update()
    {
        if (Transform.Rotation.Z < 0.7f)
            Transform.Rotate(System.Numerics.Vector3.UnitZ, TurnSpeed * Time.Delta);
    }
}
