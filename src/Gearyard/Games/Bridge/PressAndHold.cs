using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// Makes the gas or the brake act the moment it goes down, as a pedal does, and go on stepping
/// slowly while it is held. A child who presses and keeps pressing saw nothing until they let go
/// when it stepped on release like every other button. Quick taps still give one step each: the
/// first repeat waits longer than a tap lasts. The keyboard's key for it holds it the same way.
/// </summary>
public sealed class PressAndHold : Behaviour
{
    /// <summary>Seconds from the press to the first repeat.</summary>
    public const float FirstRepeat = 0.45f;

    /// <summary>Seconds between repeats after that.</summary>
    public const float RepeatEvery = 0.15f;

    /// <summary>What one step does (one press of gas or of brake).</summary>
    public Action? Step;

    /// <summary>The button on this object; the press is read from it.</summary>
    public Button? Pedal;

    /// <summary>Set every frame by the keyboard while its key for this pedal is down.</summary>
    public bool KeyHeld;

    private bool held;
    private float untilNext;

    /// <summary>Whether the pedal is down this frame, by pointer or by key.</summary>
    public bool Held => held;

    protected override void Update()
    {
        var now = KeyHeld || (Pedal is not null && Pedal.IsPressed);
        if (now && !held)
        {
            untilNext = FirstRepeat;
            Step?.Invoke();
        }
        else if (now)
        {
            untilNext -= Time.Delta;
            if (untilNext <= 0f)
            {
                untilNext += RepeatEvery;
                Step?.Invoke();
            }
        }
        held = now;
    }

    protected override void OnDisable() => held = false;
}
