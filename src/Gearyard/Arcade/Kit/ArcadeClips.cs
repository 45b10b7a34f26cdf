using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>The arcade's own sounds, synthesised the first time the arcade opens: one clip per slot and its music.</summary>
public static class ArcadeClips
{
    /// <summary>The clip of the music loop.</summary>
    public const string Music = "arcadeMusic";

    /// <summary>The clip names of the slots, in the slots' order.</summary>
    public static readonly IReadOnlyList<string> SlotClips = ["arcadePlacing", "arcadePerfect", "arcadeCoin", "arcadeGameOver", "arcadeClick", "arcadeTooFew"];

    /// <summary>The clip name of <paramref name="slot"/>.</summary>
    public static string For(ArcadeSound slot) => SlotClips[(int)slot];

    /// <summary>Registers the arcade's clips in <paramref name="library"/> unless they are there already.</summary>
    public static void Ensure(ClipLibrary library)
    {
        ArgumentNullException.ThrowIfNull(library);
        if (library.TryGet(Music, out _))
            return;
        var made = new AudioClip[makers.Length];
        Parallel.For(0, makers.Length, i => made[i] = makers[i]());
        foreach (var clip in made)
            library.Register(clip);
    }

    private static readonly Func<AudioClip>[] makers =
    [
        // A soft wooden knock: the platform stops a little off.
        () => Clip(SlotClips[0], new Synth(0.3f).Tone(0f, 0.22f, 260f, 170f, 0.8f, Wave.Triangle, 3.5f).Noise(0f, 0.05f, 0.4f, 0.25f)),
        // A bright rising chime with a sparkle: right on the line.
        () => Clip(SlotClips[1], new Synth(0.6f).Tone(0f, 0.18f, 784f, 784f, 0.5f, Wave.Sine, 4f).Tone(0.09f, 0.45f, 1175f, 1175f, 0.5f, Wave.Sine, 4f).Tone(0.09f, 0.45f, 2350f, 2350f, 0.12f, Wave.Sine, 6f)),
        // Two quick high notes, the classic coin, with only the square's first overtones: bright, not harsh.
        () => Clip(SlotClips[2], new Synth(0.4f) { BandLimit = 5500f }.Tone(0f, 0.08f, 1319f, 1319f, 0.4f, Wave.Square, 6f).Tone(0.07f, 0.32f, 1760f, 1760f, 0.4f, Wave.Square, 5f)),
        // A friendly falling "wah-wah": sorry, not scary.
        () => Clip(SlotClips[3], new Synth(1.3f).Tone(0f, 0.3f, 392f, 370f, 0.5f, Wave.Triangle, 1.5f).Tone(0.3f, 0.3f, 349f, 330f, 0.5f, Wave.Triangle, 1.5f).Tone(0.6f, 0.7f, 311f, 262f, 0.55f, Wave.Triangle, 2f)),
        // A short bubbly pop.
        () => Clip(SlotClips[4], new Synth(0.12f).Tone(0f, 0.09f, 520f, 980f, 0.8f, Wave.Sine, 5f).Noise(0f, 0.015f, 0.2f, 0.7f)),
        // A soft low "uh-uh": not yet, and not a telling-off.
        () => Clip(SlotClips[5], new Synth(0.5f).Tone(0f, 0.15f, 330f, 330f, 0.6f, Wave.Triangle, 3f).Tone(0.2f, 0.26f, 262f, 247f, 0.6f, Wave.Triangle, 3f)),
        () => GameSounds.Loop(Music, Tune(), GameSounds.MusicLoudness),
    ];

    private static AudioClip Clip(string name, Synth s) => GameSounds.Effect(name, s);

    private static Synth Tune()
    {
        // Eight bars at 140 beats per minute: a bouncing bass and a plucked tune, whole bars so the loop joins.
        const float beat = 60f / 140f;
        var s = new Synth(beat * 32f);
        float[] bass = [131f, 165f, 175f, 196f, 131f, 165f, 196f, 131f];
        float[] tune = [523f, 659f, 784f, 659f, 587f, 698f, 880f, 698f, 659f, 784f, 988f, 784f, 698f, 587f, 523f, 392f];
        for (var bar = 0; bar < 8; bar++)
        {
            for (var b = 0; b < 4; b++)
            {
                var hz = b % 2 == 0 ? bass[bar] : bass[bar] * 1.5f;
                s.Tone((bar * 4 + b) * beat, beat * 0.8f, hz, hz, 0.3f, Wave.Triangle, 3f);
            }
        }
        for (var i = 0; i < tune.Length; i++)
        {
            s.Tone(i * 2 * beat, beat * 0.9f, tune[i], tune[i], 0.18f, Wave.Square, 5f);
            s.Tone((i * 2 + 1) * beat, beat * 0.5f, tune[i] * 2f, tune[i] * 2f, 0.08f, Wave.Sine, 6f);
        }
        return s;
    }
}
