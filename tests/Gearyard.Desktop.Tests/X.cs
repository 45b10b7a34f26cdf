using System.Diagnostics;
using System.Globalization;
using System.Runtime.InteropServices;

namespace Gearyard.Desktop.Tests;

/// <summary>Real X input for the window tests: xdotool for the pointer and keys, and the close request a window manager sends.</summary>
internal static partial class X
{
    /// <summary>The game's window (waits until it is mapped).</summary>
    public static string WindowOf(GameRun run) =>
        XDoTool("search", "--sync", "--onlyvisible", "--pid", run.Id.ToString(CultureInfo.InvariantCulture)).Split('\n')[0];

    /// <summary>A left click at window pixels (top-left origin), held for a few frames as a finger would.</summary>
    public static void Click(string window, int x, int y) =>
        XDoTool("mousemove", "--window", window, x.ToString(CultureInfo.InvariantCulture), y.ToString(CultureInfo.InvariantCulture), "mousedown", "1", "sleep", "0.25", "mouseup", "1");

    /// <summary>A key pressed and held for a few frames.</summary>
    public static void Key(string window, string key) =>
        XDoTool("keydown", "--window", window, key, "sleep", "0.25", "keyup", "--window", window, key);

    public static string XDoTool(params string[] args) => XDoToolOn(XServer.Display!, args);

    /// <summary>The first two numbers of a window's 32-bit property, as xprop reads them (an icon's width and height).</summary>
    public static string Property(string window, string name)
    {
        var info = new ProcessStartInfo("xprop") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in (string[])["-id", window, "-f", name, "32c", " = $0, $1", name])
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = XServer.Display;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd() + p.StandardError.ReadToEnd();
        p.WaitForExit(15000);
        return output.Trim();
    }

    /// <summary>xdotool on another display than the tests' own.</summary>
    public static string XDoToolOn(string display, params string[] args)
    {
        var info = new ProcessStartInfo("xdotool") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in args)
            info.ArgumentList.Add(a);
        info.Environment["DISPLAY"] = display;
        using var p = Process.Start(info)!;
        var output = p.StandardOutput.ReadToEnd();
        if (!p.WaitForExit(15000))
            p.Kill();
        Assert.True(p.ExitCode == 0, $"xdotool {string.Join(' ', args)} failed: {p.StandardError.ReadToEnd()}");
        return output.Trim();
    }

    /// <summary>
    /// Asks the window to close as a window manager does when its close button is pressed: a
    /// WM_DELETE_WINDOW message (xdotool's windowclose would destroy the window under the program instead).
    /// </summary>
    public static void RequestClose(string window)
    {
        var display = XOpenDisplay(XServer.Display);
        Assert.True(display != IntPtr.Zero, "cannot open the X display");
        try
        {
            var ev = new ClientMessage
            {
                Type = 33,
                Window = (IntPtr)long.Parse(window, CultureInfo.InvariantCulture),
                MessageType = XInternAtom(display, "WM_PROTOCOLS", false),
                Format = 32,
                Data0 = XInternAtom(display, "WM_DELETE_WINDOW", false),
            };
            Assert.NotEqual(0, XSendEvent(display, ev.Window, false, IntPtr.Zero, ref ev));
            XFlush(display);
        }
        finally
        {
            XCloseDisplay(display);
        }
    }

    /// <summary>XClientMessageEvent inside the 192 bytes of an XEvent (64-bit layout).</summary>
    [StructLayout(LayoutKind.Explicit, Size = 192)]
    private struct ClientMessage
    {
        [FieldOffset(0)] public int Type;
        [FieldOffset(32)] public IntPtr Window;
        [FieldOffset(40)] public IntPtr MessageType;
        [FieldOffset(48)] public int Format;
        [FieldOffset(56)] public IntPtr Data0;
    }

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XOpenDisplay(string? name);

    [LibraryImport("libX11.so.6", StringMarshalling = StringMarshalling.Utf8)]
    private static partial IntPtr XInternAtom(IntPtr display, string name, [MarshalAs(UnmanagedType.Bool)] bool onlyIfExists);

    [LibraryImport("libX11.so.6")]
    private static partial int XSendEvent(IntPtr display, IntPtr window, [MarshalAs(UnmanagedType.Bool)] bool propagate, IntPtr mask, ref ClientMessage ev);

    [LibraryImport("libX11.so.6")]
    private static partial int XFlush(IntPtr display);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);
}
