namespace Dravonel.Game;

public partial class CharEdit
{
    private (string id, float start, float[] from)? bought;

    /// <summary>The bars a purchase animates, in the order <see cref="ShopFlash"/> keeps them.</summary>
    public static readonly string[] BarNames = ["atkbar", "atkbarlvl", "lifebar", "lifebarlvl", "spbar", "spbarlvl"];

    /// <summary>Remembers the entry's bars before a purchase so the rebuilt entry can grow from them.</summary>
    public void NoteBought(string id)
    {
        var from = new float[BarNames.Length];
        var old = btnList.Find(e => e && EntryParts.Part(e, "Button")?.GetComponent<BtnCtrl>()?.id == id);
        for (int i = 0; i < from.Length; i++)
            from[i] = old != null && EntryParts.Part(old, BarNames[i])?.GetComponent<UIRect>() is { } r ? r.size.X : 0f;
        bought = (id, Time.time, from);
    }

    /// <summary>After a rebuild, the bought entry carries on with its flash and growing bars.</summary>
    private void Replay()
    {
        if (bought is not { } b || Time.time - b.start > ShopFlash.Seconds) { bought = null; return; }
        var entry = btnList.Find(e => EntryParts.Part(e, "Button")?.GetComponent<BtnCtrl>()?.id == b.id);
        if (entry == null) return;
        entry.AddComponent<ShopFlash>().Play(b.start, b.from);
    }
}
