using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Gearyard.Desktop;

/// <summary>
/// When the X server goes away under the game (a logout that ends the session, a display that is
/// closed), Xlib calls its fatal I/O handler and ends the process there and then. This handler saves
/// the player's progress first, says so, and then leaves with exit code 0, as a logout's signal does.
/// </summary>
/// <remarks>
/// Xlib calls the handler on the game's thread, inside whatever window call met the lost connection,
/// and never lets it return into Xlib; so it is the one place the host keeps a static: the last words
/// of the one window the process has.
/// </remarks>
internal static unsafe partial class DisplayLoss
{
    private static Action? lastWords;

    /// <summary>From now on, a lost display runs <paramref name="saveAndSay"/> before the process ends.</summary>
    public static void Watch(Action saveAndSay)
    {
        lastWords = saveAndSay;
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            XSetIOErrorHandler(&OnLost);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No Xlib (a Wayland-only session): nothing of X can be lost.
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int OnLost(IntPtr display)
    {
        try
        {
            lastWords?.Invoke();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            Console.Error.WriteLine($"warning: could not save while the display went away: {e.Message}");
        }
        Console.Out.Flush();
        Exit(0);
        return 0;
    }

    [LibraryImport("libX11.so.6")]
    private static partial IntPtr XSetIOErrorHandler(delegate* unmanaged[Cdecl]<IntPtr, int> handler);

    [LibraryImport("libc", EntryPoint = "_exit")]
    private static partial void Exit(int code);
}
