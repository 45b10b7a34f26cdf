using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Games.Bridge;

namespace Gearyard.Tests.Games.Bridge;

/// <summary>Opens the bridge crossing headless at a stored level and reaches its pieces.</summary>
internal static class BridgeGame
{
    /// <summary>The real game at <paramref name="level"/> (0: nothing stored), standing in the bridge scene.</summary>
    public static HeadlessGame Open(int level, HeadlessOptions? options = null) =>
        GameRun.Open(SceneNames.Bridge, options, p =>
        {
            if (level != 0)
                p.SetInt(ProgressKeys.BridgeLevel, level);
        });

    public static CarScriptMove Truck(this HeadlessGame game) => game.FindObjectOfType<CarScriptMove>()!;

    public static LevelProgressGame5 Level(this HeadlessGame game) => game.FindObjectOfType<LevelProgressGame5>()!;

    public static Button ButtonNamed(this HeadlessGame game, string name) => game.Find(name)!.GetComponent<Button>()!;

    public static string TextOf(this HeadlessGame game, string name) => game.Find(name)!.GetComponent<Text>()!.Value;
}
