using System.Runtime;

namespace Gearyard.Bench;

/// <summary>Warm-up until the tiered JIT has settled: until no method at all (on any thread) has been compiled for a while.</summary>
internal static class JitSettle
{
    /// <summary>
    /// Runs <paramref name="frame"/> until <paramref name="quiet"/> runs in a row compiled nothing (at least
    /// <paramref name="min"/> runs, at most <paramref name="max"/>); returns how many ran.
    /// </summary>
    public static int Run(Action frame, int quiet = 200, int min = 300, int max = 6000)
    {
        var last = JitInfo.GetCompiledMethodCount(currentThread: false);
        var still = 0;
        var n = 0;
        while (n < max && (n < min || still < quiet))
        {
            frame();
            n++;
            var now = JitInfo.GetCompiledMethodCount(currentThread: false);
            still = now == last ? still + 1 : 0;
            last = now;
        }
        return n;
    }
}
