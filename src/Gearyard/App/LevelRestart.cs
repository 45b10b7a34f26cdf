using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The restart control of a level panel: click, then reload the scene; the level key stays.</summary>
public abstract class LevelRestart : Behaviour
{
    public void RestartLev()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(Scenes.ActiveSceneIndex);
    }
}
