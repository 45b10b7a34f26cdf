using System.Runtime.InteropServices;

namespace Gearyard.Bench;

/// <summary>
/// The calling thread's own processor time (Linux): on a loaded machine the wall clock also counts the
/// time the thread waited for a processor, which this leaves out.
/// </summary>
internal static partial class ThreadCpu
{
    private const int ThreadCputimeClock = 3;

    /// <summary>Milliseconds of processor time this thread has used, or NaN where it cannot be read.</summary>
    public static double Ms()
    {
        if (!OperatingSystem.IsLinux())
            return double.NaN;
        return ClockGetTime(ThreadCputimeClock, out var t) == 0 ? t.Seconds * 1000.0 + t.Nanoseconds / 1e6 : double.NaN;
    }

    [StructLayout(LayoutKind.Sequential)]
    private struct TimeSpec
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [LibraryImport("libc", EntryPoint = "clock_gettime")]
    private static partial int ClockGetTime(int clock, out TimeSpec time);
}
