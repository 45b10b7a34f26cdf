using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>
/// Answers every crop the tractor eats with a click and a little burst of leaves at its nose. The one
/// emitter rides on the tractor and plays its burst again for each crop; its particles live in the
/// world, so those of the crop before fly on where they were thrown.
/// </summary>
public sealed class HarvestPop : Behaviour
{
    /// <summary>The emitter at the tractor's nose, with room for the bursts of a few crops in quick succession.</summary>
    public ParticleEmitter? Burst;

    // Room for the particles is made with the level, not with the first crop.
    protected override void Awake() => Burst?.Emit(0);

    /// <summary>Bound to the tractor's crop event.</summary>
    public void Pop()
    {
        AudioManager.Play("clik");
        Burst?.Play();
    }
}
