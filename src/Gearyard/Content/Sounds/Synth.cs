namespace Gearyard.Content;

/// <summary>
/// A tiny sound synthesiser: tones with envelopes, noise and sweeps written into float buffers at
/// 22,050 samples per second. Every sound of the game is made here at start-up.
/// </summary>
/// <remarks>
/// Squares and saws are built from their harmonics, only those below <see cref="BandLimit"/>, so no
/// harmonic folds back from above half the rate as a harsh whistle.
/// </remarks>
internal sealed partial class Synth
{
    public const int Rate = 22050;

    private readonly float[] samples;
    private uint noise = 0x9E3779B9u;

    public Synth(float seconds) => samples = new float[(int)(seconds * Rate)];

    public float[] Samples => samples;

    /// <summary>The highest harmonic frequency of a square or saw; harmonics fade out over the last quarter below it.</summary>
    public float BandLimit { get; init; } = 6000f;

    /// <summary>Adds a tone gliding from <paramref name="fromHz"/> to <paramref name="toHz"/>, with a quick attack and an exponential fade.</summary>
    public Synth Tone(float start, float length, float fromHz, float toHz, float volume, Wave wave = Wave.Sine, float decay = 4f)
    {
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - first);
        var phase = 0.0;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var k = i / (float)count;
            var hz = fromHz + (toHz - fromHz) * k;
            phase += hz / Rate;
            var attack = Math.Min(1f, t / 0.004f);
            var env = attack * MathF.Exp(-decay * t / length) * (1f - k * k * k);
            samples[first + i] += Shape(wave, phase, hz) * env * volume;
        }
        return this;
    }

    /// <summary>Adds noise, brightened or darkened by a one-pole filter (0 dark .. 1 bright).</summary>
    public Synth Noise(float start, float length, float volume, float brightness, float decay = 6f)
    {
        var first = (int)(start * Rate);
        var count = Math.Min((int)(length * Rate), samples.Length - first);
        var low = 0f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)Rate;
            var white = NextNoise();
            low += (white - low) * Math.Clamp(brightness, 0.01f, 1f);
            var env = Math.Min(1f, t / 0.003f) * MathF.Exp(-decay * t / length) * (1f - i / (float)count);
            samples[first + i] += low * env * volume;
        }
        return this;
    }

    private float Shape(Wave wave, double phase, float hz)
    {
        var p = phase - Math.Floor(phase);
        return wave switch
        {
            // The old naive square swung ±0.6; its harmonics keep that size.
            Wave.Square => 0.6f * Harmonics(p, hz, odd: true),
            Wave.Triangle => 4f * MathF.Abs((float)p - 0.5f) - 1f,
            Wave.Saw => -Harmonics(p, hz, odd: false),
            _ => MathF.Sin((float)(p * Math.Tau)),
        };
    }

    /// <summary>
    /// A square (odd harmonics) or a rising saw's negative (all harmonics) at <paramref name="hz"/>,
    /// summed harmonic by harmonic up to the band limit, each at 1/k of the first.
    /// </summary>
    private float Harmonics(double p, float hz, bool odd)
    {
        var x = p * Math.Tau;
        var c2 = 2.0 * Math.Cos(x);
        double before = 0.0, now = Math.Sin(x);
        var knee = 0.75f * BandLimit;
        var sum = 0.0;
        for (var k = 1; k * hz < BandLimit; k++)
        {
            var f = k * hz;
            if (!odd || (k & 1) == 1)
            {
                var taper = f <= knee ? 1.0 : (BandLimit - f) / (BandLimit - knee);
                sum += taper * now / k;
            }
            // sin((k + 1)x) from the two before it: no call to sin per harmonic.
            (before, now) = (now, c2 * now - before);
        }
        return (float)((odd ? 4.0 : 2.0) / Math.PI * sum);
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (float)uint.MaxValue * 2f - 1f;
    }
}
