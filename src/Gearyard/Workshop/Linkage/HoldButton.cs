using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Workshop;

/// <summary>An on-screen button that holds its keys while a finger holds it, and bounces when pressed.</summary>
public sealed class HoldButton : Behaviour
{
    private static readonly Vector3 Bounce = new(0.12f);
    private bool wasHeld;

    /// <summary>The keys it holds.</summary>
    public Key[] keys = [];

    public Button? button;

    /// <summary>Whether a finger holds it now.</summary>
    public bool IsHeld => button is not null && button.IsActiveAndEnabled && button.IsPressed;

    protected override void Update()
    {
        var held = IsHeld;
        if (held && !wasHeld && !Transform.IsTweening())
            Transform.PunchScale(Bounce, 0.25f);
        wasHeld = held;
    }
}
