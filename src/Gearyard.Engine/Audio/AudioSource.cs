namespace Gearyard.Engine;

/// <summary>
/// Plays sound clips from an object: one-shots that mix with whatever plays, and one looping clip
/// whose pitch and volume can change while it plays (an engine note).
/// </summary>
public sealed class AudioSource : Component
{
    private int voice = -1;
    private float pitch = 1f;
    private float volume = 1f;
    private double oneShotEnds;

    /// <summary>The clip <see cref="Play"/> plays.</summary>
    public AudioClip? Clip { get; set; }

    /// <summary>Whether <see cref="Play"/> loops the clip until stopped.</summary>
    public bool Loop { get; set; }

    /// <summary>Start playing when the object wakes.</summary>
    public bool PlayOnAwake { get; set; }

    /// <summary>Silences the source without stopping it.</summary>
    public bool Mute { get; set; }

    /// <summary>Whether the looping clip counts as music (the music volume applies) rather than an effect.</summary>
    public bool IsMusic { get; set; }

    /// <summary>Loudness from 0 (silent) to 1.</summary>
    public float Volume
    {
        get => volume;
        set
        {
            volume = Math.Clamp(value, 0f, 1f);
            if (voice >= 0)
                Process.Audio.SetLoopVolume(voice, Mute ? 0f : volume);
        }
    }

    /// <summary>Playback speed and pitch (1 = as recorded).</summary>
    public float Pitch
    {
        get => pitch;
        set
        {
            pitch = float.IsFinite(value) ? Math.Clamp(value, 0.05f, 8f) : 1f;
            if (voice >= 0)
                Process.Audio.SetLoopPitch(voice, pitch);
        }
    }

    /// <summary>Whether the looping clip, or the last played one-shot, is sounding.</summary>
    public bool IsPlaying => voice >= 0 || Process.Time.RealNow < oneShotEnds;

    /// <summary>Plays <see cref="Clip"/>: looping if <see cref="Loop"/> is set (restarting it), once otherwise.</summary>
    public void Play()
    {
        if (Clip is null)
            return;
        if (!Loop)
        {
            PlayOneShot(Clip, 1f);
            return;
        }
        Stop();
        voice = Process.Audio.StartLoop(Clip, Mute ? 0f : volume, pitch, IsMusic ? AudioBus.Music : AudioBus.Effects);
    }

    /// <summary>Plays <paramref name="clip"/> once at <paramref name="volumeScale"/> × the source volume, mixed with what plays.</summary>
    public void PlayOneShot(AudioClip clip, float volumeScale = 1f)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (Mute)
            return;
        Process.Audio.PlayOneShot(clip, Math.Clamp(volume * volumeScale, 0f, 1f), pitch);
        oneShotEnds = Math.Max(oneShotEnds, Process.Time.RealNow + clip.Length / pitch);
    }

    /// <summary>Stops the looping clip.</summary>
    public void Stop()
    {
        if (voice < 0)
            return;
        Process.Audio.StopLoop(voice);
        voice = -1;
    }

    /// <inheritdoc/>
    protected internal override void Start()
    {
        if (PlayOnAwake)
            Play();
    }

    /// <inheritdoc/>
    protected internal override void OnDisable() => Stop();
}
