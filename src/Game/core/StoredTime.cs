using System.Xml;

namespace Dravonel.Game;

/// <summary>Keeps the stamina time slot a local date-time, whatever form it was given or read in.</summary>
internal static class StoredTime
{
    public static object? Normalize(object? value) => value switch
    {
        null => null,
        DateTime { Kind: DateTimeKind.Local } t => t,
        DateTime { Kind: DateTimeKind.Utc } t => t.ToLocalTime(),
        DateTime t => DateTime.SpecifyKind(t, DateTimeKind.Local),
        DateTimeOffset o => o.LocalDateTime,
        // an element without the date-time type comes back as raw nodes; keep it if it reads as a time
        XmlNode[] nodes => FromText(string.Concat(nodes.Select(n => n.Value ?? ""))),
        string s => FromText(s),
        _ => null,
    };

    private static DateTime? FromText(string text)
    {
        try { return XmlConvert.ToDateTime(text.Trim(), XmlDateTimeSerializationMode.Local); }
        catch (FormatException) { return null; }
    }
}
