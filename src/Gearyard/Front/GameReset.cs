using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// Starts a game afresh for a younger child: its progress keys are removed, so it opens as on a fresh
/// install (level 1, no machine built, no best score). Every other key stays as it was.
/// </summary>
public static class GameReset
{
    /// <summary>Removes <paramref name="game"/>'s keys.</summary>
    public static void Reset(GameProcess process, CornerGame game)
    {
        ArgumentNullException.ThrowIfNull(process);
        ArgumentNullException.ThrowIfNull(game);
        foreach (var key in game.Keys)
            process.Prefs.DeleteKey(key);
        process.Log.Info($"progress reset: {game.Caption}");
    }

    /// <summary>Removes the keys of every game of the corner; settings and the corner's switches stay.</summary>
    public static void ResetEverything(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        foreach (var key in CornerGames.EveryKey)
            process.Prefs.DeleteKey(key);
        process.Log.Info("progress reset: every game");
    }
}
