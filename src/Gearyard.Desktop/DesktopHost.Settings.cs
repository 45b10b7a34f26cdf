using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

public sealed partial class DesktopHost
{
    private HostSettings? settings;
    private SettingsPanel? panel;

    /// <summary>Reads the stored settings into the sound device and the window, and lets scenes open the panel.</summary>
    private void OpenSettings(GameProcess p)
    {
        settings = new HostSettings(p.Prefs, audio!, ApplyFullscreen);
        settings.Apply();
        panel = new SettingsPanel(settings);
        panel.EffectsVolumeChosen += PlaySampleClick;
        panel.GrownUpsChosen += OpenGrownUps;
        p.SettingsRequested += OpenSettingsPanel;
    }

    /// <summary>
    /// "For grown-ups": the grown-up check, then the game's corner for grown-ups. The check is asked on
    /// the game thread's next turn, after this frame's pointer has been read, so the tap that chose the
    /// button is not taken as an answer.
    /// </summary>
    private void OpenGrownUps()
    {
        if (process is not { Shell.GrownUpsScene: { } scene } p)
            return;
        p.MainThread.Post(() => p.Shell.AskGrownUp(() =>
        {
            p.Log.Info($"grown-up check passed: opening {scene}");
            p.Scenes.LoadScene(scene);
        }));
    }

    private void OpenSettingsPanel()
    {
        if (panel is null || panel.IsOpen)
            return;
        panel.OffersGrownUps = process?.Shell.GrownUpsScene is not null;
        panel.Open();
        process?.Log.Info("settings panel opened");
    }

    /// <summary>
    /// One frame of the open panel, after the game's input was read: the scene saw nothing of this
    /// frame, and keys or buttons held now stay hidden from it until they are let go.
    /// </summary>
    private void UpdateSettingsPanel(int width, int height)
    {
        if (panel is not { IsOpen: true } || GrownUp.IsOpen || ads?.Card is not null)
            return;
        var pointer = PanelPointer.FromMouse(input.Taps);
        panel.Update(pointer, input.Taps.KeyPressed(KeyboardKey.Escape), width, height, PanelKeys.FromKeyboard(input.Taps));
        if (!panel.IsOpen)
            process?.Log.Info($"settings panel closed (effects {settings!.EffectsVolume}, music {settings.MusicVolume})");
    }

    private void PaintSettingsPanel(int width, int height) => panel?.Paint(width, height, painter!.Fonts.BoldFont);

    /// <summary>A new effects volume is said in the log and heard at once, as a click at that volume.</summary>
    private void PlaySampleClick()
    {
        process?.Log.Info($"effects volume {settings!.EffectsVolume}");
        if (process is { } p && p.Clips.TryGet("clik", out var clip))
            p.Audio.PlayOneShot(clip, 1f, 1f);
    }
}
