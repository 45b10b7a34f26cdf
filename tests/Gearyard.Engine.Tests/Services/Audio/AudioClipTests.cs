/*
 * Covers how AudioClip stores samples given as floats or as 16-bit integers, converts between the
 * two and works out its length in seconds. Each test builds a clip and reads it back through
 * ToPcm16, ToFloat32 or the stored samples.
 */
namespace Gearyard.Engine.Tests.Services.Audio;

public sealed class AudioClipTests
{
    [Theory]
    [InlineData(44100, 44100, 1.0f)]
    [InlineData(22050, 44100, 0.5f)]
    [InlineData(0, 8000, 0f)]
    [InlineData(3, 2, 1.5f)]
    public void Length_is_samples_over_rate(int samples, int rate, float seconds)
    {
        Assert.Equal(seconds, new AudioClip("click", new float[samples], rate).Length);
        Assert.Equal(seconds, new AudioClip("click", new short[samples], rate).Length);
    }

    [Fact]
    public void Float_samples_become_16_bit_clipped_and_rounded()
    {
        var clip = new AudioClip("buzz", [0f, 1f, -1f, 0.5f, 2f, -3f, float.NaN, 1e-6f], 8000);

        Assert.Equal(AudioSampleFormat.Float32, clip.Format);
        // The values fit a scale of 32767: 0.5 gives 16383.5, rounded to 16384, while 2 and -3
        // clip to the ends. NaN becomes silence, and 1e-6 is too small to reach 1.
        Assert.Equal(new short[] { 0, 32767, -32767, 16384, 32767, -32767, 0, 0 }, clip.ToPcm16());
    }

    [Fact]
    public void Sixteen_bit_samples_become_floats_in_range()
    {
        var clip = new AudioClip("horn", [0, short.MaxValue, short.MinValue, 16384], 8000);

        Assert.Equal(AudioSampleFormat.Pcm16, clip.Format);
        // This direction divides by 32768, so short.MinValue is exactly -1 and short.MaxValue
        // stays just under 1.
        Assert.Equal(new[] { 0f, 32767f / 32768f, -1f, 0.5f }, clip.ToFloat32());
        Assert.True(clip.Float32Samples.IsEmpty);
    }

    [Fact]
    public void The_clip_keeps_its_own_copy_of_the_samples()
    {
        var samples = new float[] { 0.25f, 0.5f };
        var clip = new AudioClip("chime", samples, 8000);

        samples[0] = 1f;
        // Neither the caller's array nor a converted result may lead back into the clip.
        clip.ToFloat32()[1] = 1f;

        Assert.Equal(new[] { 0.25f, 0.5f }, clip.Float32Samples.ToArray());
    }

    [Theory]
    [InlineData("", 8000)]
    [InlineData("click", 0)]
    [InlineData("click", -44100)]
    public void A_clip_needs_a_name_and_a_positive_rate(string name, int rate)
    {
        Assert.ThrowsAny<ArgumentException>(() => new AudioClip(name, new float[4], rate));
    }
}
