using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The keyboard's gas and brake: up (or W) holds the gas down, down (or S) the brake, as the pointer
/// does; 1 to 4 press the stop buttons shown, numbered left to right as their corners say. It runs
/// before the pedals so that a key pressed this frame steps this frame.
/// </summary>
[RunOrder(-1)]
public sealed class BridgeKeys : Behaviour
{
    public CarScriptMove? Car;

    /// <summary>The gas pedal that up (or W) holds down.</summary>
    public PressAndHold? Gas;

    /// <summary>The brake pedal that down (or S) holds down.</summary>
    public PressAndHold? Brake;

    /// <summary>The stop buttons shown, left to right: key 1 presses the first.</summary>
    public Button[] Stops = [];

    protected override void Update()
    {
        if (Car is null)
            return;
        Hold(Gas, Input.GetKey(Key.Up) || Input.GetKey(Key.W));
        Hold(Brake, Input.GetKey(Key.Down) || Input.GetKey(Key.S));
        for (var k = 0; k < Stops.Length && k < 4; k++)
        {
            if (Input.GetKeyDown(Key.Digit1 + k))
                Press(Stops[k]);
        }
    }

    private static void Hold(PressAndHold? pedal, bool down)
    {
        if (pedal is not null)
            pedal.KeyHeld = down && pedal.Owner.ActiveInHierarchy;
    }

    private static void Press(Button b)
    {
        if (b.Owner.ActiveInHierarchy && b.IsInteractable)
            b.OnClick.Invoke();
    }
}
