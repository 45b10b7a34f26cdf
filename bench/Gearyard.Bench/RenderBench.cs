using System.Diagnostics;
using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.TestScenes;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// Draws a scene at 1280×720 through the game's renderer and, in turns of a few frames with it, the same
/// scene with plain Raylib-cs code (<see cref="RawScene"/>), both culling to the camera's view and both
/// painting the same interface. The game's side also runs its logic, timed apart, so that the renderer
/// itself is compared with the raw code. Options: <c>--scene NAME</c> (default the box clearing), <c>--frames N</c>,
/// <c>--pref KEY=VALUE</c> (e.g. <c>levelGame4=20</c>). Needs a display (run under xvfb-run).
/// </summary>
public static class RenderBench
{
    /// <summary>Frames each side draws before the other takes its turn: on a shared machine both then see the same load.</summary>
    private const int Turn = 10;

    public static int Run(string[] args)
    {
        var scene = Arg(args, "--scene") ?? SceneNames.Boxes;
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
            return Measure(scene, frames, BenchPrefs.Parse(args));
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static int Measure(string scene, int frames, List<(string Key, int Value)> prefs)
    {
        using var window = new BenchWindow(new GameOptions { Seed = 1 }, prefs);
        var process = window.Process;
        process.LoadSceneNow(scene);
        if (process.Scenes.ActiveSceneName != scene)
        {
            Console.Error.WriteLine($"no scene named {scene}");
            return 2;
        }
        var raw = new RawScene(window.Renderer);
        var (w, h) = (window.Width, window.Height);
        var sw = new Stopwatch();
        double logic = 0, paint = 0;
        void Ours()
        {
            sw.Restart();
            process.RunFrame(1.0 / 60.0);
            logic = sw.Elapsed.TotalMilliseconds;
            Raylib.BeginDrawing();
            window.Renderer.Draw(process, w, h);
            var before = sw.Elapsed.TotalMilliseconds;
            window.Painter.Paint(process, h);
            process.RunOverlay();
            paint = sw.Elapsed.TotalMilliseconds - before;
            Raylib.EndDrawing();
        }
        void Raw()
        {
            Raylib.BeginDrawing();
            raw.Draw(process, w, h);
            // The same interface on both sides: its drawing is rasterised while presenting, where it cannot be timed apart.
            window.Painter.Paint(process, h);
            Raylib.EndDrawing();
        }
        // The delegates are made once, so that turning them into actions allocates nothing inside the measured turns.
        Action oursFrame = Ours, rawFrame = Raw;
        var warm = JitSettle.Run(() =>
        {
            oursFrame();
            rawFrame();
        });

        var ours = new double[frames];
        var logics = new double[frames];
        var paints = new double[frames];
        var raws = new double[frames];
        long oursBytes = 0;
        var timer = new Stopwatch();
        for (var done = 0; done < frames; done += Turn)
        {
            var n = Math.Min(Turn, frames - done);
            var bytes = GC.GetAllocatedBytesForCurrentThread();
            for (var i = done; i < done + n; i++)
            {
                timer.Restart();
                oursFrame();
                ours[i] = timer.Elapsed.TotalMilliseconds;
                logics[i] = logic;
                paints[i] = paint;
            }
            oursBytes += GC.GetAllocatedBytesForCurrentThread() - bytes;
            for (var i = done; i < done + n; i++)
            {
                timer.Restart();
                rawFrame();
                raws[i] = timer.Elapsed.TotalMilliseconds;
            }
        }
        Report(process, window.Renderer, raw, scene, frames, warm, (ours, logics, paints, raws), oursBytes);
        return 0;
    }

    private static void Report(GameProcess process, SceneRenderer renderer, RawScene raw, string asked, int frames, int warm, (double[] Ours, double[] Logic, double[] Paint, double[] Raw) t, long bytes)
    {
        var drawn = new double[frames];
        for (var i = 0; i < frames; i++)
            drawn[i] = t.Ours[i] - t.Logic[i];
        var mo = Gearyard.Bench.Measure.Median(t.Ours);
        var md = Gearyard.Bench.Measure.Median(drawn);
        var mr = Gearyard.Bench.Measure.Median(t.Raw);
        var active = process.Scenes.ActiveSceneName;
        Console.WriteLine($"render {active}{(active == asked ? "" : $" (asked for {asked})")}: {process.View.Renderers.Count} renderers, game {renderer.LastObjects} in view in {renderer.LastDrawCalls} draw calls, raw {raw.LastObjects} objects in {raw.LastDrawCalls} calls; {frames} frames per side at {Raylib.GetScreenWidth()}x{Raylib.GetScreenHeight()} in turns of {Turn}, after {warm} warm-up frames; load {Load.Text()}");
        Console.WriteLine($"  game: whole frame median {Ms(mo)} ms ({Fps(mo)} fps): logic {Ms(Gearyard.Bench.Measure.Median(t.Logic))}, drawing + interface + present {Ms(md)} ms (of it interface calls {Ms(Gearyard.Bench.Measure.Median(t.Paint))})");
        Console.WriteLine($"  raw Raylib-cs, culled, same meshes, textures, sky and patches, the game's interface painter (draw + present): median {Ms(mr)} ms ({Fps(mr)} fps)");
        Console.WriteLine("  the raw side runs no logic (the game's figure for it is above) and draws no particles");
        Console.WriteLine($"render: ratio {Gearyard.Bench.Measure.Num(md / mr)} drawing to raw (goal <= 1.1), {Gearyard.Bench.Measure.Num(mo / mr)} whole frame to raw; {Gearyard.Bench.Measure.Num(bytes / (double)frames)} B/frame (goal 0)");
    }

    private static string Ms(double v) => Gearyard.Bench.Measure.Ms(v);

    private static string Fps(double ms) => Gearyard.Bench.Measure.Num(1000 / ms);

    internal static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
