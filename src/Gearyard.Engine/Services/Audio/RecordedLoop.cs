namespace Gearyard.Engine;

/// <summary>A loop running in a <see cref="RecordingAudioBackend"/>, with its latest volume and pitch.</summary>
public sealed class RecordedLoop
{
    internal RecordedLoop(int voice, AudioClip clip, float volume, float pitch, AudioBus bus)
    {
        Clip = clip;
        Reset(voice, clip, volume, pitch, bus);
    }

    /// <summary>A record made ahead, filled in by <see cref="Reset"/> when its loop starts.</summary>
    internal RecordedLoop() => Clip = null!;

    /// <summary>Fills in the record for its loop.</summary>
    internal void Reset(int voice, AudioClip clip, float volume, float pitch, AudioBus bus)
    {
        Voice = voice;
        Clip = clip;
        Volume = volume;
        Pitch = pitch;
        Bus = bus;
    }

    /// <summary>The voice number <see cref="IAudioBackend.StartLoop"/> returned.</summary>
    public int Voice { get; private set; }

    /// <summary>The looping clip.</summary>
    public AudioClip Clip { get; private set; }

    /// <summary>The volume last asked for.</summary>
    public float Volume { get; internal set; }

    /// <summary>The pitch last asked for.</summary>
    public float Pitch { get; internal set; }

    /// <summary>The volume setting the loop follows.</summary>
    public AudioBus Bus { get; private set; }
}
