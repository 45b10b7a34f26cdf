using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Tests;

/// <summary>Starts the real game headless, as the desktop would: catalogue, clips, splash.</summary>
internal static class GameRun
{
    /// <summary>A fresh game with its own empty preference store, standing in the splash scene; <paramref name="scenes"/> stands in for the game's catalogue.</summary>
    public static HeadlessGame Start(HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null, SceneCatalogue? scenes = null)
    {
        var game = new HeadlessGame(scenes ?? GameCatalogue.Create(), options ?? new HeadlessOptions());
        GameSetup.Install(game.Process);
        prefs?.Invoke(game.Prefs);
        game.LoadScene(0);
        return game;
    }

    /// <summary>A fresh game that has passed the splash and then opened <paramref name="scene"/>.</summary>
    public static HeadlessGame Open(string scene, HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null, SceneCatalogue? scenes = null)
    {
        var game = Start(options, prefs, scenes);
        game.RunFrames(1);
        game.LoadScene(scene);
        game.RunFrames(1);
        return game;
    }
}
