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
}
