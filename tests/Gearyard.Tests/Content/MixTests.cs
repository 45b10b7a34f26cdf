using Gearyard.App;
using Gearyard.Content;
using Gearyard.Engine;

namespace Gearyard.Tests.Content;

/// <summary>
/// Sounds that meet in play, mixed as the device mixes them (summed, then the limiter), at the
/// moments where they add up worst: nothing may reach full scale.
/// </summary>
public sealed class MixTests
{
    private const int Rate = 22050;

    public static TheoryData<string, string, float> Pairs() => new()
    {
        // A part snaps in, and 40 ms later the finished machine's fanfare.
        { "installPart", "Level_complete", 0.04f },
        // A mistake over the engine starting, the horn over the engine, a tap on a tap.
        { "Nepopal", "motor", 0f },
        { "signal", "motor", 0.45f },
        { "clik", "clik", 0.01f },
        // A coin on a coin in the lane, the arcade's coin on its perfect chime.
        { "coin", "coin", 0.02f },
        { "arcadeCoin", "arcadePerfect", 0f },
        { "thud", "Nepopal", 0f },
    };

    [Theory]
    [MemberData(nameof(Pairs))]
    public void Two_effects_together_never_reach_full_scale(string first, string second, float later)
    {
        var mix = Mix((first, 0f, 1f), (second, later, 1f));
        Limit(mix);
        Assert.True(Peak(mix) < 1f, $"{first} then {second} reach {Peak(mix)}");
    }

    [Fact]
    public void Every_pair_of_effects_at_their_peaks_over_the_music_stays_under_full_scale()
    {
        // The worst of all: both effects' loudest samples on the same instant, on top of the music at its level.
        var names = ClipTable.All.Keys.Where(n => !ClipTable.Loops.Contains(n)).ToArray();
        var music = ClipTable.Samples(GameSounds.MusicBed);
        var bed = new MusicBed().Level;
        foreach (var a in names)
        {
            foreach (var b in names)
            {
                var mix = new float[music.Length];
                for (var i = 0; i < mix.Length; i++)
                    mix[i] = music[i] * bed;
                AddAtPeak(mix, ClipTable.Samples(a), Rate);
                AddAtPeak(mix, ClipTable.Samples(b), Rate);
                Limit(mix);
                Assert.True(Peak(mix) < 1f, $"{a} with {b} reach {Peak(mix)}");
            }
        }
    }

    [Fact]
    public void A_lone_effect_leaves_the_limiter_untouched()
    {
        foreach (var (name, clip) in ClipTable.All)
        {
            var s = clip.ToFloat32();
            var before = s.ToArray();
            Limit(s);
            Assert.True(before.AsSpan().SequenceEqual(s), $"the limiter changed {name} on its own");
        }
    }

    private static float[] Mix(params (string Name, float At, float Volume)[] sounds)
    {
        var length = 0;
        foreach (var (name, at, _) in sounds)
            length = Math.Max(length, (int)(at * Rate) + ClipTable.All[name].SampleCount);
        var mix = new float[length];
        foreach (var (name, at, volume) in sounds)
        {
            var s = ClipTable.Samples(name);
            var first = (int)(at * Rate);
            for (var i = 0; i < s.Length; i++)
                mix[first + i] += s[i] * volume;
        }
        return mix;
    }

    private static void AddAtPeak(float[] mix, float[] clip, int at)
    {
        var peak = 0;
        for (var i = 1; i < clip.Length; i++)
        {
            if (MathF.Abs(clip[i]) > MathF.Abs(clip[peak]))
                peak = i;
        }
        var sign = MathF.Sign(clip[peak]) * MathF.Sign(mix[at] == 0 ? 1f : mix[at]);
        for (var i = 0; i < clip.Length; i++)
            mix[at - peak + i] += sign * clip[i];
    }

    private static void Limit(float[] mix) => new SoftLimiter(Rate).Process(mix, 1);

    private static float Peak(float[] s)
    {
        var max = 0f;
        foreach (var v in s)
            max = MathF.Max(max, MathF.Abs(v));
        return max;
    }
}
