using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// The scenes of the game in build order. The splash is first; the hub is at index 1, which the fire
/// ball run's menu buttons rely on; the games follow, then the shop and menu, then the workshop's
/// machines and the arcade.
/// </summary>
public static class GameCatalogue
{
    /// <summary>The catalogue with every scene the game loads.</summary>
    public static SceneCatalogue Create()
    {
        var c = new SceneCatalogue();
        c.Add(SceneNames.Splash, SplashScene.Build);
        c.Add(SceneNames.BigMenu, HubScene.Build);
        c.Add(SceneNames.LevelMenu, PlaceholderScene.For("Workshop"));
        c.Add(SceneNames.LaneDrive, Gearyard.Games.Lane.LaneScene.Build);
        c.Add(SceneNames.FireBall, PlaceholderScene.For("Fire Ball"));
        c.Add(SceneNames.Boxes, Gearyard.Games.Boxes.BoxesScene.Build);
        c.Add(SceneNames.Bridge, PlaceholderScene.For("Bridge"));
        c.Add(SceneNames.Race, PlaceholderScene.For("Race"));
        c.Add(SceneNames.Snake, PlaceholderScene.For("Tractor Snake"));
        c.Add(SceneNames.RoadPuzzle, Gearyard.Games.RoadPuzzle.RoadPuzzleScene.Build);
        c.Add(SceneNames.Shop, ShopScene.Build);
        c.Add(SceneNames.Menu, MenuScene.Build);
        for (var i = 1; i <= ShopScene.MachineCount; i++)
            c.Add(SceneNames.Machine(i), PlaceholderScene.For("Machine " + i));
        c.Add(SceneNames.Arcade, PlaceholderScene.For("Platform Stop"));
        c.Add(SceneNames.CharacterSelection, PlaceholderScene.For("Characters"));
        return c;
    }
}
