using System.Diagnostics;
using System.Numerics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// Draws a scene for 600 frames at 1280×720 through the game's renderer, then the same meshes at the same
/// poses with plain Raylib-cs instanced calls, and prints both median frame times, their ratio, the
/// frame rate and the managed bytes allocated per frame. Needs a display (run under xvfb-run).
/// </summary>
public static class RenderBench
{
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
        var process = new GameProcess(GameScenes.Build(), new GameOptions { Seed = 1 });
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
        var (ours, bytes) = Time(frames, Ours);
        var objects = renderer.LastObjects;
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
        var calls = renderer.LastDrawCalls;

        var raw = RawScene.Capture(process, renderer);
        void Raw()
        {
            Raylib.BeginDrawing();
            raw.Draw(w, h);
            Raylib.EndDrawing();
        }

        for (var i = 0; i < 30; i++)
            Raw();
        var (plain, _) = Time(frames, Raw);
        var mo = Gearyard.Bench.Measure.Median(ours);
        var mr = Gearyard.Bench.Measure.Median(plain);
        Console.WriteLine($"render {scene}: {objects} objects in {calls} draw calls, {frames} frames at {w}x{h}");
        Console.WriteLine($"  game renderer (logic + draw + present): median {Gearyard.Bench.Measure.Ms(mo)} ms ({Gearyard.Bench.Measure.Num(1000 / mo)} fps)");
        Console.WriteLine($"  raw Raylib-cs instanced (draw + present): median {Gearyard.Bench.Measure.Ms(mr)} ms ({Gearyard.Bench.Measure.Num(1000 / mr)} fps)");
        Console.WriteLine($"  ratio {Gearyard.Bench.Measure.Num(mo / mr)} (goal <= 1.25); managed allocation {Gearyard.Bench.Measure.Num(bytes)} B/frame (goal 0)");
        return 0;
    }

    /// <summary>Each frame's milliseconds, and the managed bytes allocated per frame.</summary>
    private static (double[] Millis, double Bytes) Time(int frames, Action frame)
    {
        var result = new double[frames];
        var sw = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            sw.Restart();
            frame();
            result[i] = sw.Elapsed.TotalMilliseconds;
        }
        return (result, (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames);
    }

    internal static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
