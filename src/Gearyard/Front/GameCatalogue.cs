using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Race;

namespace Gearyard.Front;

/// <summary>
/// The scenes of the game in build order. The splash is first; the hub is at index 1, which the fire
/// ball run's menu buttons rely on; the games follow, then the shop, the menu and the corner for
/// grown-ups, then the workshop's machines and the arcade.
/// </summary>
public static class GameCatalogue
{
    /// <summary>The catalogue with every scene the game loads.</summary>
    public static SceneCatalogue Create()
    {
        var c = new ServiceCatalogue();
        c.Add(SceneNames.Splash, SplashScene.Build);
        c.Add(SceneNames.BigMenu, HubScene.Build);
        c.Add(SceneNames.LevelMenu, Gearyard.Workshop.CarouselScene.Build);
        c.Add(SceneNames.LaneDrive, Gearyard.Games.Lane.LaneScene.Build);
        c.Add(SceneNames.FireBall, Gearyard.Games.FireBall.FireBallScene.Build);
        c.Add(SceneNames.Boxes, Gearyard.Games.Boxes.BoxesScene.Build);
        c.Add(SceneNames.Bridge, Gearyard.Games.Bridge.BridgeScene.Build);
        c.Add(SceneNames.Race, RaceScene.Build);
        c.Add(SceneNames.Snake, Gearyard.Games.Snake.SnakeScene.Build);
        c.Add(SceneNames.RoadPuzzle, Gearyard.Games.RoadPuzzle.RoadPuzzleScene.Build);
        c.Add(SceneNames.Shop, ShopScene.Build);
        c.Add(SceneNames.Menu, MenuScene.Build);
        // The corner for grown-ups sits among the menus, never right after a game: the fire ball
        // run's "continue" opens the scene after its own.
        c.Add(SceneNames.GrownUps, GrownUpsScene.Build);
        foreach (var machine in Gearyard.Workshop.Machines.All)
            c.Add(machine.Scene, Gearyard.Workshop.MachineScene.For(machine));
        c.Add(SceneNames.Arcade, Gearyard.Arcade.PlatformStopScene.Build);
        c.Add(SceneNames.CharacterSelection, Gearyard.Arcade.Screens.CharacterSelectionScene.Build);
        c.Add(Gearyard.Games.Snake.SnakeFreePlay.SceneName, Gearyard.Games.Snake.SnakeFreePlay.Build);
        return c.Scenes;
    }

    /// <summary>Adds scenes so that each one opened first still has the sound service the splash makes.</summary>
    private sealed class ServiceCatalogue
    {
        public SceneCatalogue Scenes { get; } = new();

        public void Add(string name, Action<GameProcess> build) => Scenes.Add(name, SoundService.First(build));
    }
}
