using Gearyard.Engine;

namespace Gearyard.Engine.Tests.Services.Audio;

/// <summary>The mix's limiter: transparent under its threshold, never past it, and back to full after a loud moment.</summary>
public sealed class SoftLimiterTests
{
    private const int Rate = 48_000;

    private static float[] Stereo(float seconds, Func<float, float> wave)
    {
        var s = new float[(int)(seconds * Rate) * 2];
        for (var i = 0; i < s.Length / 2; i++)
            s[2 * i] = s[2 * i + 1] = wave(i / (float)Rate);
        return s;
    }

    [Fact]
    public void Sound_under_the_threshold_passes_untouched()
    {
        var s = Stereo(0.5f, t => 0.85f * MathF.Sin(MathF.Tau * 440f * t));
        var before = s.ToArray();
        new SoftLimiter(Rate).Process(s, 2);
        Assert.Equal(before, s);
    }

    [Fact]
    public void Three_full_scale_tones_together_never_pass_the_threshold_and_the_gain_comes_back()
    {
        var limiter = new SoftLimiter(Rate);
        // Three loud tones for a quarter second, then one quiet one.
        var s = Stereo(1f, t => t < 0.25f
            ? MathF.Sin(MathF.Tau * 220f * t) + MathF.Sin(MathF.Tau * 330f * t) + MathF.Sin(MathF.Tau * 550f * t)
            : 0.3f * MathF.Sin(MathF.Tau * 440f * t));
        var quiet = s.ToArray();
        // In small buffers, as the device hands them over.
        for (var at = 0; at < s.Length; at += 512)
            limiter.Process(s.AsSpan(at, Math.Min(512, s.Length - at)), 2);
        Assert.All(s, v => Assert.InRange(v, -limiter.Threshold, limiter.Threshold));
        // The loud moment was turned down, not cut: it is still far from silent.
        Assert.True(s.Take(Rate / 4 * 2).Max() > 0.8f * limiter.Threshold);
        // Half a second after it the quiet tone is back at its own level.
        var tail = (int)(0.75f * Rate) * 2;
        for (var i = tail; i < s.Length; i++)
            Assert.Equal(quiet[i], s[i], 1e-3f);
    }

    [Fact]
    public void A_broken_sample_leaves_as_silence_and_does_not_mute_what_follows()
    {
        var limiter = new SoftLimiter(Rate);
        float[] s = [float.NaN, float.PositiveInfinity, 0.5f, -0.5f];
        limiter.Process(s, 2);
        Assert.Equal([0f, 0f, 0.5f, -0.5f], s);
    }
}
