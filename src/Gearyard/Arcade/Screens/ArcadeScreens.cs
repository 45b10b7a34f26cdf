using Gearyard.Arcade.Play;
using Gearyard.Engine;

namespace Gearyard.Arcade.Screens;

/// <summary>Builds the arcade's screens over its scene: start, game, game over, settings, store, reward and share.</summary>
public static class ArcadeScreens
{
    /// <summary>Adds the screens that follow <paramref name="gameManager"/>'s state.</summary>
    public static void Build(GameProcess process, GameManager gameManager)
    {
        ArgumentNullException.ThrowIfNull(process);
        ArgumentNullException.ThrowIfNull(gameManager);
    }
}
