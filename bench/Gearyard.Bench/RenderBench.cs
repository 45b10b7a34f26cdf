using System.Diagnostics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.TestScenes;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// Draws a scene at 1280×720 through the game's renderer and, in turns of a few frames with it, the same
/// meshes at the same poses with plain Raylib-cs instanced calls: once with the game's sky gradient and
/// contact patches (the same picture) and once with the meshes alone. Prints the median frame times,
/// the ratios, the frame rate and the managed bytes allocated per game frame. Needs a display (run under xvfb-run).
/// </summary>
public static class RenderBench
{
    /// <summary>Frames each side draws before the next one takes its turn: on a shared machine all sides then see the same load.</summary>
    private const int Turn = 10;

    public static int Run(string[] args)
    {
        var scene = Arg(args, "--scene") ?? "HostCrowd";
        var frames = int.Parse(Arg(args, "--frames") ?? "600", System.Globalization.CultureInfo.InvariantCulture);
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(DesktopHost.WindowFlags & ~(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow(1280, 720, "Gearyard render benchmark");
        try
        {
            return Measure(scene, frames);
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(string scene, int frames)
    {
        var process = new GameProcess(TestCatalogue.Build(), new GameOptions { Seed = 1 });
        GameScenes.Prepare(process);
        process.LoadSceneNow(scene);
        if (process.Scenes.ActiveSceneName != scene)
        {
            Console.Error.WriteLine($"no scene named {scene}");
            return 2;
        }
        using var renderer = new SceneRenderer();
        using var painter = new InterfacePainter(renderer.Textures);
        var w = Raylib.GetScreenWidth();
        var h = Raylib.GetScreenHeight();
        process.RawInput.ScreenWidth = w;
        process.RawInput.ScreenHeight = h;

        void Ours()
        {
            process.RunFrame(1.0 / 60.0);
            Raylib.BeginDrawing();
            renderer.Draw(process, w, h);
            painter.Paint(process, h);
            Raylib.EndDrawing();
        }

        for (var i = 0; i < 30; i++)
            Ours();
        var b0 = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
            process.RunFrame(1.0 / 60.0);
        var b1 = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 100; i++)
        {
            Raylib.BeginDrawing();
            renderer.Draw(process, w, h);
            painter.Paint(process, h);
            Raylib.EndDrawing();
        }
        var b2 = GC.GetAllocatedBytesForCurrentThread();
        Console.WriteLine($"  managed allocation apart: logic {(b1 - b0) / 100.0} B/frame, drawing {(b2 - b1) / 100.0} B/frame");
        var objects = renderer.LastObjects;
        var calls = renderer.LastDrawCalls;

        var raw = RawScene.Capture(process, renderer);
        void Same()
        {
            Raylib.BeginDrawing();
            raw.Draw(w, h, skyAndPatches: true);
            Raylib.EndDrawing();
        }
        void Bare()
        {
            Raylib.BeginDrawing();
            raw.Draw(w, h, skyAndPatches: false);
            Raylib.EndDrawing();
        }

        for (var i = 0; i < 30; i++)
        {
            Same();
            Bare();
        }
        var ours = new double[frames];
        var same = new double[frames];
        var bare = new double[frames];
        long oursBytes = 0;
        var sw = new Stopwatch();
        // The delegates are made once, so that turning them into actions allocates nothing inside the measured turns.
        Action oursFrame = Ours, sameFrame = Same, bareFrame = Bare;
        for (var done = 0; done < frames; done += Turn)
        {
            var n = Math.Min(Turn, frames - done);
            var before = GC.GetAllocatedBytesForCurrentThread();
            TimeInto(ours, done, n, oursFrame, sw);
            oursBytes += GC.GetAllocatedBytesForCurrentThread() - before;
            TimeInto(same, done, n, sameFrame, sw);
            TimeInto(bare, done, n, bareFrame, sw);
        }
        var mo = Gearyard.Bench.Measure.Median(ours);
        var ms = Gearyard.Bench.Measure.Median(same);
        var mb = Gearyard.Bench.Measure.Median(bare);
        Console.WriteLine($"render {scene}: {objects} objects in {calls} draw calls, {frames} frames per side at {w}x{h}, the sides taking turns of {Turn} frames");
        Console.WriteLine($"  game renderer (logic + sky + meshes + patches + particles + interface + present): median {Gearyard.Bench.Measure.Ms(mo)} ms ({Fps(mo)} fps)");
        Console.WriteLine($"  raw Raylib-cs, same meshes + sky gradient + {raw.PatchCount} patches (draw + present): median {Gearyard.Bench.Measure.Ms(ms)} ms ({Fps(ms)} fps)");
        Console.WriteLine($"  raw Raylib-cs, same meshes only on a flat clear, no sky, no patches (draw + present): median {Gearyard.Bench.Measure.Ms(mb)} ms ({Fps(mb)} fps)");
        Console.WriteLine("  the raw sides run no game logic, paint no interface or particles, and use one plain texture for every mesh");
        Console.WriteLine($"  ratio {Gearyard.Bench.Measure.Num(mo / ms)} against the same picture (goal <= 1.25), {Gearyard.Bench.Measure.Num(mo / mb)} against the meshes alone; managed allocation {Gearyard.Bench.Measure.Num(oursBytes / (double)frames)} B/frame (goal 0)");
        return 0;
    }

    private static string Fps(double ms) => Gearyard.Bench.Measure.Num(1000 / ms);

    /// <summary>Times <paramref name="count"/> frames into <paramref name="into"/> from <paramref name="at"/> on.</summary>
    private static void TimeInto(double[] into, int at, int count, Action frame, Stopwatch sw)
    {
        for (var i = 0; i < count; i++)
        {
            sw.Restart();
            frame();
            into[at + i] = sw.Elapsed.TotalMilliseconds;
        }
    }

    internal static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
