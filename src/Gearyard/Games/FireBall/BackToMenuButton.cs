using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: back to the scene at build index 1, the hub.</summary>
public sealed class BackToMenuButton : Behaviour
{
    public void BackToMenuGame() => Scenes.LoadScene(MenuIndex.Hub);
}
