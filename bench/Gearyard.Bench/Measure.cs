using System.Diagnostics;

namespace Gearyard.Bench;

/// <summary>Timing and allocation helpers shared by the benchmarks.</summary>
internal static class Measure
{
    /// <summary>The median of the samples (milliseconds or anything else).</summary>
    public static double Median(double[] samples)
    {
        var copy = (double[])samples.Clone();
        Array.Sort(copy);
        var n = copy.Length;
        return n == 0 ? 0 : n % 2 == 1 ? copy[n / 2] : (copy[n / 2 - 1] + copy[n / 2]) / 2;
    }

    /// <summary>Runs <paramref name="frame"/> <paramref name="count"/> times and returns each run's milliseconds and the managed bytes allocated per run.</summary>
    public static (double[] Millis, double BytesPerRun) Repeat(int count, Action frame)
    {
        var millis = new double[count];
        var sw = new Stopwatch();
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < count; i++)
        {
            sw.Restart();
            frame();
            sw.Stop();
            millis[i] = sw.Elapsed.TotalMilliseconds;
        }
        var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
        return (millis, bytes / (double)count);
    }

    public static string Ms(double v) => v.ToString("0.000", System.Globalization.CultureInfo.InvariantCulture);

    public static string Num(double v) => v.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Runs <paramref name="batch"/> until the just-in-time compiler has settled: three batches in a
    /// row (with a pause for the tiering thread) compile no new method bodies. Returns the batches run.
    /// </summary>
    public static int SettleJit(Action batch, int minBatches = 3, int maxBatches = 80)
    {
        var last = System.Runtime.JitInfo.GetCompiledMethodCount(false);
        var quiet = 0;
        var runs = 0;
        while (runs < maxBatches && (runs < minBatches || quiet < 3))
        {
            batch();
            runs++;
            // Tier-1 recompiles wait for a short quiet spell in tier 0 and run on a background thread.
            Thread.Sleep(120);
            var now = System.Runtime.JitInfo.GetCompiledMethodCount(false);
            quiet = now == last ? quiet + 1 : 0;
            last = now;
        }
        return runs;
    }

    /// <summary>The <c>--pref KEY=VALUE</c> options (repeatable), as integer preferences.</summary>
    public static List<(string Key, int Value)> Prefs(string[] args) => BenchPrefs.Parse(args);

    /// <summary>The value after option <paramref name="name"/>, or null.</summary>
    public static string? Option(string[] args, string name)
    {
        var i = Array.IndexOf(args, name);
        return i >= 0 && i + 1 < args.Length ? args[i + 1] : null;
    }
}
