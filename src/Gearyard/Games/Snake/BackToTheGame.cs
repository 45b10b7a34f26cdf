using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Games.Snake;

/// <summary>The free-play field's way back: to the tractor snake's level.</summary>
public sealed class BackToTheGame : Behaviour
{
    public void Back()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.Snake);
    }
}
