using System.Globalization;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>Preference key of the fullscreen setting (1 on, 0 off).</summary>
    public const string FullscreenKey = HostSettings.FullscreenKey;

    private bool pendingShot;

    private void HandleShellKeys()
    {
        var alt = Raylib.IsKeyDown(KeyboardKey.LeftAlt) || Raylib.IsKeyDown(KeyboardKey.RightAlt);
        if (Raylib.IsKeyPressed(KeyboardKey.F11) || (alt && Raylib.IsKeyPressed(KeyboardKey.Enter)))
            SetFullscreen(!IsFullscreen);
        if (Raylib.IsKeyPressed(KeyboardKey.F12))
            pendingShot = true;
        if (Raylib.IsWindowResized())
            input.MeasureDpi();
    }

    private static bool IsFullscreen => Raylib.IsWindowState(ConfigFlags.BorderlessWindowMode);

    /// <summary>Borderless fullscreen on the window's monitor, or back to the window; kept in the settings.</summary>
    internal void SetFullscreen(bool on)
    {
        if (settings is not null)
            settings.Fullscreen = on;
        else
            ApplyFullscreen(on);
    }

    private static void ApplyFullscreen(bool on)
    {
        if (on != IsFullscreen)
            Raylib.ToggleBorderlessWindowed();
    }

    /// <summary>Saves the frame drawn so far as a PNG; call inside the frame, before it is presented.</summary>
    internal static bool SaveScreen(string path)
    {
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromScreen();
        try
        {
            var folder = Path.GetDirectoryName(Path.GetFullPath(path));
            if (!string.IsNullOrEmpty(folder))
                Directory.CreateDirectory(folder);
            return Raylib.ExportImage(image, path);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    /// <summary>F12: a screenshot in the user's pictures folder, named by the time it was taken.</summary>
    private void SaveUserScreenshot()
    {
        pendingShot = false;
        var folder = Environment.GetFolderPath(Environment.SpecialFolder.MyPictures);
        if (string.IsNullOrEmpty(folder))
            folder = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        var name = "Gearyard " + HostClock.WallNow().ToString("yyyy-MM-dd HH.mm.ss", CultureInfo.InvariantCulture) + ".png";
        var path = Path.Combine(folder, name);
        if (SaveScreen(path))
            process?.Log.Info($"screenshot saved to {path}");
        else
            process?.Log.Warning($"could not save a screenshot to {path}");
    }
}
