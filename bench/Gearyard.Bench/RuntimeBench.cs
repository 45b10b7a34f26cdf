/*
 * Builds a stage of objects, runs it through a warm-up and passes the measured frames to
 * Measure.Repeat, then prints the median time, the bytes per frame and the garbage collections.
 * Spinner gives half the objects work in every frame, while Ticker keeps routines alive that never
 * finish. The one option is the number of measured frames.
 */
using System.Collections;
using System.Numerics;
using Gearyard.Engine;

namespace Gearyard.Bench;

/// <summary>
/// The runtime's own cost: 1,000 objects, 500 of them with a behaviour that updates every frame, and
/// 100 running routines, for 5,000 headless frames.
/// </summary>
internal static class RuntimeBench
{
    private sealed class Spinner : Behaviour
    {
        protected internal override void Update() => Transform.Rotate(new Vector3(0f, 90f * Time.Delta, 0f));
    }

    private sealed class Ticker : Behaviour
    {
        public int Ticks;

        protected internal override void Start() => StartRoutine(Tick());

        private IEnumerator Tick()
        {
            while (true)
            {
                Ticks++;
                // Ticks is already raised here: odd counts wait 0.05 s, about three frames at 1/60
                // s, and even ones yield null.
                yield return (Ticks & 1) == 0 ? null : Wait.Seconds(0.05f);
            }
        }
    }

    public static int Run(string[] args)
    {
        // A missing or non-numeric argument gives 5000; zero and negative numbers parse and are
        // passed on.
        var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 5000;
        var game = HeadlessGame.OnStage(() =>
        {
            for (var i = 0; i < 1000; i++)
            {
                var o = new SceneObject($"o{i}");
                // Whole-number division makes 25 rows of 40, so o999 sits at x 39, z 24.
                o.Transform.Position = new Vector3(i % 40, 0f, i / 40);
                if (i < 500)
                    o.AddComponent<Spinner>();
                // No object gets both behaviours, and the last 400 get neither.
                if (i >= 500 && i < 600)
                    o.AddComponent<Ticker>();
            }
        }, new HeadlessOptions { FrameTime = 1.0 / 60.0 });
        game.RunFrames(1000); // warm up: JIT, pools, first sorts

        // The counters cover the whole process, so they are read after the warm-up and only
        // differences are printed.
        var gen0 = GC.CollectionCount(0);
        var gen1 = GC.CollectionCount(1);
        var gen2 = GC.CollectionCount(2);
        var (millis, bytes) = Measure.Repeat(frames, game.Step);
        Console.WriteLine($"frames: {frames}, objects: 1000, updating: 500, routines: 100");
        Console.WriteLine($"median frame: {Measure.Ms(Measure.Median(millis))} ms, mean allocated: {Measure.Num(bytes)} B/frame");
        Console.WriteLine($"collections: gen0 {GC.CollectionCount(0) - gen0}, gen1 {GC.CollectionCount(1) - gen1}, gen2 {GC.CollectionCount(2) - gen2}");
        Console.WriteLine($"runtime: {Measure.Ms(Measure.Median(millis))} ms/frame, {Measure.Num(bytes)} B/frame");
        return 0;
    }
}
