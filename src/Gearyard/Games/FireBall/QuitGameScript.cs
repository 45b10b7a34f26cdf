using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Pressed on its object: quits the game.</summary>
public sealed class QuitGameScript : Behaviour
{
    protected override void OnPointerDown() => Process.Quit();
}
