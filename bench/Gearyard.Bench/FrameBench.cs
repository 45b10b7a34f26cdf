using System.Diagnostics;
using System.Globalization;
using Gearyard.App;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>
/// One scene's cost per frame, headless: logic, controls and physics together, beside the cost of
/// only stepping the same Jitter2 world as many times, in a twin of the scene. Options:
/// <c>--scene NAME</c>, <c>--frames N</c>, <c>--pref key=value</c> (repeatable, e.g. a level number).
/// </summary>
internal static class FrameBench
{
    public static int Run(string[] args)
    {
        var scene = Text(args, "--scene") ?? SceneNames.Boxes;
        var frames = int.TryParse(Text(args, "--frames"), CultureInfo.InvariantCulture, out var f) ? f : 3000;
        var prefs = new List<(string Key, int Value)>();
        for (var i = 0; i + 1 < args.Length; i++)
        {
            if (args[i] == "--pref" && args[i + 1].Split('=') is [var k, var v] && int.TryParse(v, CultureInfo.InvariantCulture, out var n))
                prefs.Add((k, n));
        }

        var game = Open(scene, prefs);
        var twin = Open(scene, prefs);
        // Warm both sides until the tiered JIT has settled on optimised code, then measure them in
        // turns of 100 frames so that both see the same machine load.
        game.RunFrames(3000);
        twin.RunFrames(3000);
        RawSteps(twin, 3000, game.Options.FrameTime);

        const int turn = 100;
        var millis = new List<double>(frames);
        var raw = 0.0;
        var bytes = 0.0;
        var stepsBefore = game.Process.Physics.StepCount;
        for (var done = 0; done < frames; done += turn)
        {
            var n = Math.Min(turn, frames - done);
            var (m, b) = Measure.Repeat(n, game.Step);
            millis.AddRange(m);
            bytes += b * n;
            raw += RawSteps(twin, n, game.Options.FrameTime) * n;
        }
        bytes /= frames;
        raw /= frames;
        var steps = game.Process.Physics.StepCount - stepsBefore;
        var frame = Measure.Median([.. millis]);
        var mean = millis.Average();
        Console.WriteLine($"scene {scene}: {game.Process.Physics.BodyCount} bodies, {frames} frames, {steps} physics steps measured");
        Console.WriteLine($"frame: median {Measure.Ms(frame)} ms, mean {Measure.Ms(mean)} ms, {Measure.Num(bytes)} B/frame");
        Console.WriteLine($"raw Jitter2 steps of the same world: mean {Measure.Ms(raw)} ms per frame");
        var ratio = raw > 0 ? mean / raw : double.NaN;
        Console.WriteLine($"frame {scene}: {Measure.Ms(mean)} ms/frame, {Measure.Num(bytes)} B/frame, ratio {Measure.Num(ratio)} to raw Jitter2");
        if (scene == SceneNames.RoadPuzzle)
            RoadPuzzleBench.Report();
        return 0;
    }

    private static HeadlessGame Open(string scene, List<(string Key, int Value)> prefs)
    {
        var game = new HeadlessGame(GameCatalogue.Create(), new HeadlessOptions { RethrowExceptions = false });
        GameSetup.Install(game.Process);
        foreach (var (k, v) in prefs)
            game.Prefs.SetInt(k, v);
        game.LoadScene(0);
        game.RunFrames(2);
        game.LoadScene(scene);
        return game;
    }

    /// <summary>Mean milliseconds per frame of stepping only the twin's Jitter2 world, as often as a frame of the scene steps it.</summary>
    private static double RawSteps(HeadlessGame twin, int frames, double frameTime)
    {
        var world = twin.Process.Physics.World;
        var accumulator = 0.0;
        var sw = Stopwatch.StartNew();
        for (var i = 0; i < frames; i++)
        {
            accumulator += frameTime;
            while (accumulator + 1e-9 >= 0.02)
            {
                accumulator -= 0.02;
                world.Step(0.02f, false);
            }
        }
        return sw.Elapsed.TotalMilliseconds / frames;
    }

    private static string? Text(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
