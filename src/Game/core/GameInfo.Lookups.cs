namespace Dravonel.Game;

public partial class GameInfo
{
    /// <summary>True when the list (of <see cref="kvfcls"/> or <see cref="kvcls"/>) has an entry with exactly this key.</summary>
    public bool ContainsKey(object? list, string key) => list switch
    {
        List<kvfcls> f => Get(f, key) != null,
        List<kvcls> k => Get(k, key) != null,
        _ => false,
    };

    /// <summary>The first entry with the key, or null.</summary>
    public kvfcls? Get(List<kvfcls> list, string key)
    {
        foreach (var e in list) if (string.Equals(e.key, key, StringComparison.Ordinal)) return e;
        return null;
    }

    /// <summary>The first entry with the key, or null.</summary>
    public kvcls? Get(List<kvcls> list, string key)
    {
        foreach (var e in list) if (string.Equals(e.key, key, StringComparison.Ordinal)) return e;
        return null;
    }

    /// <summary>Changes the first entry with the key, or appends a new one.</summary>
    public void Set(List<kvcls> list, string key, int val)
    {
        var e = Get(list, key);
        if (e != null) e.val = val;
        else list.Add(new kvcls { key = key, val = val });
    }

    /// <summary>Changes the first entry with the key, or appends a new one.</summary>
    public void Set(List<kvfcls> list, string key, float val)
    {
        var e = Get(list, key);
        if (e != null) e.val = val;
        else list.Add(new kvfcls { key = key, val = val });
    }
}
