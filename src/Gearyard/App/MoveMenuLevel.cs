using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>A back button to the machine carousel.</summary>
public sealed class MoveMenuLevel : Behaviour
{
    public void MenuLevelGame()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.LevelMenu);
    }
}
