using System.Diagnostics;

namespace Gearyard.Desktop.Tests;

internal sealed partial class SoundSink
{
    /// <summary>The device's frames per second.</summary>
    public const int Rate = 48_000;

    // While a capture runs: the mix, both channels averaged.
    private List<float>? copy;

    /// <summary>
    /// The next <paramref name="seconds"/> of what the device plays, as mono samples at <see cref="Rate"/>
    /// (shorter if <paramref name="timeout"/> passes first).
    /// </summary>
    public float[] Capture(double seconds, TimeSpan timeout)
    {
        var want = (int)(seconds * Rate);
        lock (gate)
            copy = new List<float>(want);
        var until = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        while (Stopwatch.GetTimestamp() < until)
        {
            lock (gate)
            {
                if (copy.Count >= want)
                    break;
            }
            Thread.Sleep(20);
        }
        lock (gate)
        {
            var got = copy.Take(want).ToArray();
            copy = null;
            return got;
        }
    }

    private void KeepCopy(ReadOnlySpan<float> stereo)
    {
        if (copy is null)
            return;
        for (var i = 0; i + 1 < stereo.Length; i += 2)
            copy.Add(float.IsFinite(stereo[i]) && float.IsFinite(stereo[i + 1]) ? 0.5f * (stereo[i] + stereo[i + 1]) : 0f);
    }
}
