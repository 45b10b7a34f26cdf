using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// What every run of the game prepares before the first scene: the stored values in their ranges, the
/// sounds, the grown-ups' say over adverts, and their corner.
/// </summary>
public static class GameSetup
{
    /// <summary>
    /// Mends stored values out of their ranges (said once each; the corner's switches drop theirs),
    /// registers the game's sound clips, lets the corner's adverts switch govern the advert service,
    /// names the corner for the host's settings panel and keeps the break reminder's count in the store.
    /// </summary>
    public static void Install(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        StoredRanges.Mend(process.Prefs, process.Log);
        CornerSwitches.Mend(process);
        GameSounds.RegisterAll(process.Clips);
        CornerSwitches.Install(process);
        process.Shell.GrownUpsScene = SceneNames.GrownUps;
        // The break reminder's count of play goes into the store at every scene change, so a run
        // that ends does not lose it.
        process.Scenes.Loaded += _ => BreakClock.Keep(process);
    }
}
