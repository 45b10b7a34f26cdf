/*
 * Checks HostSettings against a recording audio backend and a list of fullscreen calls, so neither
 * a sound device nor a window is needed. Stored values reach both through Apply, while the
 * property setters pass a change on by themselves. Volumes are whole numbers from 0 to 100 in the
 * store, and the device receives the factor that Gain makes of them.
 */
using Gearyard.Engine;

namespace Gearyard.Desktop.Tests;

/// <summary>The settings kept in the preference store and handed to the sound device and the window at start-up.</summary>
public sealed class HostSettingsTests
{
    private readonly List<bool> fullscreenCalls = new();

    private HostSettings Settings(PreferenceStore prefs, RecordingAudioBackend audio) => new(prefs, audio, fullscreenCalls.Add);

    [Fact]
    public void A_fresh_store_starts_at_full_volume_in_a_window()
    {
        // Starting at 0.3 shows that Apply itself writes the full volume.
        var audio = new RecordingAudioBackend { EffectsVolume = 0.3f, MusicVolume = 0.3f };
        var s = Settings(new PreferenceStore(null, new GameLog()), audio);
        s.Apply();
        Assert.Equal((1f, 1f), (audio.EffectsVolume, audio.MusicVolume));
        Assert.Equal((100, 100, false), (s.EffectsVolume, s.MusicVolume, s.Fullscreen));
        // Windowed is the starting state, so Apply makes no call for it.
        Assert.Empty(fullscreenCalls);
    }

    /// <summary>
    /// The last row stores values out of range: 250 is read as 100 and -5 as 0.
    /// </summary>
    [Theory]
    [InlineData(40, 70, 1, 40, 70, true)]
    [InlineData(0, 100, 0, 0, 100, false)]
    [InlineData(250, -5, 1, 100, 0, true)]
    public void What_an_earlier_run_stored_is_read_back_at_start_up(int effects, int music, int fullscreen, int wantEffects, int wantMusic, bool wantFullscreen)
    {
        using var folder = new TestFolder();
        var before = new PreferenceStore(folder.Path, new GameLog());
        before.SetInt(HostSettings.EffectsVolumeKey, effects);
        before.SetInt(HostSettings.MusicVolumeKey, music);
        before.SetInt(HostSettings.FullscreenKey, fullscreen);
        Assert.True(before.Save());

        var audio = new RecordingAudioBackend();
        // A second store on the same folder stands for the next start, so the values must come
        // from what Save wrote.
        var s = Settings(new PreferenceStore(folder.Path, new GameLog()), audio);
        s.Apply();
        Assert.Equal((wantEffects, wantMusic), (s.EffectsVolume, s.MusicVolume));
        Assert.Equal((HostSettings.Gain(wantEffects), HostSettings.Gain(wantMusic)), (audio.EffectsVolume, audio.MusicVolume));
        Assert.Equal(wantFullscreen ? [true] : [], fullscreenCalls);
    }

    [Fact]
    public void Changes_go_to_the_store_and_the_device_at_once_and_stay_in_range()
    {
        var prefs = new PreferenceStore(null, new GameLog());
        var audio = new RecordingAudioBackend();
        var s = Settings(prefs, audio);
        s.EffectsVolume = 130;
        s.MusicVolume = 35;
        s.Fullscreen = true;
        // The store gets the limited value, 100 for 130, not the number that was set.
        Assert.Equal((100, 35, 1), (prefs.GetInt(HostSettings.EffectsVolumeKey), prefs.GetInt(HostSettings.MusicVolumeKey), prefs.GetInt(HostSettings.FullscreenKey)));
        Assert.Equal((1f, HostSettings.Gain(35)), (audio.EffectsVolume, audio.MusicVolume));
        Assert.Equal([true], fullscreenCalls);
        s.MusicVolume = -20;
        Assert.Equal((0, 0f), (prefs.GetInt(HostSettings.MusicVolumeKey), audio.MusicVolume));
    }

    /// <summary>
    /// Each step is 0.4 dB: volume 75 is 25 steps under full, so -10 dB, and 50 is -20 dB, a gain
    /// of 0.1.
    /// </summary>
    [Theory]
    [InlineData(100, 0.0)]
    [InlineData(75, -10.0)]
    [InlineData(50, -20.0)]
    [InlineData(25, -30.0)]
    [InlineData(1, -39.6)]
    public void The_sliders_step_in_decibels_from_full_down_to_40_under(int volume, double db) =>
        Assert.Equal(db, 20 * Math.Log10(HostSettings.Gain(volume)), 0.01);

    [Fact]
    public void Zero_is_silence_and_every_step_up_is_louder()
    {
        // Zero is a case of its own: the 0.4 dB steps alone would end at -40 dB, a faint 0.01.
        Assert.Equal(0f, HostSettings.Gain(0));
        Assert.Equal(0f, HostSettings.Gain(-5));
        // Starting at 1 also compares the quietest step with silence.
        for (var v = 1; v <= HostSettings.MaxVolume; v++)
            Assert.True(HostSettings.Gain(v) > HostSettings.Gain(v - 1), $"step {v} is no louder");
        Assert.Equal(1f, HostSettings.Gain(250));
    }
}
