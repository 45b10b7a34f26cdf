using Gearyard.Engine;
using Gearyard.Vehicle;

namespace Gearyard.Games.Bridge;

/// <summary>The keyboard's gas and brake: up (or W) is one press of gas, down (or S) one press of brake; 1 to 4 press the stop buttons shown.</summary>
public sealed class BridgeKeys : Behaviour
{
    public CarScriptMove? Car;

    protected override void Update()
    {
        if (Car is null)
            return;
        if (Input.GetKeyDown(Key.Up) || Input.GetKeyDown(Key.W))
            Press("GasButton");
        if (Input.GetKeyDown(Key.Down) || Input.GetKeyDown(Key.S))
            Press("BrakeButton");
        for (var k = 0; k < BridgeScene.StopNames.Length; k++)
        {
            if (Input.GetKeyDown(Key.Digit1 + k))
                Press(BridgeScene.StopNames[k]);
        }
    }

    private void Press(string name)
    {
        if (Find(name) is { } o && o.ActiveInHierarchy && o.GetComponent<Button>() is { } b && b.IsInteractable)
            b.OnClick.Invoke();
    }
}
