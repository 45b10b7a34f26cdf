using System.Numerics;
using Gearyard.App;
using Gearyard.Arcade.Screens;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Play;

/// <summary>Builds the platform-stop arcade: the path's first platform, the runner, the camera, the manager and the screens.</summary>
public static class PlatformStopScene
{
    /// <summary>Builds the scene.</summary>
    public static void Build(GameProcess process)
    {
        ArgumentNullException.ThrowIfNull(process);
        World.MainCamera(new Vector3(8f, 12f, -8f), Vector3.Zero);
        var manager = new SceneObject("GameManager").AddComponent<GameManager>();
        ArcadeScreens.Build(process, manager);
    }
}
