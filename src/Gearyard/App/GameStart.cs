/*
 * Binds parameterless methods to fixed scene names; the numbered ones open the same scenes, in the
 * same order, as HubGames.All.
 */
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>The hub's buttons: each plays the click and opens one game's scene.</summary>
public sealed class GameStart : Behaviour
{
    public void GameStart1() => Open(SceneNames.LevelMenu);

    public void GameStart2() => Open(SceneNames.LaneDrive);

    public void GameStart3() => Open(SceneNames.FireBall);

    public void GameStart4() => Open(SceneNames.Boxes);

    public void GameStart5() => Open(SceneNames.Bridge);

    public void GameStart6() => Open(SceneNames.Race);

    public void GameStart7() => Open(SceneNames.Snake);

    public void GameStart8() => Open(SceneNames.RoadPuzzle);

    public void StartShop() => Open(SceneNames.Shop);

    private void Open(string scene)
    {
        // The player's root object survives scene loads, so the load below does not remove it;
        // without an instance, no click sounds.
        AudioManager.Play("clik");
        Scenes.LoadScene(scene);
    }
}
