using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>Answers every crop the tractor eats with a click and a little burst of leaves at its nose.</summary>
public sealed class HarvestPop : Behaviour
{
    /// <summary>The burst spawned in front of the tractor.</summary>
    public Template? Burst;

    /// <summary>Bound to the tractor's crop event.</summary>
    public void Pop()
    {
        AudioManager.Play("clik");
        if (Burst is null)
            return;
        var at = Transform.Position + Transform.Forward * 1.8f + System.Numerics.Vector3.UnitY * 0.6f;
        Destroy(Instantiate(Burst, at, System.Numerics.Quaternion.Identity), 1.5f);
    }
}
