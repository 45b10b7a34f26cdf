using Gearyard.Engine;

namespace Gearyard.Content;

/// <summary>The game's sounds, synthesised at start-up: the seven effects, the engine loop, jingles and the music bed.</summary>
public static class GameSounds
{
    /// <summary>Names of the clips beyond the seven effects.</summary>
    public const string EngineLoop = "engineLoop";
    public const string WinJingle = "winJingle";
    public const string LoseJingle = "loseJingle";
    public const string StartJingle = "startJingle";
    public const string MusicBed = "musicBed";
    public const string Hydraulic = "hydraulic";

    /// <summary>Makes every clip and registers it in <paramref name="library"/> (clips already there are kept).</summary>
    /// <remarks>The clips are synthesised side by side on worker threads: this runs before the first frame.</remarks>
    public static void RegisterAll(ClipLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        var made = new AudioClip[makers.Length];
        Parallel.For(0, makers.Length, i => made[i] = makers[i]());
        foreach (var clip in made)
        {
            if (!library.TryGet(clip.Name, out _))
                library.Register(clip);
        }
    }

    /// <summary>Every clip of the game, freshly synthesised.</summary>
    public static IEnumerable<AudioClip> CreateAll()
    {
        foreach (var make in makers)
            yield return make();
    }

    /// <summary>The K-weighted loudness every effect is made at, in LUFS.</summary>
    public const float EffectLoudness = -18f;

    /// <summary>A mistake's loudness: it sounds apart by its tone, a little under the other effects, never over them.</summary>
    public const float MistakeLoudness = -19.5f;

    /// <summary>The music's own loudness, before the music volume; it plays as a bed under the effects.</summary>
    public const float MusicLoudness = -20f;

    /// <summary>The highest sample any clip may reach: room for a second sound before the mix needs its limiter.</summary>
    public const float Ceiling = 0.79f;

    private static readonly Func<AudioClip>[] makers =
    [
        () => Effect("clik", new Synth(0.09f).Tone(0f, 0.06f, 1900f, 1500f, 0.7f, Wave.Sine, 6f).Noise(0f, 0.02f, 0.35f, 0.6f)),
        () => Effect("signal", Horn()),
        () => Effect("motor", Motor()),
        () => Effect("installPart", new Synth(0.45f).Noise(0f, 0.05f, 0.6f, 0.3f).Tone(0.04f, 0.4f, 1320f, 1320f, 0.5f, Wave.Sine, 5f).Tone(0.04f, 0.4f, 1980f, 1980f, 0.2f, Wave.Sine, 6f)),
        () => Effect("Level_complete", Arpeggio([523f, 659f, 784f, 1047f], 0.12f, 0.5f)),
        () => Effect("platformamove", new Synth(0.5f).Noise(0f, 0.5f, 0.8f, 0.08f, 2f).Tone(0f, 0.5f, 180f, 90f, 0.2f, Wave.Triangle, 2f)),
        () => Effect("Nepopal", Buzzer(), MistakeLoudness),
        () => Effect("thud", new Synth(0.35f).Tone(0f, 0.3f, 120f, 45f, 0.9f, Wave.Sine, 4f).Tone(0f, 0.12f, 240f, 90f, 0.3f, Wave.Triangle, 8f).Noise(0f, 0.08f, 0.5f, 0.15f, 6f)),
        () => Effect("coin", new Synth(0.45f).Tone(0f, 0.1f, 988f, 988f, 0.45f, Wave.Sine, 8f).Tone(0.08f, 0.36f, 1319f, 1319f, 0.5f, Wave.Sine, 5f)),
        () => Loop(EngineLoop, EngineNote()),
        () => Loop(Hydraulic, HydraulicHum()),
        () => Effect(WinJingle, Arpeggio([392f, 523f, 659f, 784f, 1047f], 0.1f, 0.6f)),
        () => Effect(LoseJingle, Arpeggio([392f, 330f, 262f], 0.18f, 0.5f, Wave.Triangle)),
        () => Effect(StartJingle, Arpeggio([262f, 392f, 523f], 0.1f, 0.35f)),
        () => Loop(MusicBed, Music(), MusicLoudness),
    ];

    /// <summary>A one-shot: ends on silence, made at <paramref name="lufs"/> of loudness.</summary>
    internal static AudioClip Effect(string name, Synth s, float lufs = EffectLoudness) => new(name, s.Tail().Levelled(lufs, Ceiling), Synth.Rate);

    /// <summary>A loop: whole periods already, so it joins without a click and needs no fade of its own.</summary>
    internal static AudioClip Loop(string name, Synth s, float lufs = EffectLoudness) => new(name, s.Levelled(lufs, Ceiling), Synth.Rate);

    private static Synth Horn()
    {
        var s = new Synth(0.7f) { BandLimit = 5000f };
        // Two notes a third apart, like a truck's horn, sounding together.
        s.Tone(0f, 0.65f, 370f, 370f, 0.5f, Wave.Saw, 0.6f);
        s.Tone(0f, 0.65f, 466f, 466f, 0.4f, Wave.Saw, 0.6f);
        return s;
    }

    private static Synth Motor()
    {
        var s = new Synth(1.3f);
        // A starter's cough, then the engine catching and settling.
        for (var i = 0; i < 4; i++)
            s.Noise(i * 0.12f, 0.1f, 0.6f, 0.15f, 3f);
        s.Tone(0.45f, 0.85f, 45f, 70f, 0.7f, Wave.Saw, 1.2f);
        s.Tone(0.45f, 0.85f, 90f, 140f, 0.3f, Wave.Square, 1.5f);
        return s;
    }

    /// <summary>The engine's fundamental: the gear model plays it at a quarter up to one and a half, 70 to 420 Hz.</summary>
    public const float EngineHz = 280f;

    private static Synth Buzzer()
    {
        // A soft falling "uh-oh": a square with only its first few harmonics, over a triangle.
        var s = new Synth(0.7f) { BandLimit = 1800f };
        s.Tone(0f, 0.32f, 330f, 290f, 0.35f, Wave.Square, 2f).Tone(0f, 0.32f, 330f, 290f, 0.3f, Wave.Triangle, 2f);
        s.Tone(0.3f, 0.4f, 262f, 196f, 0.35f, Wave.Square, 2.5f).Tone(0.3f, 0.4f, 262f, 196f, 0.3f, Wave.Triangle, 2.5f);
        return s;
    }

    private static Synth EngineNote()
    {
        // Whole periods of the fundamental, its harmonics and a 20 Hz throb, so the loop joins without a
        // click. Nothing sits under the fundamental: at the lowest pitch the whole note stays well above 50 Hz.
        var s = new Synth(1f);
        var data = s.Samples;
        for (var i = 0; i < data.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var w = MathF.Tau * EngineHz * t;
            var throb = 0.8f + 0.2f * MathF.Sin(MathF.Tau * 20f * t);
            data[i] = throb * (0.5f * MathF.Sin(w) + 0.3f * MathF.Sin(2f * w) + 0.18f * MathF.Sin(3f * w + 1f) + 0.1f * MathF.Sin(4f * w + 2f) + 0.05f * MathF.Sin(6f * w));
        }
        return s;
    }

    private static Synth HydraulicHum()
    {
        // A soft pump whine over a low hum, whole periods of 4 Hz so the loop joins without a click.
        var s = new Synth(1f);
        var data = s.Samples;
        for (var i = 0; i < data.Length; i++)
        {
            var t = i / (float)Synth.Rate;
            var pulse = 0.75f + 0.25f * MathF.Sin(MathF.Tau * 4f * t);
            data[i] = pulse * (0.45f * MathF.Sin(MathF.Tau * 96f * t) + 0.2f * MathF.Sin(MathF.Tau * 192f * t) + 0.08f * MathF.Sin(MathF.Tau * 400f * t));
        }
        return s;
    }

    private static Synth Arpeggio(float[] notes, float step, float tail, Wave wave = Wave.Sine)
    {
        var s = new Synth(step * notes.Length + tail);
        for (var i = 0; i < notes.Length; i++)
        {
            var last = i == notes.Length - 1;
            s.Tone(i * step, last ? tail + step : step * 2f, notes[i], notes[i], 0.5f, wave, last ? 3f : 4f);
            s.Tone(i * step, last ? tail + step : step * 2f, notes[i] * 2f, notes[i] * 2f, 0.12f, Wave.Sine, 5f);
        }
        return s;
    }

    private static Synth Music()
    {
        // Eight bars of a cheerful bass and bell melody at 120 beats per minute, made to loop.
        var s = new Synth(8f);
        float[] bass = [131f, 131f, 175f, 175f, 196f, 196f, 131f, 131f];
        float[] melody = [523f, 659f, 784f, 659f, 698f, 880f, 784f, 659f, 587f, 698f, 784f, 988f, 1047f, 784f, 659f, 523f];
        for (var bar = 0; bar < 8; bar++)
        {
            s.Tone(bar, 0.45f, bass[bar], bass[bar], 0.35f, Wave.Triangle, 2f);
            s.Tone(bar + 0.5f, 0.45f, bass[bar] * 1.5f, bass[bar] * 1.5f, 0.25f, Wave.Triangle, 2f);
        }
        for (var i = 0; i < melody.Length; i++)
            s.Tone(i * 0.5f, 0.45f, melody[i], melody[i], 0.22f, Wave.Sine, 3f);
        return s;
    }
}
