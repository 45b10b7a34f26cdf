using System.Diagnostics;

namespace Gearyard.Bench;

/// <summary>
/// The physics layer's cost over raw Jitter2. The same mixed bodies (boxes, spheres, capsules,
/// cylinders) on a ground, once through the engine and once in a plain Jitter2 world with the same
/// settings, at 50, 200 and 500 bodies. Two phases: moving (a tenth of the bodies is thrown up every
/// ten steps, so the pile never settles) and resting (pushing stops; once both sides sleep, the steps
/// of a sleeping pile). Both sides warm up until the JIT has settled and then take turns of
/// <see cref="Turn"/> steps, so they see the same machine load; the warm-up ends with one settling of the pile. Allocations are counted on the
/// engine side over every measured step. Options: <c>--steps N</c> per phase, <c>--pref KEY=VALUE</c>.
/// </summary>
public static class PhysicsBench
{
    private const int Turn = 50;

    // Bytes the raw side allocated in measured turns (Jitter2 grows its own pools for new peaks of contacts).
    private static long rawBytes;
    private const int SettleLimit = 3000;

    public static int Run(string[] args)
    {
        var steps = int.TryParse(Measure.Option(args, "--steps"), out var s) ? s : 1500;
        var prefs = Measure.Prefs(args);
        var sizes = new[] { 50, 200, 500 };
        var moving = new double[sizes.Length];
        var resting = new double[sizes.Length];
        long bytes = 0;
        long engineSteps = 0;
        long rawAllocated = 0;
        long insideJitter = 0;
        for (var k = 0; k < sizes.Length; k++)
        {
            var n = sizes[k];
            using var engine = new PhysicsBenchEngine(n, prefs);
            using var raw = new PhysicsBenchRaw(n);
            if (k == 0)
                Console.WriteLine($"scene {engine.SceneName}");
            // Warm-up: the moving phase on both sides until the JIT has settled (Jitter2's own pools grow here too).
            var warm = Measure.SettleJit(() =>
            {
                Turns(engine, raw, 4 * Turn, pushing: true);
            }, minBatches: 2);
            // And one settling, so that Jitter2's pools and ours have grown to a settled pile's contacts.
            Settle(engine, raw);
            rawBytes = 0;
            engine.JitterBytes = 0;
            var m = Turns(engine, raw, steps, pushing: true);
            bytes += m.Bytes;
            engineSteps += steps;
            // Pushing stops: both sides settle (measured steps too, counted for allocations).
            var (engineSlept, rawSlept, settleBytes, settleSteps) = Settle(engine, raw);
            bytes += settleBytes;
            engineSteps += settleSteps;
            var r = Turns(engine, raw, steps, pushing: false);
            bytes += r.Bytes;
            engineSteps += steps;
            rawAllocated += rawBytes;
            insideJitter += engine.JitterBytes;
            moving[k] = m.Engine / m.Raw;
            resting[k] = r.Engine / r.Raw;
            Console.WriteLine($"physics {n} bodies, moving: engine {Measure.Ms(m.Engine)} ms/step, raw Jitter2 {Measure.Ms(m.Raw)} ms/step, ratio {Measure.Num(moving[k])} ({warm} warm-up batches)");
            Console.WriteLine($"physics {n} bodies, all asleep after pushing stops: engine {Describe(engineSlept)}, raw Jitter2 {Describe(rawSlept)}");
            Console.WriteLine($"physics {n} bodies, resting: engine {Measure.Ms(r.Engine)} ms/step ({engine.ActiveCount} awake), raw Jitter2 {Measure.Ms(r.Raw)} ms/step ({raw.ActiveCount} awake), ratio {Measure.Num(resting[k])}");
        }
        var perStep = bytes / (double)engineSteps;
        Console.WriteLine($"allocated: engine {Measure.Num(perStep)} B/step over every measured step ({Measure.Num(insideJitter / (double)engineSteps)} of them inside Jitter2's step: its pools and the pairs our filter notes), raw Jitter2 {Measure.Num(rawAllocated / (2.0 * steps * sizes.Length))} B/step in its moving and resting turns");
        Console.WriteLine($"physics: moving {Measure.Num(moving[0])}/{Measure.Num(moving[1])}/{Measure.Num(moving[2])}, resting {Measure.Num(resting[0])}/{Measure.Num(resting[1])}/{Measure.Num(resting[2])}, {Measure.Num(perStep)} B/step");
        return 0;
    }

    private static string Describe(int steps) => steps < 0 ? $"not within {SettleLimit} steps" : $"{steps} steps";

    /// <summary>Alternating turns of both sides; mean milliseconds per step of each and the engine's bytes allocated.</summary>
    private static (double Engine, double Raw, long Bytes) Turns(PhysicsBenchEngine engine, PhysicsBenchRaw raw, int steps, bool pushing)
    {
        var sw = new Stopwatch();
        double engineMs = 0, rawMs = 0;
        long bytes = 0;
        for (var done = 0; done < steps; done += Turn)
        {
            var n = Math.Min(Turn, steps - done);
            var before = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            engine.Steps(n, pushing);
            sw.Stop();
            bytes += GC.GetAllocatedBytesForCurrentThread() - before;
            engineMs += sw.Elapsed.TotalMilliseconds;
            var rawBefore = GC.GetAllocatedBytesForCurrentThread();
            sw.Restart();
            raw.Steps(n, pushing);
            sw.Stop();
            rawBytes += GC.GetAllocatedBytesForCurrentThread() - rawBefore;
            rawMs += sw.Elapsed.TotalMilliseconds;
        }
        return (engineMs / steps, rawMs / steps, bytes);
    }

    /// <summary>Steps both sides until each has no body awake; the steps each took (−1: not within the limit).</summary>
    private static (int Engine, int Raw, long Bytes, int EngineSteps) Settle(PhysicsBenchEngine engine, PhysicsBenchRaw raw)
    {
        int engineSlept = -1, rawSlept = -1;
        long bytes = 0;
        var engineSteps = 0;
        for (var i = 1; i <= SettleLimit && (engineSlept < 0 || rawSlept < 0); i++)
        {
            if (engineSlept < 0)
            {
                var before = GC.GetAllocatedBytesForCurrentThread();
                engine.Steps(1, pushing: false);
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                engineSteps++;
                if (engine.ActiveCount == 0)
                    engineSlept = i;
            }
            if (rawSlept < 0)
            {
                raw.Steps(1, pushing: false);
                if (raw.ActiveCount == 0)
                    rawSlept = i;
            }
        }
        return (engineSlept, rawSlept, bytes, engineSteps);
    }
}
