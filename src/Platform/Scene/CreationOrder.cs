using System.Runtime.InteropServices;

namespace Dravonel.Platform;

/// <summary>
/// Removing the few destroyed entries of long lists kept in creation order (the scene's objects,
/// its scripts) without reading every entry: each gone entry is found by its creation number,
/// and the rest close up in one pass. A big horde's lists hold tens of thousands of objects; reading
/// each one to ask whether it is gone missed the cache once per object every frame.
/// </summary>
internal static class CreationOrder
{
    /// <summary>Where <paramref name="item"/> sits in <paramref name="list"/> (rising keys); -1 when it is not there.</summary>
    public static int IndexOf<T>(List<T> list, T item, Func<T, long> key, int hint) where T : class
    {
        var span = CollectionsMarshal.AsSpan(list);
        if ((uint)hint < (uint)span.Length && ReferenceEquals(span[hint], item)) return hint;
        long k = key(item);
        int lo = 0, hi = span.Length - 1;
        while (lo <= hi)
        {
            int mid = (int)((uint)(lo + hi) >> 1);
            long m = key(span[mid]);
            if (m == k) return ReferenceEquals(span[mid], item) ? mid : -1;
            if (m < k) lo = mid + 1;
            else hi = mid - 1;
        }
        return -1;
    }

    /// <summary>
    /// Removes the gone items from the list, keeping the order of the rest; <paramref name="found"/>
    /// is scratch. Items not in the list are passed over.
    /// </summary>
    public static void RemoveGone<T>(List<T> list, List<T> gone, Func<T, long> key, List<int> found) where T : class
    {
        found.Clear();
        int hint = -1;
        foreach (var item in gone)
        {
            // an object's children were made right after it and are destroyed right after it
            int at = IndexOf(list, item, key, hint + 1);
            if (at >= 0) found.Add(hint = at);
        }
        if (found.Count == 0) return;
        found.Sort();
        var span = CollectionsMarshal.AsSpan(list);
        int write = found[0];
        for (int i = 0; i < found.Count; i++)
        {
            if (i + 1 < found.Count && found[i + 1] == found[i]) continue;
            int from = found[i] + 1, to = i + 1 < found.Count ? found[i + 1] : span.Length;
            span[from..to].CopyTo(span[write..]);
            write += to - from;
        }
        list.RemoveRange(write, span.Length - write);
    }
}
