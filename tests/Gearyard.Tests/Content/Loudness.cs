namespace Gearyard.Tests.Content;

/// <summary>
/// A small K-weighted loudness meter for mono clips at any sample rate: the two-stage weighting
/// (a high shelf for the head, a high-pass for the low end), mean square over 400 ms blocks with
/// 75 % overlap, an absolute gate at −70 and a relative gate 10 LU under the ungated level.
/// A clip shorter than one block is measured as one block of its own length.
/// </summary>
internal static class Loudness
{
    /// <summary>The loudness of <paramref name="samples"/> in LUFS (negative infinity for silence).</summary>
    public static double Of(ReadOnlySpan<float> samples, int rate)
    {
        var weighted = Weight(samples, rate);
        var block = Math.Min(weighted.Length, (int)(0.4 * rate));
        if (block == 0)
            return double.NegativeInfinity;
        var step = Math.Max(1, block / 4);
        var blocks = new List<double>();
        for (var start = 0; start + block <= weighted.Length; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < start + block; i++)
                sum += weighted[i] * weighted[i];
            blocks.Add(sum / block);
        }
        var loud = Gated(blocks, -70.0);
        return double.IsNegativeInfinity(loud) ? loud : Gated(blocks, loud - 10.0);
    }

    /// <summary>Peak of <paramref name="samples"/> in dB under full scale.</summary>
    public static double PeakDb(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        foreach (var s in samples)
            peak = MathF.Max(peak, MathF.Abs(s));
        return 20.0 * Math.Log10(peak);
    }

    private static double Gated(List<double> blocks, double gate)
    {
        var sum = 0.0;
        var n = 0;
        foreach (var z in blocks)
        {
            if (Lufs(z) <= gate)
                continue;
            sum += z;
            n++;
        }
        return n == 0 ? double.NegativeInfinity : Lufs(sum / n);
    }

    private static double Lufs(double meanSquare) => -0.691 + 10.0 * Math.Log10(meanSquare);

    private static double[] Weight(ReadOnlySpan<float> samples, int rate)
    {
        // The weighting's two stages, from their analogue corner frequencies so any rate works.
        var shelf = Biquad.HighShelf(rate, 1681.974450955533, 3.999843853973347, 0.7071752369554196);
        var highPass = Biquad.HighPass(rate, 38.13547087602444, 0.5003270373238773);
        var y = new double[samples.Length];
        for (var i = 0; i < samples.Length; i++)
            y[i] = highPass.Next(shelf.Next(samples[i]));
        return y;
    }

    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        // The weighting's published design, by the bilinear transform at any rate.
        public static Biquad HighShelf(int rate, double hz, double gainDb, double q)
        {
            var k = Math.Tan(Math.PI * hz / rate);
            var vh = Math.Pow(10.0, gainDb / 20.0);
            var vb = Math.Pow(vh, 0.4996667741545416);
            var a0 = 1.0 + k / q + k * k;
            return new Biquad((vh + vb * k / q + k * k) / a0, 2.0 * (k * k - vh) / a0, (vh - vb * k / q + k * k) / a0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }

        public static Biquad HighPass(int rate, double hz, double q)
        {
            var k = Math.Tan(Math.PI * hz / rate);
            var a0 = 1.0 + k / q + k * k;
            return new Biquad(1.0, -2.0, 1.0, 2.0 * (k * k - 1.0) / a0, (1.0 - k / q + k * k) / a0);
        }

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
