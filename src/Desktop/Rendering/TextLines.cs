namespace Dravonel.Desktop.Rendering;

/// <summary>
/// Breaks text into lines no wider than a limit: at spaces where it can, anywhere between
/// characters otherwise (Japanese has no spaces), and always at line breaks.
/// </summary>
public static class TextLines
{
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
                if (end < para.Length)
                {
                    int space = para.LastIndexOf(' ', end - 1, end - start);
                    if (space > start) end = space;
                }
                lines.Add(para[start..end].TrimEnd());
                start = end;
                while (start < para.Length && para[start] == ' ') start++;
            }
        }
        return lines;
    }
}
