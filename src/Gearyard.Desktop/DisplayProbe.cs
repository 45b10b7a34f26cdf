using System.Runtime.InteropServices;

namespace Gearyard.Desktop;

/// <summary>
/// Asks the X server for a connection and for its OpenGL extension before the window library tries:
/// without either, opening the window crashes the process instead of failing.
/// </summary>
internal static partial class DisplayProbe
{
    /// <summary>The one line printed when there is nowhere to draw.</summary>
    public const string NoDisplayMessage = "no display found: run Gearyard in a desktop session, or under xvfb-run for tests";

    /// <summary>Whether a window can be opened here.</summary>
    public static bool HasDisplay()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
            return true;
        // The bundled window backend speaks X11 only (through XWayland on Wayland desktops).
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            return false;
        try
        {
            var display = Connect();
            if (display == IntPtr.Zero)
                return false;
            try
            {
                return HasGlx(display);
            }
            finally
            {
                _ = XCloseDisplay(display);
            }
        }
        catch (DllNotFoundException)
        {
            return false;
        }
        catch (EntryPointNotFoundException)
        {
            return false;
        }
    }

    /// <summary>
    /// A connection to the X server. A busy server can turn a connection away now and then (seen once in
    /// about a thousand starts with several games opening at once), so a refusal is tried again briefly.
    /// </summary>
    private static IntPtr Connect()
    {
        for (var attempt = 0; ; attempt++)
        {
            var display = XOpenDisplay(IntPtr.Zero);
            if (display != IntPtr.Zero || attempt == 4)
                return display;
            Thread.Sleep(100);
        }
    }

    private static bool HasGlx(IntPtr display)
    {
        try
        {
            return glXQueryExtension(display, out _, out _) != 0;
        }
        catch (DllNotFoundException)
        {
            return false;
        }
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XOpenDisplay(IntPtr name);

    [LibraryImport("libX11.so.6")]
    private static partial int XCloseDisplay(IntPtr display);

    [LibraryImport("libGL.so.1")]
    private static partial int glXQueryExtension(IntPtr display, out int errorBase, out int eventBase);
}
