using System.Runtime.InteropServices;

namespace Dravonel.Platform;

/// <summary>
/// The components of one kind that a scene draws, kept as they are attached and removed and as
/// their objects are shown and hidden, in their objects' creation order (attach order within one
/// object). Drawing reads this list instead of asking every object of the scene for its components
/// each frame, and passes over hidden ones (an insect's dash glow) without reading them.
/// </summary>
public sealed class DrawnList<T> where T : Component
{
    private readonly List<Entry> entries = new();
    private bool anyGone;

    /// <summary>One component, its object's transform, and whether its object is active in the hierarchy.</summary>
    public readonly record struct Entry(T Component, Transform Transform, bool Shown, long Serial, bool Gone);

    /// <summary>The components not removed, in their objects' creation order; valid until the next change to the list.</summary>
    public ReadOnlySpan<Entry> Entries
    {
        get
        {
            if (anyGone)
            {
                entries.RemoveAll(static e => e.Gone);
                anyGone = false;
            }
            return CollectionsMarshal.AsSpan(entries);
        }
    }

    internal void Add(T c)
    {
        var go = c.gameObject;
        var entry = new Entry(c, go.transform, go.activeInHierarchy, go.serial, false);
        if (entries.Count == 0 || entries[^1].Serial <= go.serial) { entries.Add(entry); return; } // usually the newest object
        entries.Insert(After(go.serial), entry); // on an older object: after that object's other components
    }

    /// <summary>The component's object was shown or hidden.</summary>
    internal void SetShown(T c, bool shown)
    {
        int at = IndexOf(c);
        if (at >= 0) entries[at] = entries[at] with { Shown = shown };
    }

    /// <summary>The component was removed.</summary>
    internal void Remove(T c)
    {
        int at = IndexOf(c);
        if (at < 0) return;
        entries[at] = entries[at] with { Gone = true };
        anyGone = true;
    }

    private int IndexOf(T c)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        for (int i = After(c.gameObject.serial) - 1; i >= 0 && span[i].Serial == c.gameObject.serial; i--)
            if (ReferenceEquals(span[i].Component, c) && !span[i].Gone) return i;
        return -1;
    }

    /// <summary>The index of the first entry of a later object.</summary>
    private int After(long serial)
    {
        var span = CollectionsMarshal.AsSpan(entries);
        int lo = 0, hi = span.Length;
        while (lo < hi)
        {
            int mid = (lo + hi) >>> 1;
            if (span[mid].Serial <= serial) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }
}
