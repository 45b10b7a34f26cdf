using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: quits the game.</summary>
public sealed class ExitButton : Behaviour
{
    public void ExitGame() => Process.Quit();
}
