using System.Numerics;
using Gearyard.App;

namespace Gearyard.Games.Lane;

/// <summary>
/// A block that shuttles between its start position and a far end <see cref="Shuttle.distance"/> away
/// along world x (across the lane) or world z (along it), pausing for one frame at each end. Only its
/// position is set; nothing that touches it changes its path.
/// </summary>
public abstract class MovableObs : Shuttle
{
    /// <summary>Sliding speed, units per second.</summary>
    public float speed = 3f;

    private protected MovableObs(float direction) => Direction = direction;

    /// <summary>−1 when the range lies on the negative side of the start, +1 on the positive side.</summary>
    public float Direction { get; }

    /// <summary>The world axis the block slides along.</summary>
    public Vector3 Axis => horizontal ? Vector3.UnitX : Vector3.UnitZ;

    protected override Vector3 Outward => Axis * Direction;

    protected override float Speed => speed;
}
