using Gearyard.App;
using Gearyard.Engine;
using Gearyard.HostTest;

namespace Gearyard;

/// <summary>The scenes of the build, in build order (index 0 opens first).</summary>
public static class GameScenes
{
    /// <summary>A fresh catalogue of every scene of the game, with the host's test scenes last.</summary>
    public static SceneCatalogue Build()
    {
        var c = GameCatalogue.Create();
        c.Add(HostTestScene.Name, HostTestScene.Build);
        c.Add(CrowdScene.Name, CrowdScene.Build);
        c.Add(ParticleScene.Name, ParticleScene.Build);
        c.Add(AdvertScene.Name, AdvertScene.Build);
        return c;
    }

    /// <summary>What every run prepares on its process before the first scene loads.</summary>
    public static void Prepare(GameProcess process) => GameSetup.Install(process);
}
