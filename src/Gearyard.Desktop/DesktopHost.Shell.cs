using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    /// <summary>Preference key of the fullscreen setting (1 on, 0 off).</summary>
    public const string FullscreenKey = HostSettings.FullscreenKey;

    // Screenshots asked for and not yet taken: one is saved per frame.
    private int pendingShots;

    private void HandleShellKeys()
    {
        var keys = input.Taps;
        var alt = keys.KeyDown(KeyboardKey.LeftAlt) || keys.KeyDown(KeyboardKey.RightAlt);
        if (keys.KeyPressed(KeyboardKey.F11) || (alt && keys.KeyPressed(KeyboardKey.Enter)))
            SetFullscreen(!IsFullscreen);
        if (keys.KeyPressed(KeyboardKey.F12))
            pendingShots++;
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
}
