using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: on to the next scene of the build; from the last one, to the hub.</summary>
public sealed class ContinueButton : Behaviour
{
    public void ContinueGame()
    {
        var next = Scenes.ActiveSceneIndex + 1;
        Scenes.LoadScene(next < Scenes.Catalogue.Count ? next : MenuIndex.Hub);
    }
}
