using Gearyard.Engine;

namespace Gearyard.Games.Bridge;

/// <summary>
/// The keyboard's gas and brake: up (or W) is one press of gas, down (or S) one press of brake; 1 to
/// 4 press the stop buttons shown, numbered left to right as their corners say.
/// </summary>
public sealed class BridgeKeys : Behaviour
{
    public CarScriptMove? Car;

    /// <summary>The stop buttons shown, left to right: key 1 presses the first.</summary>
    public Button[] Stops = [];

    protected override void Update()
    {
        if (Car is null)
            return;
        if (Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W))
            Press("GasButton");
        if (Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S))
            Press("BrakeButton");
        for (var k = 0; k < Stops.Length && k < 4; k++)
        {
            if (Input.GetKeyDown(Key.Digit1 + k))
                Press(Stops[k]);
        }
    }

    private void Press(string name)
    {
        if (Find(name) is { } o && o.GetComponent<Button>() is { } b)
            Press(b);
    }

    private static void Press(Button b)
    {
        if (b.Owner.ActiveInHierarchy && b.IsInteractable)
            b.OnClick.Invoke();
    }
}
