using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// The player's settings as the host keeps them: effects and music volume as whole numbers 0..100 and
/// fullscreen on or off, stored in the preference store and handed to the sound device and the window.
/// A fresh store means full volume in a window; stored values out of range are brought back into it.
/// </summary>
internal sealed class HostSettings(PreferenceStore prefs, IAudioBackend audio, Action<bool> applyFullscreen)
{
    /// <summary>Preference key of the effects volume, 0..100.</summary>
    public const string EffectsVolumeKey = "settings.effectsVolume";

    /// <summary>Preference key of the music volume, 0..100.</summary>
    public const string MusicVolumeKey = "settings.musicVolume";

    /// <summary>Preference key of the fullscreen setting (1 on, 0 off).</summary>
    public const string FullscreenKey = "settings.fullscreen";

    public const int MaxVolume = 100;

    public int EffectsVolume
    {
        get => Volume(EffectsVolumeKey);
        set
        {
            prefs.SetInt(EffectsVolumeKey, Math.Clamp(value, 0, MaxVolume));
            audio.EffectsVolume = EffectsVolume / (float)MaxVolume;
        }
    }

    public int MusicVolume
    {
        get => Volume(MusicVolumeKey);
        set
        {
            prefs.SetInt(MusicVolumeKey, Math.Clamp(value, 0, MaxVolume));
            audio.MusicVolume = MusicVolume / (float)MaxVolume;
        }
    }

    public bool Fullscreen
    {
        get => prefs.GetInt(FullscreenKey) == 1;
        set
        {
            prefs.SetInt(FullscreenKey, value ? 1 : 0);
            applyFullscreen(value);
        }
    }

    /// <summary>Hands the stored settings to the sound device and the window (at start-up).</summary>
    public void Apply()
    {
        audio.EffectsVolume = EffectsVolume / (float)MaxVolume;
        audio.MusicVolume = MusicVolume / (float)MaxVolume;
        if (Fullscreen)
            applyFullscreen(true);
    }

    private int Volume(string key) => Math.Clamp(prefs.GetInt(key, MaxVolume), 0, MaxVolume);
}
