using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Gearyard.Engine;

namespace Gearyard.Desktop;

/// <summary>A clip written as a 16-bit mono WAV file in native memory, for the device's streams (which read it while they play).</summary>
internal sealed unsafe class WaveFile : IDisposable
{
    private const int HeaderSize = 44;

    public WaveFile(AudioClip clip)
    {
        // Written straight into the native buffer: an engine loop starting in play makes no managed copy of its clip.
        var samples = clip.SampleCount;
        Length = HeaderSize + samples * 2;
        Data = (byte*)NativeMemory.Alloc((nuint)Length);
        var span = new Span<byte>(Data, Length);
        WriteHeader(span, clip.SampleRate, samples * 2);
        clip.CopyPcm16(MemoryMarshal.Cast<byte, short>(span[HeaderSize..]));
    }

    public byte* Data { get; private set; }

    public int Length { get; }

    internal static void WriteHeader(Span<byte> h, int sampleRate, int dataBytes)
    {
        "RIFF"u8.CopyTo(h);
        // The RIFF size leaves out its own first 8 bytes, so 200 data bytes give 236, not 244.
        BinaryPrimitives.WriteInt32LittleEndian(h[4..], 36 + dataBytes);
        "WAVEfmt "u8.CopyTo(h[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(h[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(h[22..], 1);
        BinaryPrimitives.WriteInt32LittleEndian(h[24..], sampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(h[28..], sampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(h[34..], 16);
        "data"u8.CopyTo(h[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(h[40..], dataBytes);
    }

    public void Dispose()
    {
        // The null mark makes a second Dispose do nothing instead of freeing twice.
        if (Data is null)
            return;
        NativeMemory.Free(Data);
        Data = null;
    }
}
