using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Lane;

/// <summary>
/// A block that shuttles between its start position and a far end <see cref="distance"/> away along
/// world x (across the lane) or world z (along it), pausing for one frame at each end. Only its
/// position is set; nothing that touches it changes its path.
/// </summary>
public abstract class MovableObs : Behaviour
{
    /// <summary>Length of the travel range.</summary>
    public float distance = 5f;

    /// <summary>True: slide along world x; false: along world z.</summary>
    public bool horizontal = true;

    /// <summary>Sliding speed, units per second.</summary>
    public float speed = 3f;

    /// <summary>Initial displacement from the start position into the range (sets the phase).</summary>
    public float offset;

    /// <summary>True while moving away from the start position.</summary>
    public bool isForward = true;

    /// <summary>The object's world position when the behaviour was created.</summary>
    public Vector3 startPos;

    private protected MovableObs(float direction) => Direction = direction;

    /// <summary>−1 when the range lies on the negative side of the start, +1 on the positive side.</summary>
    public float Direction { get; }

    /// <summary>The world axis the block slides along.</summary>
    public Vector3 Axis => horizontal ? Vector3.UnitX : Vector3.UnitZ;

    protected override void Awake()
    {
        startPos = Transform.Position;
        Transform.Position += Axis * (Direction * offset);
    }

    // Each turn takes a frame of its own: the block stands still in the frame it turns.
    protected override void Update() =>
        Shuttle.Step(Transform, startPos, Axis * Direction, distance, speed * Time.Delta, ref isForward);
}
