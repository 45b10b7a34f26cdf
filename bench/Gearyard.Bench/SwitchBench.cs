using System.Diagnostics;
using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.Front;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// How long a child waits after tapping a game in the hub: in this fresh process and a real window, the
/// splash runs into the hub as in the game, then every built game is opened from the hub twice. A switch
/// costs the frame that loads the game plus the first frame after it (logic, drawing and presenting).
/// As in the game, the games' code is warmed on a worker thread from the first frame on (<c>--no-warm-up</c> leaves
/// that out, to see what it saves). Options: <c>--hub-seconds S</c> (time in the hub before the first tap),
/// <c>--size WxH</c> (the window, 1280x720 by default), <c>--pref KEY=VALUE</c>, <c>--native PROGRAM</c> (time a
/// published program instead, see <see cref="NativeSwitch"/>). Also prints the resident memory in each game and the peak.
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
        if (RenderBench.Arg(args, "--native") is { } program)
            return NativeSwitch.Run(program, RenderBench.Arg(args, "--size") ?? "1280x720");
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
        var first = new (string Scene, double Ms, double Logic)[games.Count];
        var later = new (string Scene, double Ms, double Logic)[games.Count];
        for (var round = 0; round < 2; round++)
        {
            for (var i = 0; i < games.Count; i++)
            {
                var (ms, logic, gen2) = window.TimeSwitch(games[i]);
                if (p.Scenes.ActiveSceneName != games[i])
                {
                    Console.Error.WriteLine($"switch: {games[i]} did not open (active: {p.Scenes.ActiveSceneName})");
                    return 1;
                }
                (round == 0 ? first : later)[i] = (games[i], ms, logic);
                for (var f = 0; f < 60; f++)
                    window.PacedFrame(FrameSeconds);
                Console.WriteLine($"  {(round == 0 ? "first" : "later")} switch to {games[i]}: logic {Num(logic)} ms ({Num(window.LastSwitchCpuMs)} ms of it on a processor), drawing and presenting {Num(ms - logic)} ms, whole {Num(ms)} ms, gen-2 collections {gen2}; {window.LastSwitchParts}; " +
                    $"resident a second in {PeakMemory.Text(PeakMemory.NowMiB())}; load {Load.Text()}");
                window.TimeSwitch(SceneNames.BigMenu);
                for (var f = 0; f < 60; f++)
                    window.PacedFrame(FrameSeconds);
            }
        }
        return Goals(games, first, later, window);
    }

    private static int Goals(List<string> games, (string Scene, double Ms, double Logic)[] first, (string Scene, double Ms, double Logic)[] later, BenchWindow window)
    {
        var native = !System.Runtime.CompilerServices.RuntimeFeature.IsDynamicCodeSupported;
        var logicGoal = native ? 2.0 : 5.0;
        var worstFirst = first.MaxBy(s => s.Logic);
        var worstLater = later.MaxBy(s => s.Logic);
        var logicMet = worstFirst.Logic <= logicGoal;
        var peak = PeakMemory.PeakMiB();
        // The memory goal is set for the JIT at 1920x1080; other sizes and the native build are reported only.
        var judged = !native && window.Width == 1920 && window.Height == 1080;
        var memoryMet = !judged || (peak >= 0 && PeakMemory.ToMB(peak) <= 200);
        Console.WriteLine($"  games: {string.Join(", ", games)}; {(native ? "native" : "JIT")}; load {Load.Text()}");
        Console.WriteLine($"  first switches, whole (logic, drawing, presenting): worst {Num(first.Max(s => s.Ms))} ms; later switches, logic worst {Num(worstLater.Logic)} ms ({worstLater.Scene}), whole worst {Num(later.Max(s => s.Ms))} ms");
        var gc = GC.GetGCMemoryInfo();
        Console.WriteLine($"  peak memory {PeakMemory.Text(peak)} at {window.Width}x{window.Height}; of the resident memory now, the managed heap holds {Num(gc.HeapSizeBytes / 1048576.0)} MiB and the collector has {Num(gc.TotalCommittedBytes / 1048576.0)} MiB committed; resident now {PeakMemory.Kinds()}");
        var memory = judged ? $"peak {Num(PeakMemory.ToMB(peak))} MB (goal <= 200 MB at 1920x1080 JIT: {(memoryMet ? "met" : "missed")})" : $"peak {Num(PeakMemory.ToMB(peak))} MB (goal judged at 1920x1080 with the JIT only)";
        Console.WriteLine($"switch: first switch logic {Num(worstFirst.Logic)} ms worst ({worstFirst.Scene}) (goal <= {Num(logicGoal)} ms {(native ? "native" : "JIT")}: {(logicMet ? "met" : "missed")}); {memory}; " +
            $"{(logicMet && memoryMet ? "goals met" : "GOAL MISSED")}; load {Load.Text()}");
        return logicMet && memoryMet ? 0 : 1;
    }

    private static string Num(double v) => Gearyard.Bench.Measure.Num(v);
}
