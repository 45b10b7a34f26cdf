using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// The X display the window tests draw on: always a virtual one of their own, started here when Xvfb is
/// installed, never the desktop the tests were started from (whose pointer they would take over for
/// minutes). Null with a reason when Xvfb is missing.
/// </summary>
internal static partial class XServer
{
    private const int SigTerm = 15;
    // Long enough for a server to take its lock and socket away, short enough not to hold up a test run.
    private static readonly TimeSpan EndGrace = TimeSpan.FromSeconds(2);

    private static readonly Lazy<(string? Display, string Reason)> Shared = new(Start);
    // A loaded machine may take seconds to compile the keymap a new server starts with.
    private static readonly TimeSpan ReadyTimeout = TimeSpan.FromSeconds(30);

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
            if (Held($"/tmp/.X{n}-lock"))
                continue;
            var p = Process.Start(new ProcessStartInfo("Xvfb", [$":{n}", "-displayfd", "1", "-screen", "0", "1280x720x24", "-nolisten", "tcp"])
            {
                RedirectStandardError = true,
                RedirectStandardOutput = true,
                UseShellExecute = false,
            })!;
            p.ErrorDataReceived += static (_, _) => { };
            p.BeginErrorReadLine();
            // Only our own server's word counts: it writes its display number once it takes connections,
            // and exits without a word when another server holds the display. A socket file proves
            // nothing: a killed server leaves its socket behind, and another's may sit in the same place.
            var ready = p.StandardOutput.ReadLineAsync();
            if (ready.Wait(ReadyTimeout) && ready.Result?.Trim() == n.ToString(CultureInfo.InvariantCulture))
                return ($":{n}", p);
            End(p);
            p.Dispose();
        }
        return null;
    }

    /// <summary>
    /// Whether a display's lock belongs to a running server. A server ended by a kill leaves its lock
    /// behind; Xvfb itself takes over a lock whose process is gone, so only a live one means taken.
    /// </summary>
    private static bool Held(string lockFile)
    {
        try
        {
            if (!File.Exists(lockFile))
                return false;
            if (!int.TryParse(File.ReadAllText(lockFile).Trim(), out var pid))
                return true;
            using var p = Process.GetProcessById(pid);
            return !p.HasExited;
        }
        catch (ArgumentException)
        {
            // No process with that id: the lock is stale.
            return false;
        }
        catch (IOException)
        {
            return true;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
    }

    private static void Stop()
    {
        if (own is { } p)
            End(p);
    }

    /// <summary>
    /// Ends a server the way a desktop session does: asked first (SIGTERM), so that it takes its lock file
    /// and socket out of /tmp, and killed only if it is still there after a moment. A kill alone leaves both
    /// behind on every run.
    /// </summary>
    public static void End(Process server)
    {
        try
        {
            if (server.HasExited)
                return;
            if (Kill(server.Id, SigTerm) == 0 && server.WaitForExit(EndGrace))
                return;
            server.Kill();
            server.WaitForExit();
        }
        catch (InvalidOperationException)
        {
            // Not started, or already gone and reaped.
        }
    }

    /// <summary>Sends a signal to a process of ours by its id; 0 when it was sent.</summary>
    [LibraryImport("libc", EntryPoint = "kill", SetLastError = true)]
    internal static partial int Kill(int pid, int signal);
}
