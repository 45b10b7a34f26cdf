using Gearyard.App;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.Tests.Players;

namespace Gearyard.Tests;

/// <summary>Starts the real game headless, as the desktop would: catalogue, clips, splash.</summary>
internal static class GameRun
{
    /// <summary>
    /// A fresh game with its own empty preference store, standing in the splash scene; <paramref name="scenes"/>
    /// stands in for the game's catalogue. Its world is watched after every frame (<see cref="SceneWorlds"/>):
    /// a world fault fails the play, however it was played.
    /// </summary>
    public static HeadlessGame Start(HeadlessOptions? options = null, Action<PreferenceStore>? prefs = null, SceneCatalogue? scenes = null)
    {
        var game = new HeadlessGame(scenes ?? GameCatalogue.Create(), options ?? new HeadlessOptions());
        GameSetup.Install(game.Process);
        prefs?.Invoke(game.Prefs);
        Watches.Add(game, SceneWorlds.Watch(game));
        game.LoadScene(0);
        return game;
    }

    /// <summary>The world watch of each game started here.</summary>
    public static readonly System.Runtime.CompilerServices.ConditionalWeakTable<HeadlessGame, WorldWatch> Watches = new();

    /// <summary>The world watch of a game started here.</summary>
    public static WorldWatch Watch(this HeadlessGame game) => Watches.TryGetValue(game, out var w) ? w : throw new InvalidOperationException("this game was not started by GameRun");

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
