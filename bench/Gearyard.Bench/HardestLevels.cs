using Gearyard.App;

namespace Gearyard.Bench;

/// <summary>
/// The level of each game that asks most of its frame (the biggest board, the longest course, the
/// lane's full set of barriers), which the frame bench plays unless told otherwise.
/// </summary>
internal static class HardestLevels
{
    // From this level on the lane drive uses all its barrier templates on its largest road.
    private const int LaneFullTier = 96;

    /// <summary>The scene's level key and its hardest level, or null for a scene without levels.</summary>
    public static (string Key, int Level)? Of(string scene) => scene switch
    {
        SceneNames.Boxes => (ProgressKeys.BoxesLevel, ProgressKeys.BoxesLastLevel),
        SceneNames.LaneDrive => (ProgressKeys.LaneLevel, LaneFullTier),
        SceneNames.FireBall => (ProgressKeys.FireBallLevel, Gearyard.Games.FireBall.BallControll.LastLevel),
        SceneNames.Snake => (ProgressKeys.SnakeLevel, Gearyard.Games.Snake.SnakeLevels.All.Count),
        SceneNames.RoadPuzzle => (ProgressKeys.RoadPuzzleLevel, Gearyard.Games.RoadPuzzle.RoadBoards.All.Count),
        SceneNames.Bridge => (ProgressKeys.BridgeLevel, Gearyard.Games.Bridge.LevelProgressGame5.LastLevel),
        SceneNames.Race => (ProgressKeys.RaceLevel, Gearyard.Games.Race.RaceTracks.Count),
        _ => null,
    };

    /// <summary>The asked preferences, with the scene's hardest level added when its key is not among them.</summary>
    public static List<(string Key, int Value)> With(string scene, List<(string Key, int Value)> prefs)
    {
        if (Of(scene) is not { } hard || prefs.Exists(p => p.Key == hard.Key))
            return prefs;
        return [.. prefs, (hard.Key, hard.Level)];
    }
}
