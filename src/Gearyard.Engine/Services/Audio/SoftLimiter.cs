namespace Gearyard.Engine;

/// <summary>
/// The last stage of the mix: whatever plays together, no sample leaves past <see cref="Threshold"/>.
/// Under it the sound passes untouched; a louder moment turns the gain down at once, just enough to
/// hold that sample on the threshold, and the gain comes back smoothly over the release time.
/// </summary>
/// <remarks>Runs on the sound device's own thread, one buffer at a time: no allocation, no locks.</remarks>
public sealed class SoftLimiter
{
    private readonly float release;
    private float envelope;

    /// <summary>Makes a limiter for a mix at <paramref name="sampleRate"/> frames per second.</summary>
    public SoftLimiter(int sampleRate, float threshold = 0.89f, float releaseSeconds = 0.12f)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(sampleRate);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(threshold);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(releaseSeconds);
        Threshold = threshold;
        release = MathF.Exp(-1f / (sampleRate * releaseSeconds));
    }

    /// <summary>The loudest a sample may leave, 0..1 of full scale.</summary>
    public float Threshold { get; }

    /// <summary>Limits <paramref name="samples"/> in place: frames of <paramref name="channels"/> interleaved samples, all channels turned down together.</summary>
    public void Process(Span<float> samples, int channels)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(channels);
        for (var frame = 0; frame + channels <= samples.Length; frame += channels)
        {
            var peak = 0f;
            for (var c = 0; c < channels; c++)
            {
                var v = samples[frame + c];
                // A broken sample would poison the envelope for good: it leaves as silence.
                if (!float.IsFinite(v))
                    samples[frame + c] = v = 0f;
                peak = MathF.Max(peak, MathF.Abs(v));
            }
            // The envelope never falls under this frame's peak, so the gain below keeps the frame in range.
            envelope = MathF.Max(peak, envelope * release);
            if (envelope <= Threshold)
                continue;
            var gain = Threshold / envelope;
            // The clamp only mends the last bit of rounding in the product.
            for (var c = 0; c < channels; c++)
                samples[frame + c] = Math.Clamp(samples[frame + c] * gain, -Threshold, Threshold);
        }
    }
}
