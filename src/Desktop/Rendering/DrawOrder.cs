namespace Dravonel.Desktop.Rendering;

/// <summary>
/// The order the world's things are drawn in: sorting layer rank, then order in the layer, then
/// height (a higher y lies behind a lower one, as seen from above), then the order they were added
/// in. Each thing's place is packed into one 64-bit number, so a frame's sort compares numbers
/// instead of four fields; no allocation once its buffers have grown to the scene's size.
/// </summary>
public sealed class DrawOrder
{
    /// <summary>Most distinct (layer, order) pairs a frame packs; beyond them the sort compares two numbers a thing.</summary>
    public const int PackedGroups = 256;
    private const int SequenceBits = 24;

    private ulong[] groupKeys = new ulong[1024];
    private ulong[] lowKeys = new ulong[1024];
    private byte[] groupIndex = new byte[1024];
    private ulong[] packed = new ulong[1024];
    private ulong[] spare = new ulong[1024];
    private readonly int[] counts = new int[8 * 256];
    private int[] order = new int[1024];
    private readonly ulong[] groups = new ulong[PackedGroups];
    private readonly byte[] groupRank = new byte[PackedGroups];
    private int groupCount;
    private bool tooManyGroups;
    private ulong lastGroup;
    private int lastIndex = -1;
    private readonly TwoKeys comparer;

    public DrawOrder() => comparer = new TwoKeys(this);

    /// <summary>Things added since the last <see cref="Clear"/>.</summary>
    public int Count { get; private set; }

    public void Clear()
    {
        Count = 0;
        groupCount = 0;
        tooManyGroups = false;
        lastIndex = -1;
    }

    /// <summary>Adds the next thing; its sequence number is the count before it.</summary>
    public void Add(int layerRank, int orderInLayer, float y)
    {
        if (Count == groupKeys.Length) Grow();
        ulong group = ((ulong)(uint)(layerRank ^ int.MinValue) << 32) | (uint)(orderInLayer ^ int.MinValue);
        groupKeys[Count] = group;
        lowKeys[Count] = ((ulong)Descending(y) << 32) | (uint)Count;
        groupIndex[Count] = (byte)GroupOf(group);
        Count++;
    }

    /// <summary>The sequence numbers of the things added, in drawing order.</summary>
    public ReadOnlySpan<int> Sort()
    {
        int n = Count;
        if (n == 0) return ReadOnlySpan<int>.Empty; // a scene of canvases alone draws no world
        if (tooManyGroups || n >= 1 << SequenceBits)
        {
            for (int i = 0; i < n; i++) order[i] = i;
            Array.Sort(order, 0, n, comparer);
            return order.AsSpan(0, n);
        }
        RankGroups();
        for (int i = 0; i < n; i++)
            packed[i] = ((ulong)groupRank[groupIndex[i]] << 56) | ((lowKeys[i] >> 32) << SequenceBits) | (uint)i;
        var sorted = RadixSort(packed.AsSpan(0, n), spare.AsSpan(0, n));
        for (int i = 0; i < n; i++) order[i] = (int)(sorted[i] & ((1u << SequenceBits) - 1));
        return order.AsSpan(0, n);
    }

    /// <summary>A height as a number that sorts the higher first, in the order <see cref="float.CompareTo(float)"/> gives (NaN lowest, -0 equal to 0).</summary>
    public static uint Descending(float y)
    {
        if (float.IsNaN(y)) return uint.MaxValue;
        uint bits = y == 0f ? 0u : BitConverter.SingleToUInt32Bits(y);
        uint ascending = (bits & 0x8000_0000u) != 0 ? ~bits : bits | 0x8000_0000u;
        return ~ascending;
    }

    private int GroupOf(ulong group)
    {
        if (lastIndex >= 0 && group == lastGroup) return lastIndex;
        int at = Array.IndexOf(groups, group, 0, groupCount);
        if (at < 0)
        {
            if (groupCount == PackedGroups) { tooManyGroups = true; return 0; }
            at = groupCount++;
            groups[at] = group;
        }
        lastGroup = group;
        lastIndex = at;
        return at;
    }

    /// <summary>Sorts by bytes, lowest first, skipping the bytes every key shares; returns the span that holds the result.</summary>
    private Span<ulong> RadixSort(Span<ulong> keys, Span<ulong> other)
    {
        var counts = this.counts;
        Array.Clear(counts);
        foreach (ulong k in keys)
            for (int b = 0; b < 8; b++) counts[(b << 8) | (int)((k >> (b * 8)) & 0xFF)]++;
        for (int b = 0; b < 8; b++)
        {
            var bucket = counts.AsSpan(b << 8, 256);
            if (bucket[(int)((keys[0] >> (b * 8)) & 0xFF)] == keys.Length) continue; // one value of this byte
            int sum = 0;
            for (int v = 0; v < 256; v++) { int c = bucket[v]; bucket[v] = sum; sum += c; }
            int shift = b * 8;
            foreach (ulong k in keys) other[bucket[(int)((k >> shift) & 0xFF)]++] = k;
            var swap = keys; keys = other; other = swap;
        }
        return keys;
    }

    private void RankGroups()
    {
        for (int g = 0; g < groupCount; g++)
        {
            int rank = 0;
            for (int other = 0; other < groupCount; other++) if (groups[other] < groups[g]) rank++;
            groupRank[g] = (byte)rank;
        }
    }

    private void Grow()
    {
        int size = groupKeys.Length * 2;
        Array.Resize(ref groupKeys, size);
        Array.Resize(ref lowKeys, size);
        Array.Resize(ref groupIndex, size);
        Array.Resize(ref packed, size);
        Array.Resize(ref spare, size);
        Array.Resize(ref order, size);
    }

    /// <summary>The comparison of the unpacked keys, for frames with more groups than one number holds.</summary>
    private sealed class TwoKeys(DrawOrder of) : IComparer<int>
    {
        public int Compare(int a, int b)
        {
            int c = of.groupKeys[a].CompareTo(of.groupKeys[b]);
            return c != 0 ? c : of.lowKeys[a].CompareTo(of.lowKeys[b]);
        }
    }
}
