using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.FireBall;

/// <summary>An on-screen button's action: goes back to the scene in which the last fire ball run ended, if there was one.</summary>
public sealed class ContinueMenuButton : Behaviour
{
    /// <summary>The build index read from "SavedScene" at the last press.</summary>
    public int sceneToContinue;

    public void ContinueMenuGame()
    {
        sceneToContinue = Prefs.GetInt(ProgressKeys.SavedScene);
        if (sceneToContinue != 0)
            Scenes.LoadScene(sceneToContinue);
    }
}
