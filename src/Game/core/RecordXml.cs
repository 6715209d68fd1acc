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

    public static object? Read(XmlSerializer serializer, byte[] bytes)
    {
        // the reader skips a leading UTF-8 byte-order mark by itself
        using var stream = new MemoryStream(bytes, writable: false);
        using var reader = XmlReader.Create(stream, readSettings);
        return serializer.Deserialize(reader);
    }
}
