using System.Numerics;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// Finds the copies of a looping tune in a recording of the mix, and how loud each one plays, window
/// by window: two copies out of step show as two places in the loop sounding at once.
/// </summary>
internal static class TuneCopies
{
    /// <summary>The places in the loop (in samples) that the last call fitted, for a failure's message.</summary>
    public static int[] LastPlaces { get; private set; } = [];

    /// <summary>
    /// The gain of each copy of <paramref name="loop"/> (mono at <paramref name="loopRate"/>) heard in
    /// <paramref name="recorded"/> (mono at <paramref name="recordedRate"/>): one row per window of
    /// <paramref name="windowSeconds"/>, a quarter window apart, one column per candidate place in the loop.
    /// </summary>
    /// <remarks>
    /// The candidates are the best matches of the whole recording and of each window on its own (a
    /// copy heard only for a moment still wins its own window); all are then fitted together in every
    /// window, so that a copy that merely resembles another at some shift gets no share of its sound.
    /// Places less than <paramref name="slipSeconds"/> apart count as one copy (their gains added): a
    /// busy machine may stall a stream for a moment, and the copy then goes on a little later.
    /// </remarks>
    public static List<double[]> Gains(float[] recorded, int recordedRate, float[] loop, int loopRate, double windowSeconds = 1.0, double slipSeconds = 0.2)
    {
        var x = Resample(recorded, recordedRate, loopRate);
        var n = loop.Length;
        var width = (int)(windowSeconds * loopRate);
        // The loop laid out twice over, so that a copy can be found wherever in the loop it was.
        var y = new double[n + x.Length];
        for (var i = 0; i < y.Length; i++)
            y[i] = loop[i % n];
        var apart = (int)(0.05 * loopRate);
        var lags = new List<int>(Places(x, 0, x.Length, y, n, 2, apart));
        for (var start = 0; start + width <= x.Length; start += width / 4)
        {
            var best = Places(x, start, width, y, n, 1, apart)[0];
            if (Far(best, lags, n, apart))
                lags.Add(best);
        }
        LastPlaces = [.. lags];

        // Places near each other, directly or through others between them, are one copy.
        var copyOf = new int[LastPlaces.Length];
        for (var i = 0; i < copyOf.Length; i++)
            copyOf[i] = i;
        var slip = (int)(slipSeconds * loopRate);
        for (var changed = true; changed;)
        {
            changed = false;
            for (var i = 0; i < copyOf.Length; i++)
            {
                for (var j = 0; j < copyOf.Length; j++)
                {
                    if (copyOf[j] < copyOf[i] && !Far(LastPlaces[i], [LastPlaces[j]], n, slip))
                        (copyOf[i], changed) = (copyOf[j], true);
                }
            }
        }
        var copies = copyOf.Length;
        var rows = new List<double[]>();
        for (var start = 0; start + width <= x.Length; start += width / 4)
        {
            var fit = Fit(x, y, LastPlaces, start, width);
            var row = new double[copies];
            for (var i = 0; i < fit.Length; i++)
                row[copyOf[i]] += fit[i];
            rows.Add(row);
        }
        return rows;
    }

    private static double[] Resample(float[] s, int from, int to)
    {
        var result = new double[(int)((long)s.Length * to / from) - 1];
        for (var i = 0; i < result.Length; i++)
        {
            var at = i * (double)from / to;
            var k = (int)at;
            var f = at - k;
            result[i] = s[k] * (1 - f) + s[Math.Min(k + 1, s.Length - 1)] * f;
        }
        return result;
    }

    /// <summary>
    /// The places in the loop (of <paramref name="n"/> samples) that match <paramref name="length"/> samples of the
    /// recording from <paramref name="from"/> best, at least <paramref name="apart"/> from each other.
    /// </summary>
    private static int[] Places(double[] x, int from, int length, double[] y, int n, int count, int apart)
    {
        var size = 1;
        while (size < y.Length + x.Length)
            size <<= 1;
        var fx = new Complex[size];
        var fy = new Complex[size];
        for (var i = 0; i < length; i++)
            fx[i] = x[from + i];
        for (var i = 0; i < y.Length; i++)
            fy[i] = y[i];
        Gearyard.Testing.Fourier.Transform(fx);
        Gearyard.Testing.Fourier.Transform(fy);
        // Correlation by the transform: conj(X)·Y, transformed back.
        for (var i = 0; i < size; i++)
            fx[i] = Complex.Conjugate(Complex.Conjugate(fx[i]) * fy[i]);
        Gearyard.Testing.Fourier.Transform(fx);
        var energy = new double[y.Length + 1];
        for (var i = 0; i < y.Length; i++)
            energy[i + 1] = energy[i] + y[i] * y[i];
        var score = new double[n];
        for (var lag = 0; lag < n; lag++)
            score[lag] = fx[lag].Real / Math.Sqrt(Math.Max(1e-12, energy[lag + length] - energy[lag]));

        // A copy at place p in the loop matches the window at p plus the window's start.
        var found = new List<int>();
        while (found.Count < count)
        {
            var best = -1;
            for (var lag = 0; lag < n; lag++)
            {
                var place = ((lag - from) % n + n) % n;
                if ((best < 0 || score[lag] > score[(best + from) % n]) && Far(place, found, n, apart))
                    best = place;
            }
            if (best < 0)
                break;
            found.Add(best);
        }
        return [.. found];
    }

    private static bool Far(int place, List<int> others, int n, int apart) =>
        others.TrueForAll(f => Math.Min(Math.Abs(f - place), n - Math.Abs(f - place)) > apart);

    /// <summary>Least squares: the gains of the copies at <paramref name="lags"/> that best make up the window.</summary>
    private static double[] Fit(double[] x, double[] y, int[] lags, int start, int width)
    {
        var k = lags.Length;
        var a = new double[k, k + 1];
        for (var i = start; i < start + width; i++)
        {
            for (var r = 0; r < k; r++)
            {
                var yr = y[lags[r] + i];
                for (var c = 0; c < k; c++)
                    a[r, c] += yr * y[lags[c] + i];
                a[r, k] += yr * x[i];
            }
        }
        // Gaussian elimination with partial pivoting on the small normal equations.
        for (var col = 0; col < k; col++)
        {
            var pivot = col;
            for (var r = col + 1; r < k; r++)
            {
                if (Math.Abs(a[r, col]) > Math.Abs(a[pivot, col]))
                    pivot = r;
            }
            for (var c = 0; c <= k; c++)
                (a[col, c], a[pivot, c]) = (a[pivot, c], a[col, c]);
            for (var r = 0; r < k; r++)
            {
                if (r == col || a[col, col] == 0)
                    continue;
                var f = a[r, col] / a[col, col];
                for (var c = col; c <= k; c++)
                    a[r, c] -= f * a[col, c];
            }
        }
        var g = new double[k];
        for (var r = 0; r < k; r++)
            g[r] = a[r, r] == 0 ? 0 : a[r, k] / a[r, r];
        return g;
    }

}
