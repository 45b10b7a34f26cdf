using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The river under the bridge. A truck that drives off the road falls in with its load still in
/// the bed, where the bed's watcher would never see it leave: the river counts that as the load lost.
/// </summary>
public sealed class River : Behaviour
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.AttachedRigidBody?.Owner.GetComponent<CarScriptMove>() is { _proigral: false, _kuzov: { } bed })
            bed.Overboard();
    }
}
