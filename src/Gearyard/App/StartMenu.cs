using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The splash screen: opens the hub 1.5 seconds of game time after its first frame.</summary>
public sealed class StartMenu : Behaviour
{
    protected override void Start() => Invoke(StartBigMenu, 1.5f);

    /// <summary>Plays the click and opens the hub.</summary>
    public void StartBigMenu()
    {
        AudioManager.Play("clik");
        Scenes.LoadScene(SceneNames.BigMenu);
    }
}
