using System.Diagnostics.CodeAnalysis;
using System.Numerics;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Front;

/// <summary>
/// Plays every game of the hub for a few seconds in a hidden, windowless process, meant for a worker
/// thread while the splash and the hub are on screen: the first tap on a game then finds its code
/// compiled instead of waiting for the compiler. The hidden process keeps its preferences in memory,
/// has no sound or log file, and touches nothing of the window.
/// </summary>
public static class CodeWarmUp
{
    /// <summary>Frames each game is played for (at 60 per second of game time).</summary>
    private const int FramesPerGame = 150;

    /// <summary>
    /// Runs the warm-up to its end; never throws (a fault in a game here is the game's fault, seen again
    /// when it is really played). Ends with a collection in the background, so the garbage of the hidden
    /// process is not collected during a child's first switch.
    /// </summary>
    [SuppressMessage("Design", "CA1031:Do not catch general exception types", Justification = "Warming up is only an optimisation on a worker thread: whatever fails there must not reach the player.")]
    public static void Run()
    {
        try
        {
            var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { RethrowExceptions = false });
            game.LoadScene(SceneNames.BigMenu);
            game.RunFrames(2);
            // Twice: the second visit runs what a game does when it is opened again.
            for (var round = 0; round < 2; round++)
            {
                foreach (var scene in SceneNames.HubGames)
                {
                    Open(game, scene);
                    Play(game);
                    Open(game, SceneNames.BigMenu);
                    // A young collection after each game keeps the hidden process's garbage from piling
                    // up into the game's peak memory; it takes a millisecond or two.
                    GC.Collect(1, GCCollectionMode.Forced, blocking: true);
                }
            }
            game.Process.Shutdown();
        }
        catch (Exception e)
        {
            System.Diagnostics.Debug.WriteLine($"warm-up stopped: {e.Message}");
        }
        GC.Collect(2, GCCollectionMode.Forced, blocking: false);
    }

    /// <summary>Asks for the scene inside a frame, as a button does.</summary>
    private static void Open(HeadlessGame game, string scene)
    {
        game.Process.Scenes.LoadScene(scene);
        game.Step();
        game.Step();
    }

    /// <summary>Taps around the screen, holds the pointer (drive, push) and the arrow keys, as a child might.</summary>
    private static void Play(HeadlessGame game)
    {
        var input = game.Input;
        var w = game.Options.ScreenWidth;
        var h = game.Options.ScreenHeight;
        for (var f = 0; f < FramesPerGame; f++)
        {
            if (f % 15 == 0)
            {
                var spot = f / 15;
                input.Tap(new Vector2(w * (0.2f + 0.15f * (spot % 5)), h * (0.3f + 0.2f * (spot % 3))));
            }
            if (f == 60)
            {
                input.HoldPointer();
                input.HoldKey(Key.Up);
            }
            if (f == 100)
                input.MovePointer(input.Centre + new Vector2(w * 0.2f, 0f));
            if (f == 130)
            {
                input.ReleasePointer();
                input.ReleaseKey(Key.Up);
            }
            game.Step();
        }
    }
}
