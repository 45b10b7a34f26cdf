namespace Gearyard.Content;

internal sealed partial class Synth
{
    /// <summary>
    /// Scales the buffer to <paramref name="lufs"/> of K-weighted loudness (the ear's weighting: a
    /// lift above 1.5 kHz, a cut under 40 Hz), unless that would put a sample past <paramref name="ceiling"/>:
    /// then the peak sits on the ceiling and the clip stays a little quieter.
    /// </summary>
    public float[] Levelled(float lufs, float ceiling = 0.79f)
    {
        var now = Loudness();
        var max = 0f;
        foreach (var s in samples)
            max = Math.Max(max, Math.Abs(s));
        if (max == 0f || float.IsNegativeInfinity(now))
            return samples;
        var gain = MathF.Min(MathF.Pow(10f, (lufs - now) / 20f), ceiling / max);
        for (var i = 0; i < samples.Length; i++)
            samples[i] *= gain;
        return samples;
    }

    /// <summary>Ends a one-shot on silence over its last few milliseconds, whatever its tones were doing.</summary>
    public Synth Tail(float seconds = 0.006f)
    {
        var n = Math.Min(samples.Length, (int)(seconds * Rate));
        for (var i = 0; i < n; i++)
            samples[samples.Length - 1 - i] *= i / (float)n;
        return this;
    }

    /// <summary>
    /// The K-weighted loudness: mean square over 0.4 s blocks (a quarter block apart, or one block the
    /// clip's length for a short clip), the blocks 10 LU under the whole left out.
    /// </summary>
    private float Loudness()
    {
        var weighted = new double[samples.Length];
        var shelf = new Biquad(1.47982535, -2.17072861, 0.86084248, -1.33830534, 0.50824456);
        var cut = new Biquad(1.0, -2.0, 1.0, -1.97839760, 0.97851442);
        for (var i = 0; i < samples.Length; i++)
            weighted[i] = cut.Next(shelf.Next(samples[i]));
        var block = Math.Min(samples.Length, (int)(0.4f * Rate));
        if (block == 0)
            return float.NegativeInfinity;
        var step = Math.Max(1, block / 4);
        var squares = new List<double>();
        for (var start = 0; start + block <= samples.Length; start += step)
        {
            var sum = 0.0;
            for (var i = start; i < start + block; i++)
                sum += weighted[i] * weighted[i];
            squares.Add(sum / block);
        }
        var all = Mean(squares, 0.0);
        return all <= 0.0 ? float.NegativeInfinity : Lufs(Mean(squares, all / 10.0));
    }

    private static double Mean(List<double> squares, double above)
    {
        double sum = 0.0, n = 0;
        foreach (var z in squares)
        {
            if (z <= above)
                continue;
            sum += z;
            n++;
        }
        return n == 0 ? 0.0 : sum / n;
    }

    private static float Lufs(double meanSquare) => (float)(-0.691 + 10.0 * Math.Log10(meanSquare));

    /// <summary>One second-order filter stage; its coefficients are for this synthesiser's rate.</summary>
    private sealed class Biquad(double b0, double b1, double b2, double a1, double a2)
    {
        private double x1, x2, y1, y2;

        public double Next(double x)
        {
            var y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            (x2, x1, y2, y1) = (x1, x, y1, y);
            return y;
        }
    }
}
