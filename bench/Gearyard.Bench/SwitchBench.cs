using System.Diagnostics;
using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// How long a child waits after tapping a game in the hub: in this fresh process and a real window, the
/// splash runs into the hub as in the game, then every built game is opened from the hub twice. A switch
/// costs the frame that loads the game plus the first frame after it (logic, drawing and presenting).
/// As in the game, the games' code is warmed on a worker thread from the first frame on (<c>--no-warm-up</c> leaves
/// that out, to see what it saves). Options: <c>--hub-seconds S</c> (time in the hub before the first tap),
/// <c>--size WxH</c> (the window, 1280x720 by default), <c>--pref KEY=VALUE</c>. Also prints the process's peak memory.
/// </summary>
internal static class SwitchBench
{
    private const double FrameSeconds = 1.0 / 60.0;

    public static int Run(string[] args)
    {
        var hubSeconds = double.Parse(RenderBench.Arg(args, "--hub-seconds") ?? "2", System.Globalization.CultureInfo.InvariantCulture);
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return 2;
        }
        var watch = Stopwatch.StartNew();
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(DesktopHost.WindowFlags & ~(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        var size = (RenderBench.Arg(args, "--size") ?? "1280x720").Split('x');
        Raylib.InitWindow(int.Parse(size[0], System.Globalization.CultureInfo.InvariantCulture), int.Parse(size[1], System.Globalization.CultureInfo.InvariantCulture), "Gearyard switch benchmark");
        try
        {
            var data = Path.Combine(Path.GetTempPath(), $"gearyard-switch-bench-{Environment.ProcessId}");
            var result = Measure(data, hubSeconds, BenchPrefs.Parse(args), !args.Contains("--no-warm-up"), watch);
            if (Directory.Exists(data))
                Directory.Delete(data, recursive: true);
            return result;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(string data, double hubSeconds, List<(string Key, int Value)> prefs, bool warmUp, Stopwatch watch)
    {
        var games = BuiltGames.Names();
        using var window = new BenchWindow(new GameOptions { Seed = 1, DataFolder = data }, prefs);
        var p = window.Process;
        p.LoadSceneNow(0);
        window.PacedFrame(FrameSeconds);
        var warmed = -1.0;
        if (warmUp)
        {
            new Thread(() =>
            {
                var started = watch.Elapsed.TotalSeconds;
                CodeWarmUp.Run();
                warmed = watch.Elapsed.TotalSeconds - started;
            })
            { IsBackground = true }.Start();
        }
        // The splash moves on to the hub by itself, as in the game.
        while (p.Scenes.ActiveSceneName != SceneNames.BigMenu && watch.Elapsed.TotalSeconds < 30)
            window.PacedFrame(FrameSeconds);
        var hubAt = watch.Elapsed.TotalSeconds;
        Console.WriteLine($"switch: splash to hub after {hubAt:0.00} s; in the hub for {hubSeconds:0.#} s before the first tap");
        while (watch.Elapsed.TotalSeconds < hubAt + hubSeconds)
            window.PacedFrame(FrameSeconds);

        Console.WriteLine(warmUp ? (warmed < 0 ? "switch: warm-up still running at the first tap" : $"switch: warm-up took {warmed:0.00} s") : "switch: no warm-up");
        var first = new (string Scene, double Ms)[games.Count];
        var later = new (string Scene, double Ms)[games.Count];
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < games.Count; i++)
            {
                var (ms, gen2) = window.TimeSwitch(games[i]);
                if (p.Scenes.ActiveSceneName != games[i])
                {
                    Console.Error.WriteLine($"switch: {games[i]} did not open (active: {p.Scenes.ActiveSceneName})");
                    return 1;
                }
                (round == 0 ? first : later)[i] = (games[i], ms);
                Console.WriteLine($"  {(round == 0 ? "first" : "later")} switch to {games[i]}: {Gearyard.Bench.Measure.Num(ms)} ms, gen-2 collections {gen2}; {window.LastSwitchParts}");
                for (var f = 0; f < 60; f++)
                    window.PacedFrame(FrameSeconds);
                window.TimeSwitch(SceneNames.BigMenu);
                for (var f = 0; f < 60; f++)
                    window.PacedFrame(FrameSeconds);
            }
        }
        var worstFirst = first.MaxBy(s => s.Ms);
        var worstLater = later.MaxBy(s => s.Ms);
        Console.WriteLine($"  games: {string.Join(", ", games)}; load {Load.Text()}; goal: first <= 50 ms");
        Console.WriteLine($"  peak memory {PeakMemory.Text()} at {window.Width}x{window.Height} (goal <= 200 MB at 1920x1080)");
        Console.WriteLine($"switch: first {Gearyard.Bench.Measure.Num(worstFirst.Ms)} ms worst ({worstFirst.Scene}), later {Gearyard.Bench.Measure.Num(worstLater.Ms)} ms worst");
        return 0;
    }
}
