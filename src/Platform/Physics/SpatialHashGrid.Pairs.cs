using System.Numerics;

namespace Dravonel.Platform.Physics;

internal sealed partial class SpatialHashGrid
{
    /// <summary>Every proxy pair whose bounds overlap and whose layers collide, each exactly once.</summary>
    public int FindPairs(Proxy[] proxies, int count, LayerMatrix layers, ref ProxyPair[] pairs)
    {
        var found = 0;
        // Room for two pairs a proxy up front, so a scene getting busier does not regrow mid-game.
        Buffers.Ensure(ref pairs, 2 * count);
        for (var b = 0; b < _bucketCount; b++)
        {
            var end = _bucketStart[b + 1];
            for (var i = _bucketStart[b]; i < end - 1; i++)
            {
                var cell = _entryCell[i];
                var mask = _entryMask[i];
                var pi = _entryProxy[i];
                var box = _entryBounds[i];
                var first = _entryFirst[i];
                for (var j = i + 1; j < end; j++)
                {
                    // Skip hash neighbours from other cells, filtered layers, pairs met in an earlier
                    // cell and boxes apart, all before touching the proxies.
                    if (_entryCell[j] != cell || (mask & _entryLayer[j]) == 0) continue;
                    if (FirstShared(first, _entryFirst[j]) != cell) continue;
                    var other = _entryBounds[j];
                    if (box.X > other.Z || other.X > box.Z || box.Y > other.W || other.Y > box.W) continue;
                    TryAdd(proxies, pi, _entryProxy[j], layers, ref pairs, ref found);
                }
            }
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
