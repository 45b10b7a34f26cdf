using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;

namespace Gearyard;

/// <summary>The scenes of the build, in build order (index 0 opens first).</summary>
public static class GameScenes
{
    /// <summary>A fresh catalogue of every scene of the game.</summary>
    public static SceneCatalogue Build() => GameCatalogue.Create();

    /// <summary>The hub's games as the desktop's house adverts show them: caption, the scene "Play" opens, colour, model, own scenes.</summary>
    public static IReadOnlyList<HouseAdGame> Adverts() => HouseAdGame.All();

    /// <summary>What every run prepares on its process before the first scene loads.</summary>
    public static void Prepare(GameProcess process) => GameSetup.Install(process);
}
