/*
 * Turns a screen picture into PNG bytes: the signature, then the header, pixel and end chunks, in
 * the order the format demands. The pixel rows are packed in memory first, because a chunk's
 * length goes out ahead of its data. One helper frames each chunk with its length, type and
 * checksum, and the caller's stream stays open.
 */
using System.Buffers.Binary;
using System.IO.Compression;
using Gearyard.Engine;

namespace Gearyard.Arcade.Kit;

/// <summary>Writes a screen picture as a PNG file: eight-bit RGBA, no filter, deflated.</summary>
public static class PngFile
{
    private static readonly uint[] crcTable = MakeCrcTable();

    /// <summary>Writes <paramref name="picture"/> to <paramref name="stream"/>.</summary>
    public static void Write(Stream stream, ScreenPicture picture)
    {
        ArgumentNullException.ThrowIfNull(stream);
        ArgumentNullException.ThrowIfNull(picture);
        stream.Write([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A]);
        // Bytes 10 to 12 stay 0: deflate compression, the standard filter set, no interlacing.
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, picture.Width);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), picture.Height);
        header[8] = 8; // bits per channel
        header[9] = 6; // red, green, blue, alpha
        Chunk(stream, "IHDR", header);
        Chunk(stream, "IDAT", Deflate(picture));
        Chunk(stream, "IEND", []);
    }

    private static byte[] Deflate(ScreenPicture picture)
    {
        using var packed = new MemoryStream();
        using (var z = new ZLibStream(packed, CompressionLevel.Fastest, leaveOpen: true))
        {
            var row = picture.Width * 4;
            for (var y = 0; y < picture.Height; y++)
            {
                // Each row starts with its filter type: none.
                z.WriteByte(0);
                // Rows lie back to back, four bytes a pixel, so row y starts at y * row; a shorter
                // buffer makes this throw.
                z.Write(picture.Rgba, y * row, row);
            }
        }
        // Read only after the inner using ends, since closing the zlib stream writes its last
        // block and checksum.
        return packed.ToArray();
    }

    private static void Chunk(Stream stream, string type, ReadOnlySpan<byte> data)
    {
        Span<byte> word = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(word, data.Length);
        stream.Write(word);
        Span<byte> name = stackalloc byte[4];
        for (var i = 0; i < 4; i++)
            name[i] = (byte)type[i];
        stream.Write(name);
        stream.Write(data);
        // The checksum covers type and data but not the length; the inner result carries on into
        // the data, and the final XOR inverts it.
        var crc = Crc(Crc(0xFFFFFFFFu, name), data) ^ 0xFFFFFFFFu;
        BinaryPrimitives.WriteUInt32BigEndian(word, crc);
        stream.Write(word);
    }

    private static uint Crc(uint crc, ReadOnlySpan<byte> data)
    {
        foreach (var b in data)
            crc = crcTable[(crc ^ b) & 0xFF] ^ (crc >> 8);
        return crc;
    }

    private static uint[] MakeCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < 256; n++)
        {
            // Eight shifts give one byte's effect on the checksum, so 128 shifts down to 1 and
            // ends as 0xEDB88320.
            var c = n;
            for (var k = 0; k < 8; k++)
                c = (c & 1) != 0 ? 0xEDB88320u ^ (c >> 1) : c >> 1;
            table[n] = c;
        }
        return table;
    }
}
