namespace Dravonel.Game;

/// <summary>Insect picture stems ("btl112" of "btl112_001") and what they say about the insect.</summary>
public static class Stems
{
    /// <summary>The stem of a picture name: its part before the first "_".</summary>
    public static string Of(string pictureName)
    {
        int i = pictureName.IndexOf('_');
        return i < 0 ? pictureName : pictureName[..i];
    }

    public static bool IsInsect(string stem)
        => stem.StartsWith("btl", StringComparison.Ordinal) || stem.StartsWith("btf", StringComparison.Ordinal)
        || stem.StartsWith("kwg", StringComparison.Ordinal);

    /// <summary>1 rhinoceros beetle ("btl"), 3 butterfly ("btf"), 2 stag beetle ("kwg"), else 0.</summary>
    public static int Type(string stem)
        => stem.StartsWith("btl", StringComparison.Ordinal) ? 1
        : stem.StartsWith("btf", StringComparison.Ordinal) ? 3
        : stem.StartsWith("kwg", StringComparison.Ordinal) ? 2 : 0;

    /// <summary>The stem's digits read as one decimal number, mod 4 (0 when it has none).</summary>
    public static int Element(string stem)
    {
        long v = 0;
        foreach (char c in stem)
            if (c is >= '0' and <= '9') v = (v * 10 + (c - '0')) % 4;
        return (int)v;
    }

    /// <summary>The played insect's picture stem (insect 1 when the record names none the catalogue has); the fallback stem when the catalogue gives it no picture.</summary>
    public static string PlayerStem()
        => Beetles.Get(PCon.PlayedId()) is { } rec && Beetles.Text(rec, "IMG") is { Length: > 0 } img ? img : CharMain.FallbackImage;

    /// <summary>Distinct insect stems of the "Image" folder, in load order.</summary>
    public static List<string> Names()
    {
        var list = new List<string>();
        foreach (var s in Resources.LoadAll<Sprite>("Image"))
        {
            var stem = Of(s.name);
            if (IsInsect(stem) && !list.Contains(stem)) list.Add(stem);
        }
        return list;
    }

    /// <summary>Stems by type and element, each stem once per picture.</summary>
    public static Dictionary<int, Dictionary<int, List<string>>> ByTypeAndElement()
    {
        var tbl = new Dictionary<int, Dictionary<int, List<string>>>();
        foreach (var s in Resources.LoadAll<Sprite>("Image"))
        {
            var stem = Of(s.name);
            int type = Type(stem), element = Element(stem);
            if (!tbl.TryGetValue(type, out var byElement)) tbl[type] = byElement = new();
            if (!byElement.TryGetValue(element, out var list)) byElement[element] = list = new();
            list.Add(stem);
        }
        return tbl;
    }
}
