using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>Restarts the active scene silently, by its build index.</summary>
public sealed class RestartLevel : Behaviour
{
    public void RestartLev() => Scenes.LoadScene(Scenes.ActiveSceneIndex);
}
