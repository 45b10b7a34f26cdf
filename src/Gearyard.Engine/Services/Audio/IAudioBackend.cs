namespace Gearyard.Engine;

/// <summary>
/// What plays the game's sound: the desktop's sound device, or a recorder in headless tests.
/// </summary>
/// <remarks>
/// Called on the game thread. Volumes run 0..1 and are scaled by the bus volume; pitch 1 is the clip's own
/// speed. A loop's voice number stays valid until <see cref="StopLoop"/> and is never handed out again;
/// calls with a stopped or unknown voice do nothing. A backend with no sound device plays silently but keeps
/// the same bookkeeping.
/// </remarks>
public interface IAudioBackend
{
    /// <summary>The volume of sound effects, 0..1.</summary>
    float EffectsVolume { get; set; }

    /// <summary>The volume of music, 0..1.</summary>
    float MusicVolume { get; set; }

    /// <summary>Plays <paramref name="clip"/> once as an effect, mixed with whatever already plays.</summary>
    void PlayOneShot(AudioClip clip, float volume, float pitch);

    /// <summary>Starts <paramref name="clip"/> looping and returns its voice.</summary>
    int StartLoop(AudioClip clip, float volume, float pitch, AudioBus bus = AudioBus.Effects);

    /// <summary>Changes a running loop's pitch.</summary>
    void SetLoopPitch(int voice, float pitch);

    /// <summary>Changes a running loop's volume.</summary>
    void SetLoopVolume(int voice, float volume);

    /// <summary>Stops a running loop.</summary>
    void StopLoop(int voice);

    /// <summary>Pauses or resumes everything that plays (an advert is up, or the window lost focus).</summary>
    void Pause(bool paused);
}
