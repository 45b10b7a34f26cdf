using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Boxes;

/// <summary>
/// A crate the player taps away (tag "BoxRemov"): a tap clicks, bursts it into splinters, counts it
/// off and removes it, so whatever stood on it comes down.
/// </summary>
public sealed class clearBox : Behaviour
{
    /// <summary>The burst effect spawned where the crate was.</summary>
    public Template? explosionShot;

    /// <summary>The last burst spawned; it goes after a second.</summary>
    public SceneObject? cloneexplosionShot;

    /// <summary>Raised when the crate is removed.</summary>
    public event Action? ClearBox;

    protected override void Awake() => Transform.SetParent(null, true);

    protected override void OnPointerDown()
    {
        AudioManager.Play("clik");
        if (EffectShots.Of(explosionShot) is { } shots)
            cloneexplosionShot = shots.Play(Transform.Position, Transform.Rotation);
        else if (explosionShot is not null)
        {
            cloneexplosionShot = Instantiate(explosionShot, Transform.Position, Transform.Rotation);
            Destroy(cloneexplosionShot, 1f);
        }
        ClearBox?.Invoke();
        LevelController._cauntBox -= 1;
        Destroy(Owner);
    }
}
