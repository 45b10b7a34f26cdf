namespace Gearyard.Content;

/// <summary>
/// A tiny sound synthesiser: tones with envelopes, noise and sweeps written into float buffers at
/// 22,050 samples per second. Every sound of the game is made here at start-up.
/// </summary>
internal sealed class Synth
{
    public const int Rate = 22050;

    private readonly float[] samples;
    private uint noise = 0x9E3779B9u;

    public Synth(float seconds) => samples = new float[(int)(seconds * Rate)];

    public float[] Samples => samples;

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
            samples[first + i] += Shape(wave, phase) * env * volume;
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

    /// <summary>Scales the whole buffer so its loudest sample is <paramref name="peak"/>.</summary>
    public float[] Normalised(float peak = 0.8f)
    {
        var max = 0f;
        foreach (var s in samples)
            max = Math.Max(max, Math.Abs(s));
        if (max > 0f)
        {
            for (var i = 0; i < samples.Length; i++)
                samples[i] = samples[i] / max * peak;
        }
        return samples;
    }

    private static float Shape(Wave wave, double phase)
    {
        var p = (float)(phase - Math.Floor(phase));
        return wave switch
        {
            Wave.Square => p < 0.5f ? 0.6f : -0.6f,
            Wave.Triangle => 4f * MathF.Abs(p - 0.5f) - 1f,
            Wave.Saw => 2f * p - 1f,
            _ => MathF.Sin(p * MathF.Tau),
        };
    }

    private float NextNoise()
    {
        noise ^= noise << 13;
        noise ^= noise >> 17;
        noise ^= noise << 5;
        return noise / (float)uint.MaxValue * 2f - 1f;
    }
}
