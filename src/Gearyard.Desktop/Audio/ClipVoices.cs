/*
 * Turns a clip into device voices that can sound at once. Load sends the samples to the device
 * once and makes aliases of that sound; Next picks the voice for each new play, moving a shared
 * cursor round the array. Pause remembers which voices it stopped, so that resuming leaves the
 * others alone.
 */
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

/// <summary>A clip loaded on the device with a handful of voices that share its samples.</summary>
internal sealed unsafe class ClipVoices : IDisposable
{
    private readonly Sound sound;
    private readonly Sound[] voices;
    private readonly bool[] pausedHere;
    private int next;

    private ClipVoices(Sound sound, Sound[] voices)
    {
        this.sound = sound;
        this.voices = voices;
        pausedHere = new bool[voices.Length];
    }

    /// <summary>
    /// False for an empty clip or a sound the device refused; the backend keeps such an instance,
    /// so the load is not tried again.
    /// </summary>
    public bool IsValid => voices.Length > 0;

    public static ClipVoices Load(AudioClip clip, int count)
    {
        var pcm = clip.ToPcm16();
        if (pcm.Length == 0)
            return new ClipVoices(default, []);
        Sound s;
        fixed (short* p = pcm)
        {
            var wave = new Wave { SampleCount = (uint)pcm.Length, SampleRate = (uint)clip.SampleRate, SampleSize = 16, Channels = 1, Data = p };
            s = Raylib.LoadSoundFromWave(wave);
        }
        // An alias of a sound the device did not take would crash: check first.
        if (!Raylib.IsSoundValid(s))
            return new ClipVoices(default, []);
        var voices = new Sound[count];
        voices[0] = s;
        for (var i = 1; i < count; i++)
            voices[i] = Raylib.LoadSoundAlias(s);
        return new ClipVoices(s, voices);
    }

    /// <summary>A voice that is free, or else the one that started longest ago.</summary>
    public Sound Next()
    {
        // With six voices, next at 4 and voices 4 and 5 busy, the search tries 4, 5, 0, returns 0
        // if free and leaves next at 1.
        for (var i = 0; i < voices.Length; i++)
        {
            var k = (next + i) % voices.Length;
            if (!Raylib.IsSoundPlaying(voices[k]))
            {
                next = (k + 1) % voices.Length;
                return voices[k];
            }
        }
        var oldest = voices[next];
        next = (next + 1) % voices.Length;
        return oldest;
    }

    public void Pause(bool pause)
    {
        for (var i = 0; i < voices.Length; i++)
        {
            if (pause)
            {
                // A paused voice does not count as playing, so a second pause in a row would
                // forget it; the backend only passes on changes.
                pausedHere[i] = Raylib.IsSoundPlaying(voices[i]);
                if (pausedHere[i])
                    Raylib.PauseSound(voices[i]);
            }
            else if (pausedHere[i])
            {
                pausedHere[i] = false;
                Raylib.ResumeSound(voices[i]);
            }
        }
    }

    public void Dispose()
    {
        if (!IsValid)
            return;
        // Voice 0 is the sound itself, so aliases go from 1, before the samples they share.
        for (var i = 1; i < voices.Length; i++)
            Raylib.UnloadSoundAlias(voices[i]);
        Raylib.UnloadSound(sound);
    }
}
