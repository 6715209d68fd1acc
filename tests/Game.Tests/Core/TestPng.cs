/*
 * Builds a valid PNG in memory from a width and height. Make lays out the raw pixel rows,
 * compresses them, and writes the signature followed by the header, data and end chunks. Chunk
 * frames each of these with its length and the checksum from Crc.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Dravonel.Game.Tests.Core;

/// <summary>Small single-colour PNG files for sprite tests.</summary>
internal static class TestPng
{
    public static byte[] Make(int w, int h)
    {
        var raw = new MemoryStream();
        // Each row starts with filter byte 0, meaning unfiltered, then four bytes per pixel; a row
        // two pixels wide takes 9 bytes.
        for (int y = 0; y < h; y++) { raw.WriteByte(0); for (int x = 0; x < w; x++) raw.Write([200, 100, 50, 255]); }
        var z = new MemoryStream();
        // Disposing the ZLibStream writes its final block and checksum, so it must close before z
        // is read; leaveOpen keeps z usable.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(zs);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        // Bit depth 8 and colour type 6, which is RGBA. The remaining three bytes stay 0: standard
        // compression and filtering, no interlacing.
        header[8] = 8; header[9] = 6;
        var png = new MemoryStream();
        png.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(png, "IHDR", header);
        Chunk(png, "IDAT", z.ToArray());
        Chunk(png, "IEND", []);
        return png.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        Span<byte> four = stackalloc byte[4];
        BinaryPrimitives.WriteInt32BigEndian(four, data.Length);
        s.Write(four);
        // The length counts the data alone, but the checksum covers the type as well, hence the
        // joined array.
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        BinaryPrimitives.WriteUInt32BigEndian(four, Crc(typed));
        s.Write(four);
    }

    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in data)
        {
            c ^= b;
            // Bitwise CRC-32 with the reflected polynomial, lowest bit first, as PNG requires.
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return ~c;
    }
}
