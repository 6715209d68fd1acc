namespace Dravonel.Platform;

/// <summary>An ordered list of scripts that tolerates additions and removals while it is walked.</summary>
internal sealed class ScriptList
{
    private readonly List<Script> items = new();
    private int removed;

    public void Add(Script s) => items.Add(s);

    public void MarkRemoved() => removed++;

    public int Count => items.Count;

    public Script this[int i] => items[i];

    /// <summary>Drops destroyed scripts, keeping the order of the rest.</summary>
    public void Compact()
    {
        if (removed == 0) return;
        items.RemoveAll(static s => s.destroyed);
        removed = 0;
    }
}
