namespace Dravonel.Game;

/// <summary>
/// The hut's cursor for keys and the controller: the entries in display order, the cursor's
/// place among them (kept across visits), the entry under it, and whether the keys have taken it.
/// </summary>
public sealed class ShopCursor
{
    /// <summary>The entries in display order, skill entries first ("btnList").</summary>
    public List<GameObject> Entries { get; set; } = new();

    /// <summary>The cursor's place in <see cref="Entries"/> ("btnIndex"); kept across visits.</summary>
    public static int Index { get; set; }

    /// <summary>The entry under the cursor ("_selObj").</summary>
    public GameObject? Selected { get; set; }

    /// <summary>The keys moved the cursor in touch mode, so Return and X act on it.</summary>
    public bool KeysUsed { get; set; }

    /// <summary>Moves the cursor by a step, wrapping at both ends; the entry left gets its full colour back.</summary>
    public bool Move(int step)
    {
        if (Entries.Count == 0) return false;
        if (Selected?.GetComponent<Image>() is { } img) img.color = img.color with { a = 1f };
        Index = Math.Clamp(Index, 0, Entries.Count - 1) + step;
        if (Index >= Entries.Count) Index = 0;
        if (Index < 0) Index = Entries.Count - 1;
        Selected = Entries[Index];
        return true;
    }

    /// <summary>The list's scroll for the cursor: 0 at the first entry, 1 at the last; 0 when there is only one.</summary>
    public float Scroll() => Entries.Count <= 1 ? 0f : Math.Clamp(Index, 0, Entries.Count - 1) / (float)(Entries.Count - 1);

    /// <summary>The entry under the cursor, its place held inside the list; null when the list is empty or the entry is gone.</summary>
    public GameObject? Current()
    {
        if (Entries.Count == 0) return null;
        Index = Math.Clamp(Index, 0, Entries.Count - 1);
        var e = Entries[Index];
        return e ? e : null;
    }
}
