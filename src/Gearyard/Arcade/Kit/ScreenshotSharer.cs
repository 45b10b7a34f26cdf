using System.Globalization;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// Takes a picture of the screen when a run ends, and on "share" keeps it as a PNG file in the
/// player's pictures folder under a name of the game's own making.
/// </summary>
public sealed class ScreenshotSharer
{
    private readonly GameProcess process;
    private readonly DailyRewardController clock;

    internal ScreenshotSharer(GameProcess process, DailyRewardController clock)
    {
        this.process = process;
        this.clock = clock;
    }

    /// <summary>Whether sharing is switched off: the share screen never shows.</summary>
    public bool SharingDisabled { get; set; }

    /// <summary>The folder pictures are saved in; null takes the player's pictures folder (<see cref="UserFolders.Pictures"/>).</summary>
    public string? PicturesFolder { get; set; }

    /// <summary>The picture taken at the last game over, or null when there is none (no window, or none taken yet).</summary>
    public ScreenPicture? CapturedScreenshot { get; private set; }

    /// <summary>The file the last share saved, or null.</summary>
    public string? LastSaved { get; private set; }

    /// <summary>Asks for a picture of the screen as it is drawn now; it replaces the last one when it comes.</summary>
    public void CaptureScreenshot() => process.Shell.CaptureScreen(picture => CapturedScreenshot = picture);

    /// <summary>Saves the captured picture as a PNG; returns the file, or null when there is no picture or it could not be written (said once in the log).</summary>
    public string? ShareScreenshot()
    {
        if (CapturedScreenshot is not { } picture)
            return null;
        var folder = PicturesFolder ?? UserFolders.Pictures();
        if (folder is null)
        {
            process.Log.Warning("could not save the picture: this account has no pictures folder");
            return null;
        }
        var stamp = "Gearyard arcade " + clock.Now.ToLocalTime().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture);
        try
        {
            Directory.CreateDirectory(folder);
            var path = Path.Combine(folder, stamp + ".png");
            for (var n = 2; File.Exists(path); n++)
                path = Path.Combine(folder, $"{stamp} ({n.ToString(CultureInfo.InvariantCulture)}).png");
            using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
                PngFile.Write(file, picture);
            process.Log.Info($"picture saved to {path}");
            LastSaved = path;
            return path;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            process.Log.Warning($"could not save the picture in {folder}: {e.Message}");
            return null;
        }
    }
}
