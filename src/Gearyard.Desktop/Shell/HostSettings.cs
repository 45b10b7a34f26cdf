using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>
/// The player's settings as the host keeps them: effects and music volume as whole numbers 0..100 (heard
/// through a decibel law, see <see cref="Gain"/>) and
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

    /// <summary>How far under full the slider's first step sits, in decibels.</summary>
    public const float RangeDb = 40f;

    /// <summary>
    /// The sound device's gain for a slider value: equal steps of the slider are equal steps of
    /// loudness (decibels), from <see cref="RangeDb"/> under full at 1 up to full at 100; 0 is silence.
    /// </summary>
    public static float Gain(int volume) =>
        volume <= 0 ? 0f : MathF.Pow(10f, -RangeDb * (1f - Math.Min(volume, MaxVolume) / (float)MaxVolume) / 20f);

    public int EffectsVolume
    {
        get => Volume(EffectsVolumeKey);
        set
        {
            prefs.SetInt(EffectsVolumeKey, Math.Clamp(value, 0, MaxVolume));
            audio.EffectsVolume = Gain(EffectsVolume);
        }
    }

    public int MusicVolume
    {
        get => Volume(MusicVolumeKey);
        set
        {
            prefs.SetInt(MusicVolumeKey, Math.Clamp(value, 0, MaxVolume));
            audio.MusicVolume = Gain(MusicVolume);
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
        audio.EffectsVolume = Gain(EffectsVolume);
        audio.MusicVolume = Gain(MusicVolume);
        if (Fullscreen)
            applyFullscreen(true);
    }

    private int Volume(string key) => Math.Clamp(prefs.GetInt(key, MaxVolume), 0, MaxVolume);
}
