namespace Dravonel.Game;

/// <summary>
/// Reads "banner.xml": "&lt;banner&gt;" blocks, each with six tagged fields in any order, found by a
/// plain tag scan (no XML reader). Values are kept verbatim. Every field is looked for only inside
/// its block, so one pass over the text does it. A block that lacks a field, or is never closed,
/// is skipped; at most <see cref="MaxEntries"/> entries are kept.
/// </summary>
public static class BannerList
{
    public const int MaxEntries = 50;
    public const string Platform = "android";
    private const string Open = "<banner>", Close = "</banner>";
    private static readonly string[] Kept = ["type", "bntype", "title", "image", "link"];

    /// <summary>The entries for this platform that advertise another app, in file order.</summary>
    public static List<Dictionary<string, string>> Parse(string text, string baseAddress, string ownPackage)
    {
        var list = new List<Dictionary<string, string>>();
        int pos = 0;
        while (list.Count < MaxEntries)
        {
            int a = text.IndexOf(Open, pos, StringComparison.Ordinal);
            if (a < 0) break;
            int start = a + Open.Length;
            int end = text.IndexOf(Close, start, StringComparison.Ordinal);
            if (end < 0) { Debug.LogWarning("banner list: a block is not closed; the rest is ignored"); break; }
            pos = end + Close.Length;
            var entry = ReadBlock(text, start, end);
            if (entry is null) { Debug.LogWarning("banner list: a block lacks one of its fields; skipped"); continue; }
            if (entry["type"] != Platform || entry["pkgname"] == ownPackage) continue;
            entry["image"] = entry["image"].Replace("{localhost}", baseAddress, StringComparison.Ordinal);
            entry.Remove("pkgname");
            list.Add(entry);
        }
        return list;
    }

    private static Dictionary<string, string>? ReadBlock(string text, int start, int end)
    {
        var entry = new Dictionary<string, string>(6);
        foreach (var field in Kept.Append("pkgname"))
        {
            var v = m(text, start, end, "<" + field + ">", "</" + field + ">");
            if (v is null) return null;
            entry[field] = v;
        }
        return entry;
    }

    /// <summary>The text between the first <paramref name="s"/> in [start, end) and the next <paramref name="e"/> after it; null when either is missing.</summary>
    private static string? m(string v, int start, int end, string s, string e)
    {
        int a = v.IndexOf(s, start, end - start, StringComparison.Ordinal);
        if (a < 0) return null;
        int from = a + s.Length;
        int n = v.IndexOf(e, from, end - from, StringComparison.Ordinal);
        return n < 0 ? null : v[from..n];
    }
}
