namespace Gearyard.Engine;

/// <summary>The sound backend of headless tests: plays nothing and remembers everything it was asked to play.</summary>
public sealed class RecordingAudioBackend : IAudioBackend
{
    // Room for every sound of a long test; past it the oldest are dropped, so a play never grows it.
    private const int Kept = 4096;
    private readonly SoundRing<PlayedSound> played = new(Kept);
    private readonly SoundRing<string> playedNames = new(Kept);
    private readonly List<RecordedLoop> loops = new();
    // Records made ahead: enough for the loops of a long test's play.
    private const int FreshLoops = 256;
    private readonly Stack<RecordedLoop> freshLoops = MakeFreshLoops();

    private static Stack<RecordedLoop> MakeFreshLoops()
    {
        var stack = new Stack<RecordedLoop>(FreshLoops);
        for (var i = 0; i < FreshLoops; i++)
            stack.Push(new RecordedLoop());
        return stack;
    }
    private int nextVoice = 1;
    private float effectsVolume = 1f;
    private float musicVolume = 1f;

    /// <summary>Stamped on every one-shot; the headless game sets it to the frame being run.</summary>
    public long Frame { get; set; }

    /// <summary>Every one-shot asked for (the last 4096), oldest first.</summary>
    public IReadOnlyList<PlayedSound> Played => played;

    /// <summary>The clip name of every one-shot asked for (the last 4096), oldest first.</summary>
    public IReadOnlyList<string> PlayedNames => playedNames;

    /// <summary>The loops running now, in the order they started.</summary>
    public IReadOnlyList<RecordedLoop> Loops => loops;

    /// <summary>Whether sound is paused.</summary>
    public bool IsPaused { get; private set; }

    /// <inheritdoc/>
    public float EffectsVolume { get => effectsVolume; set => effectsVolume = Math.Clamp(value, 0f, 1f); }

    /// <inheritdoc/>
    public float MusicVolume { get => musicVolume; set => musicVolume = Math.Clamp(value, 0f, 1f); }

    /// <inheritdoc/>
    public void PlayOneShot(AudioClip clip, float volume, float pitch)
    {
        ArgumentNullException.ThrowIfNull(clip);
        played.Add(new PlayedSound(clip.Name, volume, pitch, Frame, IsPaused));
        playedNames.Add(clip.Name);
    }

    /// <inheritdoc/>
    public int StartLoop(AudioClip clip, float volume, float pitch, AudioBus bus = AudioBus.Effects)
    {
        ArgumentNullException.ThrowIfNull(clip);
        // Each loop has a record of its own (a test may hold a stopped one), taken from those made
        // with the recorder while they last, so that an engine starting in play makes no garbage.
        RecordedLoop loop;
        if (freshLoops.Count > 0)
        {
            loop = freshLoops.Pop();
            loop.Reset(nextVoice++, clip, volume, pitch, bus);
        }
        else
        {
            loop = new RecordedLoop(nextVoice++, clip, volume, pitch, bus);
        }
        loops.Add(loop);
        return loop.Voice;
    }

    /// <inheritdoc/>
    public void SetLoopPitch(int voice, float pitch)
    {
        if (FindLoop(voice) is { } loop)
            loop.Pitch = pitch;
    }

    /// <inheritdoc/>
    public void SetLoopVolume(int voice, float volume)
    {
        if (FindLoop(voice) is { } loop)
            loop.Volume = volume;
    }

    /// <inheritdoc/>
    public void StopLoop(int voice)
    {
        if (FindLoop(voice) is { } loop)
            loops.Remove(loop);
    }

    /// <inheritdoc/>
    public void Pause(bool paused) => IsPaused = paused;

    /// <summary>The running loop with this voice, or null.</summary>
    public RecordedLoop? FindLoop(int voice)
    {
        foreach (var loop in loops)
        {
            if (loop.Voice == voice)
                return loop;
        }
        return null;
    }

    /// <summary>How many one-shots of the clip called <paramref name="name"/> were asked for (among the last 4096).</summary>
    public int CountPlayed(string name)
    {
        var count = 0;
        foreach (var entry in playedNames)
        {
            if (entry == name)
                count++;
        }
        return count;
    }

    /// <summary>Forgets the one-shots played so far (the loops keep running).</summary>
    public void ClearPlayed()
    {
        played.Clear();
        playedNames.Clear();
    }
}
