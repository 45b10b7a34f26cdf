using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Pressed on its object: opens the scene at build index 1, the hub.</summary>
public sealed class StartGame : Behaviour
{
    protected override void OnPointerDown() => Scenes.LoadScene(MenuIndex.Hub);
}
