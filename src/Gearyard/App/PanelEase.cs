using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// Brings a panel in each time it shows: the shade fades up and the card grows from a little
/// smaller with a soft overshoot, in a third of a second of real time.
/// </summary>
public sealed class PanelEase : Behaviour
{
    /// <summary>Seconds the ease takes.</summary>
    public const float Duration = 0.35f;

    /// <summary>The card that grows in.</summary>
    public RectControl? Card { get; set; }

    private CanvasGroup? group;
    private float elapsed;

    /// <summary>Whether the panel has come fully in.</summary>
    public bool Settled => elapsed >= Duration;

    protected override void OnEnable()
    {
        elapsed = 0f;
        group ??= GetComponent<CanvasGroup>();
        Apply(0f);
    }

    protected override void Update()
    {
        if (Settled)
            return;
        elapsed = MathF.Min(elapsed + Time.UnscaledDelta, Duration);
        Apply(elapsed / Duration);
    }

    private void Apply(float t)
    {
        if (group is not null)
            group.Alpha = MathEx.Clamp01(t * 2.5f);
        if (Card is not null)
        {
            var s = 0.6f + 0.4f * Easing.Evaluate(Ease.OutBack, t);
            Card.Transform.LocalScale = new Vector3(s, s, 1f);
        }
    }
}
