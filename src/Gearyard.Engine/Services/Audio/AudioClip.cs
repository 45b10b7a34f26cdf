namespace Gearyard.Engine;

/// <summary>A named piece of mono sound: PCM samples, 16-bit or float, at a sample rate.</summary>
/// <remarks>The clip keeps its own copy of the samples, so it never changes after it is made.</remarks>
public sealed class AudioClip
{
    private readonly short[] pcm16 = [];
    private readonly float[] float32 = [];

    /// <summary>Makes a clip from 16-bit samples.</summary>
    public AudioClip(string name, ReadOnlySpan<short> samples, int sampleRate)
        : this(name, sampleRate, AudioSampleFormat.Pcm16, samples.Length)
    {
        pcm16 = samples.ToArray();
    }

    /// <summary>Makes a clip from float samples in −1..1 (louder values are clipped when converted).</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int sampleRate)
        : this(name, sampleRate, AudioSampleFormat.Float32, samples.Length)
    {
        float32 = samples.ToArray();
    }

    private AudioClip(string name, int sampleRate, AudioSampleFormat format, int sampleCount)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        Name = name;
        SampleRate = sampleRate;
        Format = format;
        SampleCount = sampleCount;
    }

    /// <summary>The name the game plays the clip by.</summary>
    public string Name { get; }

    /// <summary>Samples per second.</summary>
    public int SampleRate { get; }

    /// <summary>How the samples are stored.</summary>
    public AudioSampleFormat Format { get; }

    /// <summary>How many samples the clip holds.</summary>
    public int SampleCount { get; }

    /// <summary>The clip's duration in seconds.</summary>
    public float Length => (float)((double)SampleCount / SampleRate);

    /// <summary>The 16-bit samples; empty for a float clip.</summary>
    public ReadOnlySpan<short> Pcm16Samples => pcm16;

    /// <summary>The float samples; empty for a 16-bit clip.</summary>
    public ReadOnlySpan<float> Float32Samples => float32;

    /// <summary>The samples as 16-bit integers, converting float samples (clipped to −1..1, NaN as silence).</summary>
    public short[] ToPcm16()
    {
        var result = new short[SampleCount];
        CopyPcm16(result);
        return result;
    }

    /// <summary>Writes the samples as 16-bit PCM into <paramref name="into"/> (at least <see cref="SampleCount"/> long), making nothing.</summary>
    public void CopyPcm16(Span<short> into)
    {
        if (Format == AudioSampleFormat.Pcm16)
        {
            pcm16.AsSpan().CopyTo(into);
            return;
        }
        for (var i = 0; i < float32.Length; i++)
        {
            var sample = float32[i];
            into[i] = float.IsNaN(sample) ? (short)0 : (short)MathF.Round(Math.Clamp(sample, -1f, 1f) * short.MaxValue);
        }
    }

    /// <summary>The samples as floats, converting 16-bit samples to −1..1.</summary>
    public float[] ToFloat32()
    {
        if (Format == AudioSampleFormat.Float32)
            return float32.ToArray();
        var result = new float[pcm16.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = pcm16[i] / 32768f;
        return result;
    }

    /// <inheritdoc/>
    public override string ToString() => $"{Name} ({Length:0.###} s)";
}
