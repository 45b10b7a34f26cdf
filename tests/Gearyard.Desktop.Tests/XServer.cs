using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// The X display the window tests draw on: always a virtual one of their own, started here when Xvfb is
/// installed, never the desktop the tests were started from (whose pointer they would take over for
/// minutes). Null with a reason when Xvfb is missing.
/// </summary>
internal static class XServer
{
    private static readonly Lazy<(string? Display, string Reason)> Shared = new(Start);
    private static Process? own;
    private static int started;

    /// <summary>The display to use, or null.</summary>
    public static string? Display => Shared.Value.Display;

    /// <summary>Why there is no display.</summary>
    public static string Reason => Shared.Value.Reason;

    /// <summary>Why a window test that needs <paramref name="tools"/> cannot run here, or null when it can.</summary>
    public static string? SkipReason(string[] tools)
    {
        if (Display is null)
            return Reason;
        foreach (var t in tools)
        {
            if (!HasTool(t))
                return $"window test skipped: {t} is not installed";
        }
        return null;
    }

    public static bool HasTool(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => File.Exists(Path.Combine(d, name)));

    private static (string?, string) Start()
    {
        if (!HasTool("Xvfb"))
            return (null, "window tests skipped: they need a virtual display of their own (apt-get install xvfb xauth xdotool libgl1-mesa-dri)");
        if (StartAnother() is not { } started)
            return (null, "window tests skipped: Xvfb would not start");
        own = started.Server;
        AppDomain.CurrentDomain.ProcessExit += static (_, _) => Stop();
        return (started.Display, "");
    }

    /// <summary>Starts one more virtual display (for a test that ends it); null when none would start.</summary>
    public static (string Display, Process Server)? StartAnother()
    {
        for (var n = 140 + (Environment.ProcessId + Interlocked.Increment(ref started)) % 50; n < 260; n++)
        {
            if (HeldByLiveServer($"/tmp/.X{n}-lock"))
                continue;
            var p = Process.Start(new ProcessStartInfo("Xvfb", [$":{n}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            p.ErrorDataReceived += static (_, _) => { };
            p.BeginErrorReadLine();
            var socket = $"/tmp/.X11-unix/X{n}";
            for (var i = 0; i < 100 && !p.HasExited && !File.Exists(socket); i++)
                Thread.Sleep(50);
            if (!p.HasExited && File.Exists(socket))
                return ($":{n}", p);
        }
        return null;
    }

    /// <summary>
    /// Whether the display's lock file names a server still running. A killed server leaves its lock
    /// behind; Xvfb clears such a stale lock itself when it starts on that display.
    /// </summary>
    private static bool HeldByLiveServer(string lockFile)
    {
        try
        {
            if (!File.Exists(lockFile))
                return false;
            return !int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid) || Directory.Exists($"/proc/{pid}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static void Stop()
    {
        try
        {
            own?.Kill();
        }
        catch (InvalidOperationException)
        {
        }
    }
}
