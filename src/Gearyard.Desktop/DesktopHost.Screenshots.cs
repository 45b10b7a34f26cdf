using System.Globalization;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>
    /// Saves the frame drawn so far as a PNG; call inside the frame, before it is presented. Returns the
    /// reason when it could not be saved (a missing or read-only folder, a full disk), null when it was.
    /// </summary>
    internal static string? SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            return Raylib.ExportImage(image, path) && File.Exists(path) ? null : "the picture could not be written";
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            return e.Message;
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>The last frame for <c>--screenshot</c>: exit 0 when saved, else one line on stderr and exit 1.</summary>
    private static int SaveExitScreenshot(string path)
    {
        if (SaveScreen(path) is not { } problem)
            return 0;
        Console.Error.WriteLine($"could not save the screenshot to {path}: {problem}");
        return 1;
    }

    /// <summary>F12: a screenshot in the user's pictures folder under a name no earlier one has; a failure is one log line.</summary>
    private void SaveUserScreenshot()
    {
        pendingShots--;
        var folder = UserFolders.Pictures();
        if (folder is null)
        {
            process?.Log.Warning("could not save a screenshot: this account has no home folder for pictures");
            return;
        }
        var stamp = "Gearyard " + HostClock.WallNow().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stamp + ".png");
        // Several in one second each get their own name.
        for (var n = 2; File.Exists(path); n++)
            path = Path.Combine(folder, $"{stamp} ({n.ToString(CultureInfo.InvariantCulture)}).png");
        if (SaveScreen(path) is { } problem)
            process?.Log.Warning($"could not save a screenshot to {path}: {problem}");
        else
            process?.Log.Info($"screenshot saved to {path}");
    }
}
