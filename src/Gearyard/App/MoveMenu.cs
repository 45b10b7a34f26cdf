using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A back button to the hub.</summary>
public sealed class MoveMenu : Behaviour
{
    public void MenuMove()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.BigMenu);
    }
}
