using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Watches the player's car: checkpoints, the start and finish gate, and the border walls.</summary>
public sealed class CarPlayerContact : Behaviour
{
    /// <summary>The tag of the border walls.</summary>
    public const string WallTag = "Bortik";

    /// <summary>A checkpoint was passed.</summary>
    public event Action? ControlWaypoint;

    /// <summary>The start and finish gate was passed.</summary>
    public event Action? ControlGate;

    /// <summary>A border wall was touched.</summary>
    public event Action? ControlBortik;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ChekpointSingle>() is not null)
            ControlWaypoint?.Invoke();
        if (other.GetComponent<GateRoadGame6>() is not null)
            ControlGate?.Invoke();
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (!collision.Other.CompareTag(WallTag))
            return;
        WallBump.Apply(this);
        ControlBortik?.Invoke();
    }
}
