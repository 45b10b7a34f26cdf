using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: opens the scene at build index 1, the hub.</summary>
public sealed class StartGameButton : Behaviour
{
    public void StartGame() => Scenes.LoadScene(MenuIndex.Hub);
}
