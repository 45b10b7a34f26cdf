/*
 * Asks fontconfig's fc-match for a sans-serif file of the wanted weight and, when that gives
 * nothing usable, takes the first existing path from a fixed list. Either step answers null for a
 * miss, so Find only has to chain them. No state changes between calls, which lets FontSet.Prepare
 * look for both weights on two threads at once.
 */
using System.Diagnostics;

namespace Gearyard.Desktop;

/// <summary>Finds a clean sans-serif font file on this machine: fontconfig first, then the usual places.</summary>
internal static class FontFinder
{
    /// <summary>
    /// Order is preference, since the first existing path wins. Paths of other systems simply fail
    /// the existence test, so one list serves them all.
    /// </summary>
    private static readonly string[] regularPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/TTF/DejaVuSans.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Regular.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Regular.ttf",
        @"C:\Windows\Fonts\segoeui.ttf",
        @"C:\Windows\Fonts\arial.ttf",
        "/Library/Fonts/Arial.ttf",
        "/System/Library/Fonts/Supplemental/Arial.ttf",
    ];

    /// <summary>
    /// Keeps the families in the same order as the regular list, so the two weights tend to match
    /// when both come from here.
    /// </summary>
    private static readonly string[] boldPaths =
    [
        "/usr/share/fonts/truetype/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/TTF/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/dejavu/DejaVuSans-Bold.ttf",
        "/usr/share/fonts/truetype/liberation/LiberationSans-Bold.ttf",
        "/usr/share/fonts/truetype/noto/NotoSans-Bold.ttf",
        @"C:\Windows\Fonts\segoeuib.ttf",
        @"C:\Windows\Fonts\arialbd.ttf",
        "/Library/Fonts/Arial Bold.ttf",
        "/System/Library/Fonts/Supplemental/Arial Bold.ttf",
    ];

    /// <summary>The path of a sans-serif font (bold or regular), or null when there is none we can read.</summary>
    public static string? Find(bool bold) =>
        FromFontconfig(bold ? "sans-serif:bold" : "sans-serif") ?? FirstExisting(bold ? boldPaths : regularPaths);

    private static string? FirstExisting(string[] paths)
    {
        foreach (var p in paths)
        {
            if (File.Exists(p))
                return p;
        }
        return null;
    }

    private static string? FromFontconfig(string pattern)
    {
        if (OperatingSystem.IsWindows())
            return null;
        try
        {
            // The arguments go as a list and without a shell, so the format's percent sign and
            // braces need no quoting.
            var info = new ProcessStartInfo("fc-match", ["-f", "%{file}", pattern])
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                UseShellExecute = false,
            };
            using var p = Process.Start(info);
            if (p is null)
                return null;
            // Output is read to its end before the wait, so the child cannot stall on a full
            // output pipe.
            var path = p.StandardOutput.ReadToEnd().Trim();
            if (!p.WaitForExit(2000))
                return null;
            // The window library reads TrueType and OpenType files, not collections.
            return File.Exists(path) && (path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase)) ? path : null;
        }
        catch (System.ComponentModel.Win32Exception)
        {
            // Raised when fc-match cannot be started, for instance where it is not installed; Find
            // then tries the fixed paths.
            return null;
        }
    }
}
