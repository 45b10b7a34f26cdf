using Gearyard.App;
using Gearyard.Front;

namespace Gearyard.Bench;

/// <summary>The hub's games that are built: those whose scene is not the placeholder of a game still to come.</summary>
internal static class BuiltGames
{
    public static List<string> Names()
    {
        var catalogue = GameCatalogue.Create();
        var built = new List<string>();
        foreach (var name in SceneNames.HubGames)
        {
            var type = catalogue[name]?.Build.Method.DeclaringType;
            if (type is not null && type != typeof(PlaceholderScene) && type.DeclaringType != typeof(PlaceholderScene))
                built.Add(name);
        }
        return built;
    }
}
