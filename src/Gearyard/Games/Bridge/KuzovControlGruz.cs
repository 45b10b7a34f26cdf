using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>Watches the load bed: its trigger volume encloses the cargo, and every piece that leaves it is lost.</summary>
public sealed class KuzovControlGruz : Behaviour
{
    /// <summary>Raised once for every cargo piece that leaves the bed.</summary>
    public event Action? ControlGruz;

    /// <summary>The whole load went into the river with the truck.</summary>
    public void Overboard() => ControlGruz?.Invoke();

    protected override void OnTriggerExit(Collider other)
    {
        if (other.Owner.GetComponent<Gruz>() is not null || other.AttachedRigidBody?.Owner.GetComponent<Gruz>() is not null)
            ControlGruz?.Invoke();
    }
}
