/*
 * Turns the bytes of a WAV file into an AudioClip. Read checks the RIFF/WAVE header, then walks
 * the chunks, keeping the format from "fmt " and returning at the first "data" chunk, whose bytes
 * Decode converts. The format must therefore come before the data; other chunks are skipped, and a
 * file without a data chunk throws InvalidDataException.
 */
using System.Buffers.Binary;

namespace Dravonel.Platform;

/// <summary>Reads PCM WAV files (8, 16, 24 or 32 bit) into 16-bit samples.</summary>
public static class WavReader
{
    public static AudioClip Read(string name, byte[] data)
    {
        var span = data.AsSpan();
        if (span.Length < 12 || !span[..4].SequenceEqual("RIFF"u8) || !span.Slice(8, 4).SequenceEqual("WAVE"u8))
            throw new InvalidDataException("not a RIFF/WAVE file");
        int channels = 0, rate = 0, bits = 0, format = 0;
        int pos = 12;
        while (pos + 8 <= span.Length)
        {
            var id = span.Slice(pos, 4);
            int size = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(pos + 4, 4));
            int body = pos + 8;
            // A size past the end is cut to what is left, so a truncated file still yields its
            // samples: 400 with 100 bytes left becomes 100.
            if (size < 0 || body + size > span.Length) size = span.Length - body;
            if (id.SequenceEqual("fmt "u8) && size >= 16)
            {
                format = BinaryPrimitives.ReadUInt16LittleEndian(span.Slice(body, 2));
                channels = BinaryPrimitives.ReadUInt16LittleEndian(span.Slice(body + 2, 2));
                rate = BinaryPrimitives.ReadInt32LittleEndian(span.Slice(body + 4, 4));
                bits = BinaryPrimitives.ReadUInt16LittleEndian(span.Slice(body + 14, 2));
            }
            else if (id.SequenceEqual("data"u8))
            {
                if (format != 1 && format != 0xFFFE) throw new InvalidDataException("only PCM WAV is supported");
                if (channels <= 0 || rate <= 0) throw new InvalidDataException("WAV data before its format");
                return new AudioClip(name, Decode(span.Slice(body, size), bits), channels, rate);
            }
            // Chunks are padded to an even length, so a 5-byte body moves on by 6.
            pos = body + size + (size & 1);
        }
        throw new InvalidDataException("WAV file without data");
    }

    private static short[] Decode(ReadOnlySpan<byte> d, int bits)
    {
        int bytes = bits / 8;
        if (bytes is < 1 or > 4) throw new InvalidDataException($"unsupported sample size {bits}");
        // The division drops an incomplete last sample: 7 bytes at 16 bits give 3 samples.
        var s = new short[d.Length / bytes];
        for (int i = 0; i < s.Length; i++)
        {
            var b = d.Slice(i * bytes, bytes);
            // 8-bit samples are unsigned around 128, so 128 becomes 0 and 255 becomes 32512; 24
            // and 32 bit keep only their top two bytes.
            s[i] = bytes switch
            {
                1 => (short)((b[0] - 128) << 8),
                2 => BinaryPrimitives.ReadInt16LittleEndian(b),
                3 => (short)(b[2] << 8 | b[1]),
                _ => (short)(BinaryPrimitives.ReadInt32LittleEndian(b) >> 16),
            };
        }
        return s;
    }
}
