using System.Diagnostics;
using Gearyard.App;
using Gearyard.Desktop;
using Gearyard.Engine;
using Gearyard.Front;
using Gearyard.TestScenes;
using Raylib_cs;

namespace Gearyard.Bench;

/// <summary>
/// Draws a scene through the game's renderer and, in turns of a few frames with it, the same picture
/// with plain Raylib-cs code (<see cref="RawScene"/>), both culling to the camera's view and both
/// painting the same interface; with the edge smoothing on (the default) the raw side runs the same
/// filter, and a third side shows raw code without it. The scene is played by the frame bench's
/// player, at the scene's hardest level unless one is asked for, and its logic is timed apart, so
/// that the renderer itself is compared with the raw code. Measured at 1280×720 and at 1920×1080.
/// Goals: drawing at most 1.1 of the raw side with the same filter at each size, and no bytes allocated
/// by drawing; the last line states them and the exit code is 1 when one is missed.
/// Options: <c>--scene NAME</c> (default the box clearing), <c>--frames N</c> per side and size,
/// <c>--size WxH</c> (one size only), <c>--pref KEY=VALUE</c>. Needs a display (run under xvfb-run
/// with a screen of at least 1920x1080).
/// </summary>
public static partial class RenderBench
{
    /// <summary>Frames each side draws before the other takes its turn: on a shared machine both then see the same load.</summary>
    private const int Turn = 10;

    private const double RatioGoal = 1.1;

    public static int Run(string[] args)
    {
        var scene = Arg(args, "--scene") ?? SceneNames.Boxes;
        var frames = int.Parse(Arg(args, "--frames") ?? "600", System.Globalization.CultureInfo.InvariantCulture);
        (int W, int H)[] sizes = Arg(args, "--size") is { } one && one.Split('x') is [var ws, var hs]
            ? [(int.Parse(ws, System.Globalization.CultureInfo.InvariantCulture), int.Parse(hs, System.Globalization.CultureInfo.InvariantCulture))]
            : [(1280, 720), (1920, 1080)];
        if (!DisplayProbe.HasDisplay())
        {
            Console.Error.WriteLine(DisplayProbe.NoDisplayMessage);
            return 2;
        }
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(DesktopHost.WindowFlags & ~(ConfigFlags.ResizableWindow | ConfigFlags.VSyncHint));
        Raylib.InitWindow(sizes[0].W, sizes[0].H, "Gearyard render benchmark");
        var results = new List<SizeResult>();
        try
        {
            foreach (var (w, h) in sizes)
            {
                if (Raylib.GetScreenWidth() != w || Raylib.GetScreenHeight() != h)
                    Resize(w, h);
                if (Measure(scene, frames, HardestLevels.With(scene, BenchPrefs.Parse(args))) is not { } r)
                    return 2;
                results.Add(r);
            }
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return Goals(scene, results);
    }

    /// <summary>A size's figures for the last line: drawing against raw with the same filter, and drawing's bytes per frame.</summary>
    private readonly record struct SizeResult(int Width, int Height, double Ratio, double DrawBytes)
    {
        public bool Met => Ratio <= RatioGoal && DrawBytes == 0;
    }

    private static void Resize(int w, int h)
    {
        Raylib.SetWindowSize(w, h);
        // The window system takes a few frames to hand over the new size.
        for (var i = 0; i < 30 && (Raylib.GetScreenWidth() != w || Raylib.GetScreenHeight() != h); i++)
        {
            Raylib.BeginDrawing();
            Raylib.EndDrawing();
        }
    }

    private static int Goals(string scene, List<SizeResult> results)
    {
        var met = results.TrueForAll(r => r.Met);
        var parts = string.Join("; ", results.Select(r => $"{r.Width}x{r.Height} drawing {Gearyard.Bench.Measure.Num(r.Ratio)} to raw, {Gearyard.Bench.Measure.Num(r.DrawBytes)} B/frame drawing ({(r.Met ? "met" : "missed")})"));
        Console.WriteLine($"render {scene}: {parts}; goals drawing <= {Gearyard.Bench.Measure.Num(RatioGoal)} of raw with the same edge pass and 0 B/frame: {(met ? "goals met" : "GOAL MISSED")}; load {Load.Text()}");
        return met ? 0 : 1;
    }

    private static string Ms(double v) => Gearyard.Bench.Measure.Ms(v);

    private static string Fps(double ms) => Gearyard.Bench.Measure.Num(1000 / ms);

    internal static string? Arg(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }

    private static HeadlessGame Open(int width, int height)
    {
        // The renderer tells renderers what it sees, as in the window: the headless sight pass stays off.
        var game = new HeadlessGame(TestCatalogue.Build(), new HeadlessOptions { ScreenWidth = width, ScreenHeight = height, ReportVisibility = false, RethrowExceptions = false });
        GameSetup.Install(game.Process);
        game.LoadScene(0);
        game.RunFrames(2);
        return game;
    }
}
