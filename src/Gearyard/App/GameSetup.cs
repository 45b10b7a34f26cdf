using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.App;

/// <summary>What every run of the game prepares before the first scene: the sounds, the grown-ups' say over adverts, and their corner.</summary>
public static class GameSetup
{
    /// <summary>Makes the game's sound clips and registers them in the process.</summary>
    public static void Install(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        GameSounds.RegisterAll(process.Clips);
        CornerSwitches.Install(process);
        process.Shell.GrownUpsScene = SceneNames.GrownUps;
    }
}
