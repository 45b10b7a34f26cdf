using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The back-and-forth of the lane's sliding blocks and the bridge's sliding sections: out from where
/// it was placed along one world direction to a far end <see cref="distance"/> away and back, at a
/// steady speed, standing still for the one frame in which it turns at each end. Only the position
/// is set, so nothing that touches the mover changes its path.
/// </summary>
public abstract class Shuttle : Behaviour
{
    /// <summary>Travel distance from the start position.</summary>
    public float distance = 5f;

    /// <summary>True: along world x; false: along world z.</summary>
    public bool horizontal = true;

    /// <summary>How far along its way the mover starts, applied once when it is created (sets the phase).</summary>
    public float offset;

    /// <summary>True on the outward leg, away from the start position.</summary>
    public bool isForward = true;

    /// <summary>World position when created, before the offset.</summary>
    public Vector3 startPos;

    /// <summary>The unit direction of the outward leg.</summary>
    protected abstract Vector3 Outward { get; }

    /// <summary>Speed along the way, units per second.</summary>
    protected abstract float Speed { get; }

    protected override void Awake()
    {
        startPos = Transform.Position;
        Transform.Position = startPos + Outward * offset;
    }

    protected override void Update()
    {
        var outward = Outward;
        // How far out from the start the mover stands, along its outward direction.
        var along = Vector3.Dot(Transform.Position - startPos, outward);
        if (isForward)
        {
            if (along >= distance)
                isForward = false;
            else
                Transform.Position += outward * (Speed * Time.Delta);
        }
        else if (along <= 0f)
        {
            isForward = true;
        }
        else
        {
            Transform.Position -= outward * (Speed * Time.Delta);
        }
    }
}
