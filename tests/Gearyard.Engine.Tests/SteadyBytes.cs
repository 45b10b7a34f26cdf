namespace Gearyard.Engine.Tests;

/// <summary>
/// What a piece of steady play allocates on this thread. While the runtime is still compiling the
/// code of a loop (which on a busy machine goes on well into a test) it can allocate on the calling
/// thread once; so the same window of play is measured up to three times and the least is kept. A
/// game that allocates in its steady play does so in every window, and still fails.
/// </summary>
internal static class SteadyBytes
{
    public static long Of(Action window)
    {
        ArgumentNullException.ThrowIfNull(window);
        var least = long.MaxValue;
        for (var i = 0; i < 3 && least > 0; i++)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            window();
            least = Math.Min(least, GC.GetAllocatedBytesForCurrentThread() - before);
        }
        return least;
    }
}
