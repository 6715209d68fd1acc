using System.Numerics;

namespace Dravonel.Platform.Physics;

internal sealed partial class SpatialHashGrid
{
    /// <summary>Every proxy pair whose bounds overlap and whose layers collide, each exactly once.</summary>
    public int FindPairs(Proxy[] proxies, int count, LayerMatrix layers, ref ProxyPair[] pairs)
    {
        var found = 0;
        CrowdedBucketsPaired = 0;
        // Room for two pairs a proxy up front, so a scene getting busier does not regrow mid-game.
        Buffers.Ensure(ref pairs, 2 * count);
        for (var b = 0; b < _bucketCount; b++)
        {
            var start = _bucketStart[b];
            var end = _bucketStart[b + 1];
            if (end - start > CrowdedBucket) BucketByLayer(proxies, start, end, layers, ref pairs, ref found);
            else
                for (var i = start; i < end - 1; i++)
                    for (var j = i + 1; j < end; j++)
                        if (Candidate(i, j)) TryAdd(proxies, _entryProxy[i], _entryProxy[j], layers, ref pairs, ref found);
        }
        for (var l = 0; l < _largeCount; l++)
        {
            var big = _large[l];
            for (var j = 0; j < count; j++)
            {
                if (j == big || (proxies[j].IsLarge && j < big)) continue; // large-large pairs once
                TryAdd(proxies, big, j, layers, ref pairs, ref found);
            }
        }
        return found;
    }

    /// <summary>
    /// Entries i &lt; j of one bucket that form a pair: same cell, layers that collide, first met in
    /// this cell, boxes overlapping; all read from the entry arrays, before touching the proxies.
    /// </summary>
    private bool Candidate(int i, int j)
    {
        var cell = _entryCell[i];
        if (_entryCell[j] != cell || (_entryMask[i] & _entryLayer[j]) == 0) return false;
        if (FirstShared(_entryFirst[i], _entryFirst[j]) != cell) return false;
        var box = _entryBounds[i];
        var other = _entryBounds[j];
        return !(box.X > other.Z || other.X > box.Z || box.Y > other.W || other.Y > box.W);
    }

    /// <summary>
    /// A crowded bucket: entries grouped by layer, so an entry meets only the layers it collides
    /// with (a horde's many followers skip each other). Pairs come out in the same order as the
    /// plain double loop: by the first entry, then by the second.
    /// </summary>
    private void BucketByLayer(Proxy[] proxies, int start, int end, LayerMatrix layers, ref ProxyPair[] pairs, ref int found)
    {
        var n = end - start;
        CrowdedBucketsPaired++;
        Array.Clear(_groupStart);
        var present = 0u;
        for (var e = start; e < end; e++)
        {
            var layer = BitOperations.TrailingZeroCount(_entryLayer[e]);
            _groupStart[layer + 1]++;
            present |= _entryLayer[e];
        }
        for (var l = 0; l < LayerMatrix.LayerCount; l++) _groupStart[l + 1] += _groupStart[l];
        Array.Copy(_groupStart, _groupNext, LayerMatrix.LayerCount);
        for (var e = start; e < end; e++)
            _order[_groupNext[BitOperations.TrailingZeroCount(_entryLayer[e])]++] = e;
        Array.Copy(_groupStart, _groupNext, LayerMatrix.LayerCount); // now: first group member not yet passed

        for (var i = start; i < end - 1; i++)
        {
            var partners = 0;
            var wanted = _entryMask[i] & present;
            while (wanted != 0)
            {
                var layer = BitOperations.TrailingZeroCount(wanted);
                wanted &= wanted - 1;
                var k = _groupNext[layer];
                var groupEnd = _groupStart[layer + 1];
                while (k < groupEnd && _order[k] <= i) k++;
                _groupNext[layer] = k;
                for (; k < groupEnd; k++)
                    if (Candidate(i, _order[k])) _partners[partners++] = _order[k];
            }
            if (partners == 0) continue;
            _partners.AsSpan(0, partners).Sort();
            for (var q = 0; q < partners; q++)
                TryAdd(proxies, _entryProxy[i], _entryProxy[_partners[q]], layers, ref pairs, ref found);
        }
    }

    /// <summary>The first cell two proxies both cover, from their first cells (x and y packed).</summary>
    private static long FirstShared(long a, long b) =>
        CellKey(Math.Max((int)(a >> 32), (int)(b >> 32)), Math.Max((int)(uint)a, (int)(uint)b));

    /// <summary>Proxy slots whose bounds overlap the box, each once, in grid order.</summary>
    public int Query(Proxy[] proxies, Vector2 min, Vector2 max, ref int[] results)
    {
        var found = 0;
        if (++_stampValue == int.MaxValue)
        {
            Array.Clear(_stamp);
            _stampValue = 1;
        }
        var x0 = Cell(min.X);
        var y0 = Cell(min.Y);
        var x1 = Math.Min(Cell(max.X), x0 + LargeSpan);
        var y1 = Math.Min(Cell(max.Y), y0 + LargeSpan);
        for (var cy = y0; cy <= y1; cy++)
            for (var cx = x0; cx <= x1; cx++)
            {
                var h = Hash(cx, cy);
                var cell = CellKey(cx, cy);
                for (var e = _bucketStart[h]; e < _bucketStart[h + 1]; e++)
                {
                    if (_entryCell[e] != cell) continue;
                    Collect(proxies, _entryProxy[e], min, max, ref results, ref found);
                }
            }
        for (var l = 0; l < _largeCount; l++) Collect(proxies, _large[l], min, max, ref results, ref found);
        return found;
    }

    private void Collect(Proxy[] proxies, int slot, Vector2 min, Vector2 max, ref int[] results, ref int found)
    {
        if (_stamp[slot] == _stampValue || !Overlaps(proxies[slot], min, max)) return;
        _stamp[slot] = _stampValue;
        Buffers.Ensure(ref results, found + 1);
        results[found++] = slot;
    }

    private static void TryAdd(Proxy[] proxies, int pi, int pj, LayerMatrix layers, ref ProxyPair[] pairs, ref int found)
    {
        ref var a = ref proxies[pi];
        ref var b = ref proxies[pj];
        if (a.Body == b.Body || (layers.Row(a.Layer) & (1u << b.Layer)) == 0 || !Overlaps(a, b)) return;
        Buffers.Ensure(ref pairs, found + 1);
        pairs[found++] = new ProxyPair
        {
            A = Math.Min(pi, pj),
            B = Math.Max(pi, pj),
            Pushes = !a.IsTrigger && !b.IsTrigger && (a.IsDynamic || b.IsDynamic),
        };
    }
}
