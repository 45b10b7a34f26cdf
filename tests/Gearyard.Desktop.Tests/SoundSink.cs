using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Gearyard.Desktop.Tests;

/// <summary>
/// The sound device of a window test: ALSA's file plugin (set up by the test's .asoundrc) writes the
/// real mix into a named pipe, and this sink drains it at the pace of a sound card, keeping only the
/// loudest sample of each short block.
/// </summary>
/// <remarks>
/// A plain file behind the plugin is not paced at all: the mixer runs flat out and writes hundreds of
/// megabytes a second, gigabytes per test. Through the pipe the game's mixer waits for the sink the
/// way it waits for a real card. The device writes 32-bit float stereo at 48 kHz.
/// </remarks>
internal sealed partial class SoundSink : IDisposable
{
    private const int BytesPerSecond = 48_000 * 2 * sizeof(float);

    // One block is 10 ms of sound.
    private const int BlockBytes = BytesPerSecond / 100;

    private readonly string pipe;
    private readonly Lock gate = new();
    private readonly List<float> blocks = new();
    private readonly Thread reader;
    private volatile bool stopping;

    public SoundSink(TestFolder folder)
    {
        pipe = folder.File("audio_out.pipe");
        if (MakeFifo(pipe, 0b110_000_000) != 0)
            throw new IOException($"could not make the sound pipe {pipe} (errno {Marshal.GetLastPInvokeError()})");
        File.WriteAllText(folder.File(".asoundrc"), $"pcm.!default {{\n  type file\n  slave.pcm \"null\"\n  file \"{pipe}\"\n  format \"raw\"\n}}\n");
        reader = new Thread(Drain) { IsBackground = true, Name = "sound sink" };
        reader.Start();
    }

    /// <summary>How much sound the device has played so far, as a place to measure from.</summary>
    public int Position
    {
        get
        {
            lock (gate)
                return blocks.Count;
        }
    }

    /// <summary>The loudest sample the device has played from <paramref name="from"/> on.</summary>
    public float Loudest(int from = 0)
    {
        lock (gate)
        {
            var max = 0f;
            for (var i = Math.Max(0, from); i < blocks.Count; i++)
                max = MathF.Max(max, blocks[i]);
            return max;
        }
    }

    /// <summary>
    /// Waits until a sample from <paramref name="from"/> on reaches <paramref name="loud"/> or
    /// <paramref name="timeout"/> passes (a busy machine may mix a sound late); returns the loudest.
    /// </summary>
    public float WaitForSound(int from, float loud, TimeSpan timeout)
    {
        var until = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        var max = Loudest(from);
        while (max < loud && Stopwatch.GetTimestamp() < until)
        {
            Thread.Sleep(20);
            max = Loudest(from);
        }
        return max;
    }

    /// <summary>Waits until the device has played <paramref name="seconds"/> more of sound (or the timeout passes).</summary>
    public void WaitForPlayed(double seconds, TimeSpan timeout)
    {
        var target = Position + (int)(seconds * 100);
        var until = Stopwatch.GetTimestamp() + (long)(timeout.TotalSeconds * Stopwatch.Frequency);
        while (Position < target && Stopwatch.GetTimestamp() < until)
            Thread.Sleep(20);
    }

    public void Dispose()
    {
        stopping = true;
        // A reader still waiting for the device to open the pipe is let go by opening its other end.
        var fd = Open(pipe, OpenWriteOnly | OpenNonBlocking);
        if (fd >= 0)
            _ = Close(fd);
        reader.Join(TimeSpan.FromSeconds(2));
    }

    private void Drain()
    {
        var buffer = new byte[BlockBytes];
        var clock = Stopwatch.StartNew();
        long played = 0;
        while (!stopping)
        {
            // Opening waits for the device; the sound library may open and close it more than once.
            using var s = new FileStream(pipe, FileMode.Open, FileAccess.Read);
            var filled = 0;
            int n;
            while (!stopping && (n = s.Read(buffer, filled, buffer.Length - filled)) > 0)
            {
                filled += n;
                if (filled < buffer.Length)
                    continue;
                Keep(buffer);
                filled = 0;
                played += buffer.Length;
                // Keep to a sound card's pace, never more than a tenth of a second ahead.
                var ahead = played / (double)BytesPerSecond - clock.Elapsed.TotalSeconds;
                if (ahead > 0.1)
                    Thread.Sleep(TimeSpan.FromSeconds(ahead - 0.05));
            }
        }
    }

    private void Keep(byte[] block)
    {
        var samples = MemoryMarshal.Cast<byte, float>(block);
        var max = 0f;
        foreach (var v in samples)
        {
            if (float.IsFinite(v))
                max = MathF.Max(max, MathF.Abs(v));
        }
        lock (gate)
        {
            blocks.Add(max);
            KeepCopy(samples);
        }
    }

    private const int OpenWriteOnly = 1;
    private const int OpenNonBlocking = 0x800;

    [LibraryImport("libc", EntryPoint = "mkfifo", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakeFifo(string path, uint mode);

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "close")]
    private static partial int Close(int fd);
}
