/*
 * Plays looping sounds as raylib music streams, each known to the caller by a voice number.
 * StartLoop registers the loop and opens its stream, and Update must then run each frame to keep
 * the streams fed. StopLoop takes the loop out of both the dictionary and the list, so its number
 * is dead at once, while the stream may live on in the fading list until Update has turned it down
 * and unloaded it. Pausing or closing skips that fade.
 */
using Gearyard.Engine;
using Raylib_cs;

namespace Gearyard.Desktop;

internal sealed partial class RaylibAudioBackend
{
    private readonly Dictionary<int, Loop> loops = new();
    private readonly List<Loop> loopList = new();
    private readonly List<Loop> fading = new();
    private int nextVoice = 1;

    /// <summary>Seconds a stopped loop takes to fade out: an engine cut off mid-wave clicks.</summary>
    public const double StopFadeSeconds = 0.08;

    /// <summary>
    /// One update takes at most (1/60) / 0.08, about 0.21, off FadeLeft, so a fade needs at least
    /// five timed updates however long the frames are.
    /// </summary>
    private const double MaxFadeStep = 1.0 / 60.0;

    private sealed class Loop
    {
        public int Voice;
        public float Volume;
        public AudioBus Bus;
        public Music Music;
        public WaveFile? File;
        /// <summary>
        /// True while a stream is loaded, even when paused or fading; a loop without one stays
        /// registered but silent.
        /// </summary>
        public bool Playing;
        public double FadeLeft = 1.0;
        /// <summary>
        /// NaN until the first update after the stop, which therefore takes a step of zero.
        /// </summary>
        public double FadeAt = double.NaN;
    }

    /// <summary>Feeds the device's streams and fades the stopped loops; the host calls it once per frame with its clock.</summary>
    public void Update(double now)
    {
        if (!IsDeviceReady)
            return;
        foreach (var l in loopList)
        {
            if (l.Playing)
                Raylib.UpdateMusicStream(l.Music);
        }
        // Runs backwards because finished loops are removed on the way.
        for (var i = fading.Count - 1; i >= 0; i--)
        {
            var l = fading[i];
            // Timed from the first frame after the stop, and never more than a short frame at a time: the
            // frame that builds the next scene is long, and a fade that jumped over it would be a cut.
            var step = double.IsNaN(l.FadeAt) ? 0.0 : Math.Min(now - l.FadeAt, MaxFadeStep);
            l.FadeAt = now;
            var left = l.FadeLeft -= step / StopFadeSeconds;
            if (left <= 0.0)
            {
                fading.RemoveAt(i);
                Unload(l);
                continue;
            }
            // Bus volume is read afresh here, since RefreshLoopVolumes does not reach fading
            // loops.
            Raylib.SetMusicVolume(l.Music, BusVolume(l) * (float)left);
            Raylib.UpdateMusicStream(l.Music);
        }
    }

    public unsafe int StartLoop(AudioClip clip, float volume, float pitch, AudioBus bus = AudioBus.Effects)
    {
        ArgumentNullException.ThrowIfNull(clip);
        var loop = new Loop { Voice = nextVoice++, Volume = volume, Bus = bus };
        // Registered before the device check, so the caller gets a working voice number even when
        // nothing can sound.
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
        loop.Playing = true;
        Raylib.SetMusicPitch(loop.Music, SafePitch(pitch));
        ApplyVolume(loop);
        Raylib.PlayMusicStream(loop.Music);
        // A loop started during a pause waits here until PauseLoops resumes it.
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
        l.Volume = volume;
        ApplyVolume(l);
    }

    public void StopLoop(int voice)
    {
        if (!loops.Remove(voice, out var l))
            return;
        loopList.Remove(l);
        // While paused, Update would run the fade on a silent stream, so the loop is unloaded
        // directly.
        if (l.Playing && !paused)
            fading.Add(l);
        else
            Unload(l);
    }

    private void ApplyVolume(Loop l)
    {
        if (l.Playing)
            Raylib.SetMusicVolume(l.Music, BusVolume(l));
    }

    /// <summary>
    /// A loop at 0.5 on a music bus at 0.4 plays at 0.2.
    /// </summary>
    private float BusVolume(Loop l) => Math.Clamp(l.Volume, 0f, 1f) * (l.Bus == AudioBus.Music ? musicVolume : effectsVolume);

    /// <summary>Loops still fading out end at once (sound is paused, or the device closes).</summary>
    private void EndFades()
    {
        foreach (var l in fading)
            Unload(l);
        fading.Clear();
    }

    private void RefreshLoopVolumes()
    {
        foreach (var l in loopList)
            ApplyVolume(l);
    }

    private void PauseLoops(bool pause)
    {
        // Fading loops are no longer in loopList, so the pause below would miss them.
        if (pause)
            EndFades();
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
        // Released only after the stream that was opened on its data.
        l.File?.Dispose();
    }

    private void StopAllLoops()
    {
        EndFades();
        foreach (var l in loopList)
            Unload(l);
        loopList.Clear();
        loops.Clear();
    }
}
