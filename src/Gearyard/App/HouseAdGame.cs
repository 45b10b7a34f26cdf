using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>
/// A game of the hub as a house advert shows it: its caption, the scene "Play" opens, its colour,
/// its own hub model, and which scenes are that game (its advert is never shown while it is played).
/// </summary>
/// <param name="Caption">The game's name.</param>
/// <param name="Scene">The scene its button opens.</param>
/// <param name="Color">The game's colour.</param>
/// <param name="Model">The game's model, built as its hub button builds it, standing at the origin.</param>
/// <param name="Plays">Whether a scene is one of the game's own.</param>
public sealed record HouseAdGame(string Caption, string Scene, Color Color, Template Model, Func<string, bool> Plays)
{
    /// <summary>The hub's games as house adverts, in button order.</summary>
    public static IReadOnlyList<HouseAdGame> All()
    {
        var list = new List<HouseAdGame>();
        foreach (var g in HubGames.All)
        {
            var game = g;
            var model = new Template("Advert " + game.Caption, () =>
            {
                var root = new SceneObject("Advert" + game.Caption);
                game.Model(root);
                return root;
            });
            list.Add(new HouseAdGame(game.Caption, game.Scene, game.Color, model, scene => IsPlayedIn(game.Scene, scene)));
        }
        return list;
    }

    /// <summary>Whether <paramref name="scene"/> belongs to the game the hub opens with <paramref name="gameScene"/>: the workshop is its carousel and every machine's scene.</summary>
    public static bool IsPlayedIn(string gameScene, string scene)
    {
        ArgumentNullException.ThrowIfNull(gameScene);
        ArgumentNullException.ThrowIfNull(scene);
        if (scene == gameScene)
            return true;
        if (gameScene != SceneNames.LevelMenu || !scene.StartsWith("level", StringComparison.Ordinal))
            return false;
        return int.TryParse(scene.AsSpan(5), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n) && n is >= 1 and <= 18;
    }
}
