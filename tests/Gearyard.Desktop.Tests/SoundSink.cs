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
        return LoudestOfRest(s, new byte[1 << 22]);
    }

    /// <summary>
    /// Keeps reading what the sink records from byte <paramref name="from"/> on until a sample reaches
    /// <paramref name="loud"/> or <paramref name="timeout"/> passes (a busy machine may mix a sound late); returns the loudest.
    /// </summary>
    public static float WaitForSound(string raw, long from, float loud, TimeSpan timeout)
    {
        using var s = new FileStream(raw, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        s.Position = from - from % 4;
        var buffer = new byte[1 << 22];
        var until = DateTime.UtcNow + timeout;
        var max = 0f;
        while (max < loud && DateTime.UtcNow < until)
        {
            max = MathF.Max(max, LoudestOfRest(s, buffer));
            Thread.Sleep(20);
        }
        return max;
    }

    /// <summary>The loudest sample from where the stream is up to where the sink had written when this began (it never catches up with a sink that writes faster than it reads).</summary>
    private static float LoudestOfRest(FileStream s, byte[] buffer)
    {
        var end = s.Length;
        var max = 0f;
        int read;
        while (s.Position < end && (read = s.Read(buffer, 0, (int)Math.Min(buffer.Length, end - s.Position))) > 0)
        {
            for (var i = 0; i + 4 <= read; i += 4)
            {
                var v = MathF.Abs(BitConverter.ToSingle(buffer, i));
                if (float.IsFinite(v))
                    max = MathF.Max(max, v);
            }
            // Only whole samples: a partly written one is read again with the rest of it.
            s.Position -= read % 4;
            if (read % 4 != 0)
                break;
        }
        return max;
    }
}
