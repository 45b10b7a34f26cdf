using System.ComponentModel;
using System.Diagnostics;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// Opens a web address with the system's opener (xdg-open, open on macOS, the shell's file
/// association on Windows), passing the address as one argument and never through a shell.
/// </summary>
internal static class SystemOpener
{
    /// <summary>How the opener is started for <paramref name="address"/>, or null for an address that is not an absolute http or https one.</summary>
    public static ProcessStartInfo? StartInfo(Uri address)
    {
        if (!ShellRequests.IsWebAddress(address))
            return null;
        if (OperatingSystem.IsWindows())
            return new ProcessStartInfo(address.AbsoluteUri) { UseShellExecute = true };
        var info = new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open") { UseShellExecute = false };
        info.ArgumentList.Add(address.AbsoluteUri);
        return info;
    }

    /// <summary>Starts the opener; returns why it could not, or null.</summary>
    public static string? Open(Uri address)
    {
        if (StartInfo(address) is not { } info)
            return "not a web address";
        try
        {
            using var opener = Process.Start(info);
            return null;
        }
        catch (Exception e) when (e is Win32Exception or InvalidOperationException or PlatformNotSupportedException)
        {
            return e.Message;
        }
    }
}
