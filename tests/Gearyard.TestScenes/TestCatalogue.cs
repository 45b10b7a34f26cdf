using Gearyard.Engine;

namespace Gearyard.TestScenes;

/// <summary>The game's scenes with the host's test scenes after them, for the window tests and the benchmarks.</summary>
public static class TestCatalogue
{
    /// <summary>A fresh catalogue of every scene of the game, then the test scenes.</summary>
    public static SceneCatalogue Build()
    {
        var c = GameScenes.Build();
        c.Add(HostTestScene.Name, HostTestScene.Build);
        c.Add(CrowdScene.Name, CrowdScene.Build);
        c.Add(ParticleScene.Name, ParticleScene.Build);
        c.Add(AdvertScene.Name, AdvertScene.Build);
        return c;
    }
}
