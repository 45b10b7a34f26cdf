namespace Gearyard.Desktop.Tests;

/// <summary>The sound device of a window test: a file sink (set up by the test's .asoundrc) that records the real mix.</summary>
/// <remarks>The sink is not paced in real time and grows by hundreds of megabytes a second, so it is read in pieces, from a given place on.</remarks>
internal static class SoundSink
{
    /// <summary>How far the sink has written so far, in bytes.</summary>
    public static long Length(string raw) => File.Exists(raw) ? new FileInfo(raw).Length : 0;

    /// <summary>The loudest sample the file sink has recorded from byte <paramref name="from"/> on (the device writes 32-bit float stereo).</summary>
    public static float Loudest(string raw, long from = 0)
    {
        if (!File.Exists(raw))
            return 0f;
        using var s = new FileStream(raw, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        s.Position = from - from % 4;
        var buffer = new byte[1 << 22];
        var max = 0f;
        int read;
        while ((read = s.ReadAtLeast(buffer, buffer.Length, throwOnEndOfStream: false)) > 0)
        {
            for (var i = 0; i + 4 <= read; i += 4)
            {
                var v = MathF.Abs(BitConverter.ToSingle(buffer, i));
                if (float.IsFinite(v))
                    max = MathF.Max(max, v);
            }
        }
        return max;
    }
}
