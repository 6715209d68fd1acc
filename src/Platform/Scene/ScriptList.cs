namespace Dravonel.Platform;

/// <summary>An ordered list of scripts that tolerates additions and removals while it is walked.</summary>
internal sealed class ScriptList
{
    private readonly List<Script> items = new();
    private int removed;
    private bool inOrder = true;
    private static readonly Func<Script, long> OrderOf = static s => s.order;

    public void Add(Script s)
    {
        if (items.Count > 0 && s.order < items[^1].order) inOrder = false;
        items.Add(s);
    }

    public void MarkRemoved() => removed++;

    public int Count => items.Count;

    public Script this[int i] => items[i];

    /// <summary>
    /// Drops destroyed scripts, keeping the order of the rest; <paramref name="gone"/> holds every
    /// script destroyed since the last call. Scripts added in creation order are looked up one by one.
    /// </summary>
    public void Compact(List<Script> gone, List<int> scratch)
    {
        if (removed == 0) return;
        if (inOrder && gone.Count * 16 < items.Count) CreationOrder.RemoveGone(items, gone, OrderOf, scratch);
        else items.RemoveAll(static s => s.destroyed);
        removed = 0;
    }
}
