using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: the run again, loaded by the scene's name (after a win, at the next level).</summary>
public sealed class RestartButton : Behaviour
{
    public void RestartGame() => Scenes.LoadScene(Scenes.ActiveSceneName);
}
