using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>Pressed on its object: goes back to the scene in which the last fire ball run ended, if there was one.</summary>
public sealed class ContinueGameButton : Behaviour
{
    /// <summary>The build index read from "SavedScene" at the last press.</summary>
    public int sceneToContinue;

    protected override void OnPointerDown()
    {
        sceneToContinue = Prefs.GetInt(ProgressKeys.SavedScene);
        if (sceneToContinue != 0)
            Scenes.LoadScene(sceneToContinue);
    }
}
