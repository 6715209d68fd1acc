using System.Text;
using System.Xml;
using System.Xml.Serialization;

namespace Dravonel.Game;

/// <summary>The exact document layout of stored records, and a safe reader for old ones.</summary>
internal static class RecordXml
{
    private static readonly XmlWriterSettings writeSettings = new()
    {
        Encoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
        Indent = true,
        IndentChars = "  ",
        NewLineChars = "\n",
        NewLineHandling = NewLineHandling.Entitize,
    };

    private static readonly XmlReaderSettings readSettings = new()
    {
        DtdProcessing = DtdProcessing.Prohibit,
        XmlResolver = null,
        IgnoreComments = true,
        IgnoreProcessingInstructions = true,
        MaxCharactersInDocument = 64L * 1024 * 1024,
    };

    public static byte[] Write(XmlSerializer serializer, object record)
    {
        using var buffer = new MemoryStream();
        using (var writer = XmlWriter.Create(buffer, writeSettings))
            serializer.Serialize(writer, record);
        return buffer.ToArray();
    }

    /// <summary>Records nest four levels deep; far deeper text is damage (and would exhaust the reader's stack).</summary>
    public const int MaxDepth = 32;

    public static object? Read(XmlSerializer serializer, byte[] bytes)
    {
        CheckDepth(bytes);
        // the reader skips a leading UTF-8 byte-order mark by itself
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = XmlReader.Create(stream, readSettings);
        return serializer.Deserialize(reader);
    }

    private static void CheckDepth(byte[] bytes)
    {
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = XmlReader.Create(stream, readSettings);
        while (reader.Read())
            if (reader.Depth > MaxDepth) throw new XmlException($"elements nest deeper than {MaxDepth} levels");
    }
}
