using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>
/// The machine's name under its stars: it shows when the machine is whole, stays long enough to be
/// enjoyed, then goes, so that it does not cover the bottom of the pad while the child plays.
/// </summary>
public sealed class PassingCard : Behaviour
{
    /// <summary>How long the card stays, seconds.</summary>
    public const float ShowSeconds = 3f;

    private float clock;

    protected override void OnEnable() => clock = 0f;

    protected override void Update()
    {
        clock += Time.Delta;
        if (clock >= ShowSeconds)
            Owner.SetActive(false);
    }
}
