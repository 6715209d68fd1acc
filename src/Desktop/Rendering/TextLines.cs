namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Breaks text into lines no wider than a limit, always at line breaks. English breaks at
/// spaces; Japanese between any two characters (it has no spaces), except that a line does not
/// begin with a closing mark such as 。、！ or 」 nor end with an opening one such as 「. A word
/// too long for a line breaks where it must.
/// </summary>
public static class TextLines
{
    private const string NoLineStart = "、。，．！？!?,.)]｝〕〉》」』】）ー…ゃゅょっぁぃぅぇぉャュョッァィゥェォ・：；";
    private const string NoLineEnd = "「『【（〔〈《([｛";

    public static List<string> Wrap(string text, float maxWidth, Func<string, float> measure)
    {
        var lines = new List<string>();
        foreach (var para in text.Replace("\r\n", "\n").Split('\n'))
        {
            if (maxWidth <= 0 || measure(para) <= maxWidth) { lines.Add(para); continue; }
            int start = 0;
            while (start < para.Length)
            {
                int end = start + 1;
                while (end < para.Length && measure(para[start..(end + 1)]) <= maxWidth) end++;
                if (end < para.Length && LastBreak(para, start, end) is int at) end = at;
                lines.Add(para[start..end].TrimEnd());
                start = end;
                while (start < para.Length && para[start] == ' ') start++;
            }
        }
        return lines;
    }

    /// <summary>
    /// The text's first line, cut so that it and a closing "…" fit <paramref name="maxWidth"/>;
    /// as it is when it fits. A title thousands of letters long is cut in a few measurements.
    /// </summary>
    public static string Ellipsize(string text, float maxWidth, Func<string, float> measure)
    {
        int br = text.IndexOfAny(['\r', '\n']);
        var line = br < 0 ? text : text[..br];
        if (measure(line) <= maxWidth && br < 0) return line;
        int fits = 0, over = line.Length + 1; // the longest prefix that fits with the mark lies in [fits, over)
        while (over - fits > 1)
        {
            int mid = (fits + over) / 2;
            if (measure(line[..mid].TrimEnd() + Ellipsis) <= maxWidth) fits = mid; else over = mid;
        }
        return line[..fits].TrimEnd() + Ellipsis;
    }

    private const string Ellipsis = "…";

    /// <summary>The last place after <paramref name="start"/> and up to <paramref name="end"/> where a line may break; null when there is none.</summary>
    private static int? LastBreak(string para, int start, int end)
    {
        for (int k = end; k > start; k--)
        {
            char before = para[k - 1], after = para[k];
            if (after == ' ') return k;
            if (before == ' ' && k - 1 > start) return k - 1;
            if ((Wide(before) || Wide(after)) && !NoLineStart.Contains(after) && !NoLineEnd.Contains(before)) return k;
        }
        return null;
    }

    /// <summary>Japanese and Chinese letters and their punctuation, which break anywhere.</summary>
    private static bool Wide(char c) => c is >= '\u3000' and <= '\u9FFF' or >= '\uF900' and <= '\uFAFF' or >= '\uFF00' and <= '\uFFEF';
}
