using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>The partner of a spinner: it turns at the spinner's rate in the opposite sense.</summary>
public sealed class ObstacleRotationReverse : Behaviour
{
    /// <summary>The spinner whose rate is mirrored.</summary>
    public ObstacleRotation? obstacleRotation;

    protected override void Update()
    {
        if (obstacleRotation is not null)
            Transform.Rotate(Vector3.UnitY, -obstacleRotation.rot * Time.Delta, Space.Self);
    }
}
