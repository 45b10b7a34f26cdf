using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>
/// Plays the game's clips on the sound device: one-shots through a few voices per clip (aliases sharing
/// the clip's data) so that repeats overlap instead of restarting, loops as streams whose pitch follows
/// the game. Without a device it plays nothing, keeps the same bookkeeping and warns once.
/// </summary>
internal sealed partial class RaylibAudioBackend : IAudioBackend, IDisposable
{
    /// <summary>The warning logged once when there is no sound device.</summary>
    public const string NoDeviceWarning = "no sound device found: the game plays silently";

    private const int VoicesPerClip = 6;

    // The device mixes float stereo, at 48 kHz here; the limiter's release is timed for that.
    private const int MixChannels = 2;

    /// <summary>
    /// Frames in each half of a loop's stream buffer: half a second at 48 kHz. The loops are fed once
    /// a frame from the game thread, and raylib's own default (a thirtieth of a second) ran dry during
    /// a long frame, such as the one that builds the hub: a stopping engine went silent at once
    /// instead of fading. Pitch, volume and stops act in the mixer, so the depth adds no delay to them.
    /// </summary>
    public const int StreamBufferFrames = 24_000;

    // One sound device per process, and the device's callback takes no state of its own: the limiter it runs.
    private static readonly SoftLimiter limiter = new(48_000);

    private readonly Dictionary<AudioClip, ClipVoices> clips = new();
    private float effectsVolume = 1f;
    private float musicVolume = 1f;
    private bool paused;

    public RaylibAudioBackend(GameLog log)
    {
        AlsaQuiet.Apply();
        Raylib.InitAudioDevice();
        IsDeviceReady = Raylib.IsAudioDeviceReady();
        if (!IsDeviceReady)
        {
            log.Warning(NoDeviceWarning);
            return;
        }
        Raylib.SetAudioStreamBufferSizeDefault(StreamBufferFrames);
        unsafe
        {
            Raylib.AttachAudioMixedProcessor(&Limit);
        }
    }

    /// <summary>The whole mix, just before the device plays it: through the limiter, so nothing can clip.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static unsafe void Limit(void* buffer, uint frames) =>
        limiter.Process(new Span<float>(buffer, (int)frames * MixChannels), MixChannels);

    /// <summary>Whether sound really reaches a device.</summary>
    public bool IsDeviceReady { get; }

    /// <summary>One-shots started on the device so far.</summary>
    public int OneShotsPlayed { get; private set; }

    public float EffectsVolume
    {
        get => effectsVolume;
        set
        {
            effectsVolume = Math.Clamp(value, 0f, 1f);
            RefreshLoopVolumes();
        }
    }

    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            musicVolume = Math.Clamp(value, 0f, 1f);
            RefreshLoopVolumes();
        }
    }

    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        ArgumentNullException.ThrowIfNull(clip);
        if (!IsDeviceReady || paused || Voices(clip) is not { } v)
            return;
        var s = v.Next();
        Raylib.SetSoundVolume(s, Math.Clamp(volume, 0f, 1f) * effectsVolume);
        Raylib.SetSoundPitch(s, SafePitch(pitch));
        Raylib.PlaySound(s);
        OneShotsPlayed++;
    }

    public void Pause(bool pause)
    {
        if (pause == paused)
            return;
        paused = pause;
        if (!IsDeviceReady)
            return;
        foreach (var v in clips.Values)
            v.Pause(pause);
        PauseLoops(pause);
    }

    private static float SafePitch(float pitch) => float.IsFinite(pitch) ? Math.Clamp(pitch, 0.05f, 4f) : 1f;

    private ClipVoices? Voices(AudioClip clip)
    {
        if (clips.TryGetValue(clip, out var v))
            return v.IsValid ? v : null;
        v = ClipVoices.Load(clip, VoicesPerClip);
        clips.Add(clip, v);
        return v.IsValid ? v : null;
    }

    public void Dispose()
    {
        StopAllLoops();
        foreach (var v in clips.Values)
            v.Dispose();
        clips.Clear();
        if (!IsDeviceReady)
            return;
        unsafe
        {
            Raylib.DetachAudioMixedProcessor(&Limit);
        }
        Raylib.CloseAudioDevice();
    }
}
