using Gearyard.App;
using Gearyard.Content;

namespace Gearyard.Tests.Content;

/// <summary>
/// Every clip rendered through the game's own synthesis and measured as a listener would: its
/// K-weighted loudness against the level chosen for its kind, its peak, how much of it lies above
/// 6 kHz (where a square's aliases whistle), and no click where it starts and ends.
/// </summary>
public sealed class ClipLevelTests
{
    private const double Tolerance = 2.0;

    public static TheoryData<string> Names()
    {
        var names = new TheoryData<string>();
        foreach (var name in ClipTable.All.Keys)
            names.Add(name);
        return names;
    }

    [Theory]
    [InlineData(22050)]
    [InlineData(48000)]
    public void The_meter_reads_a_full_scale_1_kHz_sine_at_minus_3_LUFS(int rate)
    {
        var sine = new float[rate * 2];
        for (var i = 0; i < sine.Length; i++)
            sine[i] = MathF.Sin(MathF.Tau * 997f * i / rate);
        Assert.Equal(-3.01, Loudness.Of(sine, rate), 0.1);
        // The weighting lifts the highs and cuts the lows, as the ear does.
        for (var i = 0; i < sine.Length; i++)
            sine[i] = MathF.Sin(MathF.Tau * 30f * i / rate);
        Assert.True(Loudness.Of(sine, rate) < -4.0);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Every_clip_sits_at_its_level_under_the_ceiling_without_aliases(string name)
    {
        var clip = ClipTable.All[name];
        var s = clip.ToFloat32();
        var loudness = Loudness.Of(s, clip.SampleRate);
        var level = ClipTable.Music.Contains(name) ? -20 : -18;
        Assert.InRange(loudness, level - Tolerance, level + Tolerance);
        Assert.True(Loudness.PeakDb(s) <= -2 + 0.01, $"{name} peaks at {Loudness.PeakDb(s):0.0} dBFS");
        var high = ClipFrequencies.ShareAbove(s, clip.SampleRate, 6000);
        Assert.True(high < 0.01, $"{name} has {100 * high:0.00} % of its energy above 6 kHz");
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void One_shots_start_and_end_on_zero_and_loops_join_without_a_step(string name)
    {
        var s = ClipTable.Samples(name);
        if (!ClipTable.Loops.Contains(name))
        {
            Assert.True(MathF.Abs(s[0]) < 1e-3f && MathF.Abs(s[^1]) < 1e-3f, $"{name} starts at {s[0]} and ends at {s[^1]}");
            return;
        }
        // The join is no bigger a step than the loop takes anywhere inside itself.
        var largest = 0f;
        for (var i = 1; i < s.Length; i++)
            largest = MathF.Max(largest, MathF.Abs(s[i] - s[i - 1]));
        Assert.True(MathF.Abs(s[0] - s[^1]) <= largest * 1.01f, $"{name} jumps {s[0] - s[^1]} at its join (largest step inside {largest})");
    }

    [Fact]
    public void A_mistake_sounds_softer_than_every_other_effect()
    {
        var clips = ClipTable.All;
        var mistake = Loudness.Of(ClipTable.Samples("Nepopal"), clips["Nepopal"].SampleRate);
        foreach (var name in AudioManager.SoundNames)
        {
            if (name != "Nepopal")
                Assert.True(Loudness.Of(ClipTable.Samples(name), clips[name].SampleRate) > mistake + 0.5, $"{name} is no louder than the mistake");
        }
    }
}
