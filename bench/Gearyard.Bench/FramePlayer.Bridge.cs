using Gearyard.Games.Bridge;
using Gearyard.Tests.Games.Bridge;

namespace Gearyard.Bench;

internal sealed partial class FramePlayer
{
    private BridgePlayer? driver;
    private LevelProgressGame5? bridge;

    private void FindTruck()
    {
        bridge = game.Within(() => game.Process.Objects.FindObjectOfType<LevelProgressGame5>());
        driver = null;
    }

    /// <summary>Crosses as the tests' careful player does, each press a real tap on the button; the level again once it ends.</summary>
    private void Cross()
    {
        if (pressed)
        {
            game.Input.ReleasePointer();
            pressed = false;
            return;
        }
        if ((bridge!.Finished || bridge.Lost > 0) && ++ended > EndPause)
        {
            Open(again: true);
            return;
        }
        // The level lays out its decks in its first frame: the driver looks at them after it.
        driver ??= new BridgePlayer(game);
        var button = game.Within(driver.Decide);
        if (button is null || game.Find(button) is not { } o)
            return;
        game.Input.HoldPointer(game.Input.ScreenPointOf(o.GetComponent<Gearyard.Engine.Button>()!));
        pressed = true;
    }
}
