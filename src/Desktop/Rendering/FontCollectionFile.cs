using System.Buffers.Binary;

namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Turns the first font of a TrueType/OpenType collection (.ttc) into a font file the
/// rasteriser can open: the first font's table directory is copied to the start of the data.
/// Table offsets in a collection count from the file's start, so the tables stay valid.
/// </summary>
public static class FontCollectionFile
{
    /// <summary>The data unchanged when it is a single font; the first font of a collection; null when it cannot be done.</summary>
    public static byte[]? FirstFont(byte[] data)
    {
        if (data.Length < 16 || !data.AsSpan(0, 4).SequenceEqual("ttcf"u8)) return data;
        uint count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8));
        if (count == 0 || 12 + 4 * count > data.Length) return null;
        int dir = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(12));
        if (dir < 0 || dir + 12 > data.Length) return null;
        int tables = BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(dir + 4));
        int length = 12 + 16 * tables;
        if (dir + length > data.Length) return null;
        // the copied directory must not cover any table's data
        for (int i = 0; i < tables; i++)
        {
            uint offset = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(dir + 12 + 16 * i + 8));
            if (offset < length) return null;
        }
        var font = (byte[])data.Clone();
        Array.Copy(data, dir, font, 0, length);
        return font;
    }
}
