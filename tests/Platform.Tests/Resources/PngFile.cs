/*
 * Encode asks the pixel callback for every colour, row by row from the top, compresses the rows
 * and wraps them in the signature and three chunks; Write puts the result on disk. Chunk frames
 * each part with its length and the checksum that Crc computes. Nothing is kept between calls.
 */
using System.Buffers.Binary;
using System.IO.Compression;

namespace Dravonel.Platform.Tests;

/// <summary>Writes small RGBA PNG files for resource tests.</summary>
internal static class PngFile
{
    public static void Write(string path, int w, int h, Func<int, int, (byte r, byte g, byte b, byte a)> pixel)
        => File.WriteAllBytes(path, Encode(w, h, pixel));

    public static byte[] Encode(int w, int h, Func<int, int, (byte r, byte g, byte b, byte a)> pixel)
    {
        var raw = new MemoryStream();
        for (int y = 0; y < h; y++)
        {
            // Each row starts with its filter type, 0 for none, so a 4 by 4 image gives 4 * (1 +
            // 16) = 68 raw bytes.
            raw.WriteByte(0);
            for (int x = 0; x < w; x++) { var (r, g, b, a) = pixel(x, y); raw.Write([r, g, b, a]); }
        }
        var z = new MemoryStream();
        // Disposing the compressor writes its last block and checksum, so z must not be read
        // before.
        using (var zs = new ZLibStream(z, CompressionLevel.Fastest, leaveOpen: true)) raw.WriteTo(zs);
        var header = new byte[13];
        BinaryPrimitives.WriteInt32BigEndian(header, w);
        BinaryPrimitives.WriteInt32BigEndian(header.AsSpan(4), h);
        // Eight bits per channel, colour type RGBA; the three bytes left at zero mean deflate,
        // standard filtering and no interlace.
        header[8] = 8; header[9] = 6;
        var f = new MemoryStream();
        f.Write([137, 80, 78, 71, 13, 10, 26, 10]);
        Chunk(f, "IHDR", header);
        Chunk(f, "IDAT", z.ToArray());
        Chunk(f, "IEND", []);
        return f.ToArray();
    }

    private static void Chunk(Stream s, string type, byte[] data)
    {
        var len = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(len, data.Length);
        s.Write(len);
        // The checksum covers type and data but not the length.
        var typed = System.Text.Encoding.ASCII.GetBytes(type).Concat(data).ToArray();
        s.Write(typed);
        var crc = new byte[4];
        BinaryPrimitives.WriteUInt32BigEndian(crc, Crc(typed));
        s.Write(crc);
    }

    private static uint Crc(byte[] data)
    {
        uint c = 0xFFFFFFFF;
        foreach (var b in data)
        {
            c ^= b;
            for (int k = 0; k < 8; k++) c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
        }
        return c ^ 0xFFFFFFFF;
    }
}
