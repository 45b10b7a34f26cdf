/*
 * Times one scene at the current window size, drawn in turns by the game's renderer, by raw code
 * with the same edges and, when edges are smoothed, by raw code without the filter. Measure warms
 * up every side, then has Time fill one array per side, which Report turns into medians, the ratio
 * to raw and bytes per frame. Only the game's frame steps the process; the raw frames redraw the
 * state it left.
 */
using System.Diagnostics;
using Gearyard.Desktop;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Bench;

public static partial class RenderBench
{
    /// <summary>
    /// Needs the window open at the size to measure. Gives null when the scene is not the active
    /// one after opening, which makes Run exit with 2.
    /// </summary>
    private static SizeResult? Measure(string scene, int frames, List<(string Key, int Value)> prefs)
    {
        var (w, h) = (Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        var game = Open(w, h);
        var player = new FramePlayer(game, scene, prefs);
        player.Open(again: false);
        if (game.ActiveScene != scene)
        {
            Console.Error.WriteLine($"no scene named {scene}");
            return null;
        }
        var process = game.Process;
        // Declared first and so disposed last: the painter and both raw scenes use its textures,
        // meshes or shader.
        using var renderer = new SceneRenderer();
        using var painter = new InterfacePainter(renderer.Textures);
        using var raw = new RawScene(renderer, renderer.EdgesOn);
        // Without smoothing the first raw side already runs no filter, so a third would only
        // measure the same thing again.
        using var plain = renderer.EdgesOn ? new RawScene(renderer, smoothEdges: false) : null;
        var sw = new Stopwatch();
        double logic = 0;
        long drawBytes = 0;
        void Ours()
        {
            player.BeforeFrame();
            sw.Restart();
            game.Step();
            logic = sw.Elapsed.TotalMilliseconds;
            // Read after the step, so the logic's allocations stay out of the drawing's figure.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Raylib.BeginDrawing();
            renderer.Draw(process, w, h);
            painter.Paint(process, h);
            Raylib.EndDrawing();
            drawBytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        void Raw(RawScene side)
        {
            Raylib.BeginDrawing();
            side.Draw(process, w, h);
            // The same interface on both sides: its drawing is rasterised while presenting, where it cannot be timed apart.
            painter.Paint(process, h);
            Raylib.EndDrawing();
        }
        // The delegates are made once, so that turning them into actions allocates nothing inside the measured turns.
        Action oursFrame = Ours, rawFrame = () => Raw(raw), plainFrame = () => Raw(plain!);
        var warm = JitSettle.Run(() =>
        {
            oursFrame();
            rawFrame();
            if (plain is not null)
                plainFrame();
        });
        player.StartCounting();
        // The warm-up frames went through Ours and added to this sum, which Report divides by the
        // measured frames alone.
        drawBytes = 0;

        var t = (Ours: new double[frames], Logic: new double[frames], Raw: new double[frames], Plain: new double[plain is null ? 0 : frames]);
        var timer = new Stopwatch();
        for (var done = 0; done < frames; done += Turn)
        {
            // The last turn may be short: 25 frames run as 10, 10 and 5.
            var n = Math.Min(Turn, frames - done);
            Time(oursFrame, t.Ours, done, n, timer, t.Logic, () => logic);
            Time(rawFrame, t.Raw, done, n, timer);
            if (plain is not null)
                Time(plainFrame, t.Plain, done, n, timer);
        }
        return Report(process, renderer, raw, scene, player, frames, warm, t, drawBytes, w, h);
    }

    /// <summary>
    /// Fills into[from] up to into[from + n - 1], so successive turns continue the same array. The
    /// logic time is fetched after the frame, which sets it, and after the timer is read. Whoever
    /// passes logics must pass logic too.
    /// </summary>
    private static void Time(Action frame, double[] into, int from, int n, Stopwatch timer, double[]? logics = null, Func<double>? logic = null)
    {
        for (var i = from; i < from + n; i++)
        {
            timer.Restart();
            frame();
            into[i] = timer.Elapsed.TotalMilliseconds;
            if (logics is not null)
                logics[i] = logic!();
        }
    }

    private static SizeResult Report(GameProcess process, SceneRenderer renderer, RawScene raw, string asked, FramePlayer player, int frames, int warm,
        (double[] Ours, double[] Logic, double[] Raw, double[] Plain) t, long bytes, int w, int h)
    {
        // Logic is taken off frame by frame, because medians do not subtract: whole frames of 5,
        // 9, 6 with logic of 1, 6, 1 leave 4, 3, 5, median 4, while the medians' difference is 5.
        var drawn = new double[frames];
        for (var i = 0; i < frames; i++)
            drawn[i] = t.Ours[i] - t.Logic[i];
        // The full name is needed because plain Measure means the method in this class.
        var mo = Gearyard.Bench.Measure.Median(t.Ours);
        var md = Gearyard.Bench.Measure.Median(drawn);
        var mr = Gearyard.Bench.Measure.Median(t.Raw);
        var active = process.Scenes.ActiveSceneName;
        var edges = renderer.EdgesOn ? "edges smoothed on both sides" : "edges not smoothed (GEARYARD_EDGES=0) on either side";
        Console.WriteLine($"render {active}{(active == asked ? "" : $" (asked for {asked})")} at {w}x{h}: {process.View.Renderers.Count} renderers, game {renderer.LastObjects} in view and {renderer.LastParticles} particles in {renderer.LastDrawCalls} draw calls, " +
            $"raw {raw.LastObjects} objects in {raw.LastDrawCalls} calls; {edges}; {frames} frames per side in turns of {Turn}, after {warm} warm-up frames, {player.Reloads} scene loads by the player; load {Load.Text()}");
        Console.WriteLine($"  game: whole frame median {Ms(mo)} ms ({Fps(mo)} fps): logic (played by the frame bench's player) median {Ms(Gearyard.Bench.Measure.Median(t.Logic))} ms, drawing + interface + present median {Ms(md)} ms, mean {Ms(drawn.Average())} ms");
        Console.WriteLine($"  raw Raylib-cs, the same picture (culled, same meshes, looks, sky, patches, see-through order, particles{(raw.SmoothsEdges ? ", edge filter" : "")}) and the game's interface painter (draw + present): median {Ms(mr)} ms ({Fps(mr)} fps), mean {Ms(t.Raw.Average())} ms");
        // The raw side runs no logic, so only the game's drawing is set against it: 2.1 ms to 2.0
        // ms gives 1.05, within the goal.
        var ratio = md / mr;
        if (t.Plain.Length > 0)
        {
            var mp = Gearyard.Bench.Measure.Median(t.Plain);
            Console.WriteLine($"  raw Raylib-cs without the edge filter: median {Ms(mp)} ms ({Fps(mp)} fps); the game's drawing to it {Gearyard.Bench.Measure.Num(md / mp)} (what the filter costs, not judged)");
        }
        // The cast keeps fractions: 300 bytes over 600 frames is 0.5, where whole-number division
        // would give 0 and pass the goal.
        var perFrame = bytes / (double)frames;
        Console.WriteLine($"  {w}x{h}: drawing {Gearyard.Bench.Measure.Num(ratio)} to raw with the same edge pass (goal <= {Gearyard.Bench.Measure.Num(RatioGoal)}), whole frame {Gearyard.Bench.Measure.Num(mo / mr)} to raw; drawing allocated {Gearyard.Bench.Measure.Num(perFrame)} B/frame (goal 0)");
        return new SizeResult(w, h, ratio, perFrame);
    }
}
