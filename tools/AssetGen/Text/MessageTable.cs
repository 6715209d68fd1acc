/*
 * Builds the message table in memory, one tab-separated row per entry of MessageRows.All, and
 * writes it in one go.
 */
using System.Text;
using Dravonel.AssetGen.Core;

namespace Dravonel.AssetGen.Text;

/// <summary>Writes "Data/MSG_MASTER.tsv": code, default text, Japanese and English (line breaks as backslash + n).</summary>
public static class MessageTable
{
    public static void Write(AssetOutput output)
    {
        var text = new StringBuilder("ID\tDefault\tJapanese\tEnglish\n");
        foreach (var (id, english, japanese) in MessageRows.All)
        {
            // A tab inside a text would shift the columns after it. Throwing here stops before
            // WriteText, so no partial table is written.
            if (english.Contains('\t') || japanese.Contains('\t')) throw new InvalidOperationException($"tab in message {id}");
            // English fills both the Default and the English column.
            text.Append(id).Append('\t').Append(english).Append('\t').Append(japanese).Append('\t').Append(english).Append('\n');
        }
        output.WriteText("Data/MSG_MASTER.tsv", text.ToString());
    }
}
