using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>
/// The arcade's sound slots and its looping music, with a mute switch and a music switch that are
/// kept in the store. Mute silences everything, the music switch only the music. The sounds play
/// through a small object of the open scene, so leaving the arcade ends its music.
/// </summary>
public sealed class ArcadeSounds
{
    /// <summary>The store key of the mute switch (1 = muted).</summary>
    public const string MutedKey = "arcadeMuted";

    /// <summary>The store key of the music switch (1 = music off).</summary>
    public const string MusicOffKey = "arcadeMusicOff";

    /// <summary>How loud the music plays under the effects.</summary>
    public const float MusicVolume = 0.5f;

    private readonly GameProcess process;
    private AudioSource? effects;
    private AudioSource? music;
    private bool musicWanted;
    private bool musicLoops = true;

    internal ArcadeSounds(GameProcess process)
    {
        this.process = process;
        ArcadeClips.Ensure(process.Clips);
    }

    /// <summary>Whether every arcade sound is silenced (any stored value but 1 reads as not muted).</summary>
    public bool IsMuted => process.Prefs.GetInt(MutedKey) == 1;

    /// <summary>Whether the music is switched off.</summary>
    public bool IsMusicOff => process.Prefs.GetInt(MusicOffKey) == 1;

    /// <summary>Whether the music sounds now.</summary>
    public bool MusicPlaying => music is not null && SceneObject.Exists(music) && music.IsPlaying;

    /// <summary>
    /// Plays a slot once. With <paramref name="autoScaleVolume"/> its loudness is <paramref name="maxVolumeScale"/>
    /// kept within 0..1; without it the slot plays at full loudness.
    /// </summary>
    public void PlaySound(ArcadeSound slot, bool autoScaleVolume = true, float maxVolumeScale = 1f)
    {
        if (IsMuted || !process.Clips.TryGet(ArcadeClips.For(slot), out var clip))
            return;
        var volume = autoScaleVolume ? Math.Clamp(maxVolumeScale, 0f, 1f) : 1f;
        Sources().Effects.PlayOneShot(clip, volume);
    }

    /// <summary>Starts the background music (looped unless told otherwise), unless it is switched off or muted.</summary>
    public void PlayMusic(bool loop = true)
    {
        musicWanted = true;
        musicLoops = loop;
        Refresh(restart: true);
    }

    /// <summary>Stops the background music.</summary>
    public void StopMusic()
    {
        musicWanted = false;
        Refresh(restart: false);
    }

    /// <summary>Switches every arcade sound off or back on.</summary>
    public void ToggleMute()
    {
        process.Prefs.SetInt(MutedKey, IsMuted ? 0 : 1);
        Refresh(restart: false);
    }

    /// <summary>Switches the music off or back on.</summary>
    public void ToggleMusic()
    {
        process.Prefs.SetInt(MusicOffKey, IsMusicOff ? 0 : 1);
        Refresh(restart: false);
    }

    private void Refresh(bool restart)
    {
        var sound = musicWanted && !IsMuted && !IsMusicOff;
        if (!sound)
        {
            if (music is not null && SceneObject.Exists(music))
                music.Stop();
            return;
        }
        var source = Sources().Music;
        if (source.IsPlaying && !restart)
            return;
        source.Loop = musicLoops;
        source.Play();
    }

    /// <summary>The two sources on the open scene's sound object, made when the scene has none yet.</summary>
    private (AudioSource Effects, AudioSource Music) Sources()
    {
        if (effects is null || music is null || !SceneObject.Exists(effects) || !SceneObject.Exists(music))
        {
            using var _ = process.Enter();
            var o = new SceneObject("ArcadeAudio");
            effects = o.AddComponent<AudioSource>();
            music = new SceneObject("ArcadeMusic", o).AddComponent<AudioSource>();
            music.IsMusic = true;
            music.Volume = MusicVolume;
            music.Clip = process.Clips.TryGet(ArcadeClips.Music, out var clip) ? clip : null;
        }
        return (effects, music);
    }
}
