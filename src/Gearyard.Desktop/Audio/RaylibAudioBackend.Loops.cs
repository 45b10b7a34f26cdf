/*
 * Runs looping clips as music streams, each known to callers by a number. StartLoop registers a
 * loop and, where the device allows, starts a stream over a WaveFile in memory. Update must then
 * keep feeding it until StopLoop or StopAllLoops unloads it. The dictionary finds a loop by number
 * and the list is walked each frame, so both must hold the same loops.
 */
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class RaylibAudioBackend
{
    private readonly Dictionary<int, Loop> loops = new();
    private readonly List<Loop> loopList = new();
    private int nextVoice = 1;

    private sealed class Loop
    {
        public int Voice;
        public float Volume;
        public AudioBus Bus;
        public Music Music;
        public WaveFile? File;
        /// <summary>
        /// True from a successful start until Unload, also while paused; it guards the calls on
        /// Music.
        /// </summary>
        public bool Playing;
    }

    /// <summary>Feeds the device's streams; the host calls it once per frame.</summary>
    public void Update()
    {
        if (!IsDeviceReady)
            return;
        foreach (var l in loopList)
        {
            if (l.Playing)
                Raylib.UpdateMusicStream(l.Music);
        }
    }

    public unsafe int StartLoop(AudioClip clip, float volume, float pitch, AudioBus bus = AudioBus.Effects)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var loop = new Loop { Voice = nextVoice++, Volume = volume, Bus = bus };
        // Registered before the device is tried, so a silent loop still has a number that the
        // other methods accept.
        loops.Add(loop.Voice, loop);
        loopList.Add(loop);
        if (!IsDeviceReady || clip.SampleCount == 0)
            return loop.Voice;
        loop.File = new WaveFile(clip);
        fixed (byte* ext = ".wav"u8)
            loop.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)ext, loop.File.Data, loop.File.Length);
        if (loop.Music.Stream.Buffer == IntPtr.Zero)
            return loop.Voice;
        loop.Music.Looping = true;
        // Must be set before ApplyVolume, which skips loops that are not playing.
        loop.Playing = true;
        Raylib.SetMusicPitch(loop.Music, SafePitch(pitch));
        ApplyVolume(loop);
        Raylib.PlayMusicStream(loop.Music);
        // A loop started during a pause is held at once, and PauseLoops resumes it with the rest.
        if (paused)
            Raylib.PauseMusicStream(loop.Music);
        return loop.Voice;
    }

    public void SetLoopPitch(int voice, float pitch)
    {
        if (loops.TryGetValue(voice, out var l) && l.Playing)
            Raylib.SetMusicPitch(l.Music, SafePitch(pitch));
    }

    public void SetLoopVolume(int voice, float volume)
    {
        if (!loops.TryGetValue(voice, out var l))
            return;
        // Kept unclamped and without the bus volume, so a later bus change can work from it: 0.8
        // on a bus at 0.5 plays at 0.4.
        l.Volume = volume;
        ApplyVolume(l);
    }

    public void StopLoop(int voice)
    {
        if (!loops.Remove(voice, out var l))
            return;
        loopList.Remove(l);
        Unload(l);
    }

    private void ApplyVolume(Loop l)
    {
        if (l.Playing)
            Raylib.SetMusicVolume(l.Music, Math.Clamp(l.Volume, 0f, 1f) * (l.Bus == AudioBus.Music ? musicVolume : effectsVolume));
    }

    private void RefreshLoopVolumes()
    {
        foreach (var l in loopList)
            ApplyVolume(l);
    }

    private void PauseLoops(bool pause)
    {
        foreach (var l in loopList)
        {
            if (!l.Playing)
                continue;
            if (pause)
                Raylib.PauseMusicStream(l.Music);
            else
                Raylib.ResumeMusicStream(l.Music);
        }
    }

    private static void Unload(Loop l)
    {
        if (l.Playing)
        {
            Raylib.StopMusicStream(l.Music);
            Raylib.UnloadMusicStream(l.Music);
            l.Playing = false;
        }
        // Freed only after the stream is unloaded, because the stream reads this memory. It also
        // covers a loop whose stream failed to load.
        l.File?.Dispose();
    }

    private void StopAllLoops()
    {
        foreach (var l in loopList)
            Unload(l);
        loopList.Clear();
        loops.Clear();
    }
}
