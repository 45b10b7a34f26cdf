/*
 * Checks the adverts the game shows for its own games. One test opens the hub and matches advert i
 * with hub entry i, first by scene and then by the mesh lists that Looks collects from the hub
 * icon and from the advert's prototype. The other is a table of which scenes count as playing a
 * given game, and needs no running game.
 */
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests.App;

public sealed class HouseAdGameTests
{
    [Fact]
    public void Each_house_advert_carries_its_own_games_hub_model()
    {
        var game = GameRun.Open(SceneNames.BigMenu);
        var adverts = HouseAdGame.All();
        Assert.Equal(HubGames.All.Count, adverts.Count);
        for (var i = 0; i < adverts.Count; i++)
        {
            var ad = adverts[i];
            Assert.Equal(HubGames.All[i].Scene, ad.Scene);
            // The advert's model is built as the hub's button builds it: the same parts, mesh for mesh, paint for paint.
            var hub = Looks(game.Find("Icon" + (i + 1))!);
            var shown = game.Within(() => Looks(ad.Model.Prototype));
            // Two empty lists would be equal, so without this the test would pass with no model at
            // all.
            Assert.NotEmpty(shown);
            Assert.Equal(hub, shown);
        }
    }

    /// <summary>
    /// The workshop's rows probe both edges of its machine scenes: level1 and level18 count, while
    /// level19 and the non-numeric level_x do not.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.RoadPuzzle, SceneNames.RoadPuzzle, true)]
    [InlineData(SceneNames.RoadPuzzle, SceneNames.Snake, false)]
    [InlineData(SceneNames.LevelMenu, SceneNames.LevelMenu, true)]
    [InlineData(SceneNames.LevelMenu, "level1", true)]
    [InlineData(SceneNames.LevelMenu, "level18", true)]
    [InlineData(SceneNames.LevelMenu, "level19", false)]
    [InlineData(SceneNames.LevelMenu, "level_x", false)]
    [InlineData(SceneNames.LevelMenu, SceneNames.BigMenu, false)]
    [InlineData(SceneNames.FireBall, SceneNames.LevelMenu, false)]
    public void A_game_is_played_in_its_own_scenes_the_workshop_in_every_machine_scene_too(string gameScene, string scene, bool played) =>
        Assert.Equal(played, HouseAdGame.IsPlayedIn(gameScene, scene));

    /// <summary>
    /// Gives one name, mesh and colour string per enabled renderer, in the order the search returns
    /// them, so a reordered model also fails. Inactive objects are included, so a hidden model is
    /// still listed.
    /// </summary>
    private static List<string> Looks(SceneObject root) =>
        root.GetComponentsInChildren<MeshRenderer>(includeInactive: true)
            .Where(r => r.Owner.Name != "Icon" && r.Enabled)
            .Select(r => $"{r.Owner.Name}:{r.Mesh.Name}:{r.SharedMaterial.Color}")
            .ToList();
}
