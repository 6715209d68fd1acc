/*
 * Damages Base64 records for the fuzz run. Mutate picks a method by kind: some work on the Base64
 * characters, some on the decoded bytes and some on the decoded XML text, with the Bytes and Text
 * helpers decoding and encoding again around the change. All choices come from the Random passed
 * in, so the same seed and order of calls give the same damage.
 */
using System.Text;

namespace Dravonel.RecordFuzz;

/// <summary>Damages a stored text in one of many ways: its Base64, its bytes or its document.</summary>
internal sealed class Mutator(Random rng)
{
    /// <summary>
    /// The position here is the kind number in Mutate's switch. "stacked" must stay last, because
    /// the stacked case leaves out the last index when it draws its two kinds.
    /// </summary>
    public static readonly string[] Kinds =
        ["base64 chars", "base64 cut", "bytes flipped", "bytes cut", "bytes inserted", "text edited", "elements shuffled", "values replaced", "nesting", "stacked"];

    /// <summary>
    /// Mixes legal values with ones at or past a limit: -2147483649, for example, is one below the
    /// smallest int, and 2021-02-30 is no real day.
    /// </summary>
    private static readonly string[] Values =
        ["", " ", "-", "+1", "1.5", "1e9", "99999999999", "-2147483649", "NaN", "INF", "true", "True", "0x10", "١٢", "<", "&amp;", "&bogus;",
         "&#0;", "&#xD800;", "]]>", "<![CDATA[5]]>", "2021-02-30T00:00:00", "2021-05-01T10:20:30+25:00", "9999-12-31T23:59:59-14:00", "\u0001", "カブト"];

    private static readonly string[] Names = ["_ID", "stmn", "dtline", "point", "dmvFlg", "trfList", "kvcls", "kvfcls", "trfClass", "key", "val", "player", "GameInfo", "zzz"];

    /// <summary>
    /// Kind 2 flips one bit in each of 1 to 7 draws. The stacked case applies a first kind from 0
    /// to 8 and a second from 2 to 8, so it cannot pick itself and recurse.
    /// </summary>
    public string Mutate(string base64, int kind) => kind switch
    {
        0 => Base64Chars(base64),
        1 => base64[..rng.Next(base64.Length)],
        2 => Bytes(base64, b => { for (int i = rng.Next(1, 8); i > 0; i--) b[rng.Next(b.Count)] ^= (byte)(1 << rng.Next(8)); }),
        3 => Bytes(base64, b => { int at = rng.Next(b.Count); b.RemoveRange(at, Math.Min(b.Count - at, rng.Next(1, 64))); }),
        4 => Bytes(base64, b => { var junk = new byte[rng.Next(1, 16)]; rng.NextBytes(junk); b.InsertRange(rng.Next(b.Count), junk); }),
        5 => Text(base64, TextEdit),
        6 => Text(base64, Shuffle),
        7 => Text(base64, ReplaceValue),
        8 => Text(base64, Nest),
        _ => Mutate(Mutate(base64, rng.Next(Kinds.Length - 1)), rng.Next(2, Kinds.Length - 1)),
    };

    private string Base64Chars(string s)
    {
        var c = s.ToCharArray();
        const string pool = "ABCxyz019+/=-_ \n!é";
        for (int i = rng.Next(1, 6); i > 0; i--) c[rng.Next(c.Length)] = pool[rng.Next(pool.Length)];
        return new string(c);
    }

    private static byte[]? Decode(string base64)
    {
        try { return Convert.FromBase64String(base64); }
        catch (FormatException) { return null; } // damaged already by an earlier mutation
    }

    private static string Bytes(string base64, Action<List<byte>> change)
    {
        // Text that no longer decodes is returned as it came, so in a stacked case the first
        // damage stands alone.
        if (Decode(base64) is not { } decoded) return base64;
        var b = decoded.ToList();
        // An empty list is skipped because the changes index into it, and b[0] would throw.
        if (b.Count > 0) change(b);
        return Convert.ToBase64String(b.ToArray());
    }

    private static string Text(string base64, Func<string, string> change)
    {
        if (Decode(base64) is not { } bytes) return base64;
        // Invalid UTF-8 left by an earlier byte change becomes U+FFFD here, so it is not written
        // back as it was.
        var text = Encoding.UTF8.GetString(bytes);
        return Convert.ToBase64String(Encoding.UTF8.GetBytes(change(text)));
    }

    private string TextEdit(string t)
    {
        int at = rng.Next(t.Length);
        return rng.Next(4) switch
        {
            0 => t.Remove(at, Math.Min(t.Length - at, rng.Next(1, 30))),
            1 => t.Insert(at, $"<{Names[rng.Next(Names.Length)]}>{Values[rng.Next(Values.Length)]}</{Names[rng.Next(Names.Length)]}>"),
            2 => t.Insert(at, rng.Next(3) switch { 0 => "<", 1 => "xsi:type=\"xsd:int\" ", _ => "<!DOCTYPE x [<!ENTITY e \"e\">]>" }),
            _ => t.Replace(Names[rng.Next(Names.Length)], Names[rng.Next(Names.Length)]),
        };
    }

    private string Shuffle(string t)
    {
        var lines = t.Split('\n').ToList();
        // Guards the draws below: with two lines, Next(2, 1) would throw.
        if (lines.Count < 4) return t;
        // The first two lines and the last are never drawn; with 10 lines the indices run from 2
        // to 8.
        int a = rng.Next(2, lines.Count - 1), b = rng.Next(2, lines.Count - 1);
        if (rng.Next(2) == 0) (lines[a], lines[b]) = (lines[b], lines[a]);
        else lines.Insert(a, lines[b]);
        return string.Join('\n', lines);
    }

    private string ReplaceValue(string t)
    {
        // Finds the next tag end from a random place. In <point>10</point> a hit on the first >
        // replaces the 10; a hit on a closing tag puts the value between elements.
        var open = t.IndexOf('>', rng.Next(t.Length));
        if (open < 0) return t;
        var close = t.IndexOf('<', open);
        if (close < 0) return t;
        return t[..(open + 1)] + Values[rng.Next(Values.Length)] + t[close..];
    }

    private string Nest(string t)
    {
        // Half the cases nest 5 to 39 levels, the others 1000 to 19999, to try the loader's
        // handling of depth.
        int depth = rng.Next(2) == 0 ? rng.Next(5, 40) : rng.Next(1000, 20000);
        var tag = rng.Next(2) == 0 ? "dtline xmlns:xsi=\"http://www.w3.org/2001/XMLSchema-instance\" xsi:type=\"GameInfo\"" : "zzz";
        // A closing tag may not carry attributes, so only the name before the first space is kept.
        var closeTag = tag.Split(' ')[0];
        var at = t.IndexOf("<stmn>", StringComparison.Ordinal);
        // Without a <stmn> element the nest goes at the very end, after the root element.
        if (at < 0) at = t.Length;
        var sb = new StringBuilder(t[..at]);
        for (int i = 0; i < depth; i++) sb.Append('<').Append(tag).Append('>');
        for (int i = 0; i < depth; i++) sb.Append("</").Append(closeTag).Append('>');
        return sb.Append(t[at..]).ToString();
    }
}
