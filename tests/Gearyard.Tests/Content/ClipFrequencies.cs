using System.Numerics;

namespace Gearyard.Tests.Content;

/// <summary>Where a clip's energy lies in frequency, from one transform of the whole clip.</summary>
internal static class ClipFrequencies
{
    /// <summary>The share (0..1) of the clip's energy at or above <paramref name="hz"/>.</summary>
    public static double ShareAbove(ReadOnlySpan<float> samples, int rate, double hz)
    {
        var power = Power(samples, rate, out var binHz);
        double above = 0, total = 0;
        for (var k = 1; k < power.Length; k++)
        {
            total += power[k];
            if (k * binHz >= hz)
                above += power[k];
        }
        return total == 0 ? 0 : above / total;
    }

    /// <summary>The lowest frequency whose power comes within <paramref name="belowPeakDb"/> of the strongest one.</summary>
    public static double LowestPartial(ReadOnlySpan<float> samples, int rate, double belowPeakDb = 20)
    {
        var power = Power(samples, rate, out var binHz);
        var max = 0.0;
        for (var k = 1; k < power.Length; k++)
            max = Math.Max(max, power[k]);
        var floor = max * Math.Pow(10, -belowPeakDb / 10);
        for (var k = 1; k < power.Length; k++)
        {
            if (power[k] >= floor)
                return k * binHz;
        }
        return 0;
    }

    /// <summary>Power per bin from 0 to half the rate.</summary>
    private static double[] Power(ReadOnlySpan<float> samples, int rate, out double binHz)
    {
        var n = 1;
        while (n < samples.Length)
            n <<= 1;
        var x = new Complex[n];
        for (var i = 0; i < samples.Length; i++)
            x[i] = samples[i];
        Gearyard.Testing.Fourier.Transform(x);
        binHz = rate / (double)n;
        var power = new double[n / 2];
        for (var k = 0; k < power.Length; k++)
            power[k] = x[k].Magnitude * x[k].Magnitude;
        return power;
    }

}
