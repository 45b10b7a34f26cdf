using Gearyard.Engine;

namespace Gearyard.Games.Race;

/// <summary>Watches a computer car: every checkpoint any computer car passes adds to one shared count.</summary>
public sealed class CarBotContact : Behaviour
{
    private static readonly ProcessValue<int> Shared = new(0);

    /// <summary>Checkpoints passed by all computer cars together.</summary>
    public static int cauntBotWaypoints
    {
        get => Shared.Value;
        set => Shared.Value = value;
    }

    protected override void Start() => cauntBotWaypoints = 0;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.GetComponent<ChekpointSingle>() is not null)
            cauntBotWaypoints++;
    }

    protected override void OnCollisionEnter(Collision collision)
    {
        if (collision.Other.CompareTag(CarPlayerContact.WallTag))
            WallBump.Apply(this);
    }
}
