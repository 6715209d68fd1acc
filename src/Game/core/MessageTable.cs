namespace Dravonel.Game;

/// <summary>The tab-separated message table: a header of column names, then one row per code.</summary>
internal static class MessageTable
{
    /// <summary>
    /// Fills <paramref name="into"/> row by row. A row without an "ID" cell throws; the rows
    /// read before it stay.
    /// </summary>
    public static void Parse(string text, Dictionary<string, Dictionary<string, string>> into)
    {
        using var reader = new StringReader(text);
        var header = reader.ReadLine()?.Split('\t');
        if (header == null) return;
        int lineNo = 1;
        for (var line = reader.ReadLine(); line != null; line = reader.ReadLine())
        {
            lineNo++;
            var cells = line.Split('\t');
            var row = new Dictionary<string, string>(StringComparer.Ordinal);
            for (int j = 0; j < header.Length && j < cells.Length; j++) row[header[j]] = cells[j];
            if (!row.TryGetValue("ID", out var code))
                throw new InvalidDataException($"line {lineNo} of the message table has no \"ID\" cell");
            into[code] = row;
        }
    }
}
