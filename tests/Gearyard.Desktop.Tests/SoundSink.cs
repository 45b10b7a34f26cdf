namespace Gearyard.Desktop.Tests;

/// <summary>The sound device of a window test: a file sink (set up by the test's .asoundrc) that records the real mix.</summary>
internal static class SoundSink
{
    /// <summary>The loudest sample the file sink has recorded (the device writes 32-bit float stereo).</summary>
    public static float Loudest(string raw)
    {
        if (!File.Exists(raw))
            return 0f;
        byte[] bytes;
        using (var s = new FileStream(raw, FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
        {
            bytes = new byte[s.Length - s.Length % 4];
            s.ReadExactly(bytes);
        }
        var max = 0f;
        for (var i = 0; i < bytes.Length; i += 4)
        {
            var v = MathF.Abs(BitConverter.ToSingle(bytes, i));
            if (float.IsFinite(v))
                max = MathF.Max(max, v);
        }
        return max;
    }
}
