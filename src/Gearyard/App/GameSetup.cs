using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>What every run of the game prepares before the first scene: the stored values in their ranges, and the sounds.</summary>
public static class GameSetup
{
    /// <summary>Mends stored values out of their ranges (said once each) and registers the game's sound clips in the process.</summary>
    public static void Install(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        StoredRanges.Mend(process.Prefs, process.Log);
        GameSounds.RegisterAll(process.Clips);
    }
}
