// The host is where real time enters the game: the frame clock and the wall clock live here and only here.
#pragma warning disable RS0030
using System.Diagnostics;

namespace Gearyard.Desktop;

/// <summary>Real time for the desktop loop: seconds since start-up, and the wall clock for dated file names.</summary>
internal sealed class HostClock
{
    private readonly Stopwatch watch = Stopwatch.StartNew();

    /// <summary>Seconds since the host started.</summary>
    public double Seconds => watch.Elapsed.TotalSeconds;

    /// <summary>The local wall clock time.</summary>
    public static DateTime WallNow() => DateTime.Now;

    /// <summary>Seconds since this process started, as the operating system counts it.</summary>
    public static double SinceProcessStart() => (DateTime.Now - Process.GetCurrentProcess().StartTime).TotalSeconds;
}
