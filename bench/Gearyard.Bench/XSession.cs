using System.Diagnostics;
using System.Globalization;

namespace Gearyard.Bench;

/// <summary>An X display for the window soak (the one we run under, or a virtual one of our own) and real input through xdotool.</summary>
internal sealed class XSession : IDisposable
{
    private readonly Process? own;

    private XSession(string display, Process? own)
    {
        Display = display;
        this.own = own;
    }

    public string Display { get; }

    /// <summary>The display in DISPLAY, or a new Xvfb; null when there is neither.</summary>
    public static XSession? Open()
    {
        var existing = Environment.GetEnvironmentVariable("DISPLAY");
        if (!string.IsNullOrEmpty(existing))
            return new XSession(existing, null);
        for (var n = 400 + Environment.ProcessId % 50; n < 500; n++)
        {
            if (File.Exists($"/tmp/.X{n}-lock"))
                continue;
            try
            {
                var p = Process.Start(new ProcessStartInfo("Xvfb", [$":{n}", "-screen", "0", "1920x1080x24", "-nolisten", "tcp"]) { RedirectStandardError = true, UseShellExecute = false })!;
                p.ErrorDataReceived += static (_, _) => { };
                p.BeginErrorReadLine();
                for (var i = 0; i < 100 && !p.HasExited && !File.Exists($"/tmp/.X11-unix/X{n}"); i++)
                    Thread.Sleep(50);
                if (!p.HasExited)
                    return new XSession($":{n}", p);
            }
            catch (System.ComponentModel.Win32Exception)
            {
                return null;
            }
        }
        return null;
    }

    /// <summary>Runs xdotool; returns its output, or null when it failed (a window that just went away).</summary>
    public string? Do(params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = Display;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        p.StandardError.ReadToEnd();
        if (!p.WaitForExit(20000))
            p.Kill();
        return p.ExitCode == 0 ? output.Trim() : null;
    }

    /// <summary>The window's size in pixels, or null.</summary>
    public (int Width, int Height)? SizeOf(string window)
    {
        var shell = Do("getwindowgeometry", "--shell", window);
        if (shell is null)
            return null;
        int w = 0, h = 0;
        foreach (var line in shell.Split('\n'))
        {
            if (line.StartsWith("WIDTH=", StringComparison.Ordinal))
                w = int.Parse(line[6..], CultureInfo.InvariantCulture);
            else if (line.StartsWith("HEIGHT=", StringComparison.Ordinal))
                h = int.Parse(line[7..], CultureInfo.InvariantCulture);
        }
        return w > 0 && h > 0 ? (w, h) : null;
    }

    public void Dispose()
    {
        if (own is { HasExited: false })
            own.Kill();
        own?.Dispose();
    }
}
