using System.Numerics;

namespace Dravonel.Platform.Physics;

internal sealed partial class SpatialHashGrid
{
    private const int ChunksPerThread = 4;   // spare chunks even out crowded and empty stretches

    private PairChunk[] _chunks = [];

    /// <summary>Below this many entries the pairs are found on one thread: the hand-out would cost more than it saves.</summary>
    internal int ParallelEntries { get; set; } = DefaultParallelEntries;
    private PairJob? _pairJob;
    private Proxy[] _pairProxies = [];
    private LayerMatrix? _pairLayers;

    /// <summary>
    /// Every proxy pair whose bounds overlap and whose layers collide, each exactly once, in bucket
    /// order. Stretches of buckets may be paired on <paramref name="threads"/> threads; they are
    /// joined in bucket order, so the pairs are the same whatever the thread count.
    /// </summary>
    public int FindPairs(Proxy[] proxies, int count, LayerMatrix layers, ref ProxyPair[] pairs, int threads = 1)
    {
        // Room for two pairs a proxy up front, so a scene getting busier does not regrow mid-game.
        Buffers.Ensure(ref pairs, 2 * count);
        var chunks = threads > 1 && _entryCount >= ParallelEntries ? threads * ChunksPerThread : 1;
        PrepareChunks(chunks, threads * ChunksPerThread, count);
        _pairProxies = proxies;
        _pairLayers = layers;
        StepWorkers.Run(_pairJob ??= new PairJob(this), chunks);
        _pairProxies = [];
        _pairLayers = null;

        var found = 0;
        CrowdedBucketsPaired = 0;
        for (var c = 0; c < chunks; c++) found += _chunks[c].Count;
        Buffers.Ensure(ref pairs, found);
        found = 0;
        for (var c = 0; c < chunks; c++)
        {
            var chunk = _chunks[c];
            Array.Copy(chunk.Pairs, 0, pairs, found, chunk.Count);
            found += chunk.Count;
            CrowdedBucketsPaired += chunk.Crowded;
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

    /// <summary>Cuts the buckets into stretches of about the same number of entries.</summary>
    private void PrepareChunks(int chunks, int most, int proxyCount)
    {
        if (_chunks.Length < most)
        {
            var grown = new PairChunk[most];
            Array.Copy(_chunks, grown, _chunks.Length);
            for (var c = _chunks.Length; c < most; c++) grown[c] = new PairChunk();
            _chunks = grown;
        }
        var from = 0;
        for (var c = 0; c < chunks; c++)
        {
            var to = c == chunks - 1 ? _bucketCount : FirstBucketFrom((long)_entryCount * (c + 1) / chunks, from);
            _chunks[c].Prepare(from, to, 2 * proxyCount / chunks);
            from = to;
        }
    }

    /// <summary>The first bucket at or after <paramref name="from"/> whose entries start at or past <paramref name="entry"/>.</summary>
    private int FirstBucketFrom(long entry, int from)
    {
        int lo = from, hi = _bucketCount;
        while (lo < hi)
        {
            var mid = (lo + hi) >>> 1;
            if (_bucketStart[mid] < entry) lo = mid + 1;
            else hi = mid;
        }
        return lo;
    }

    /// <summary>
    /// Entries i &lt; j of one bucket that form a pair: same cell, layers that collide, first met in
    /// this cell, boxes overlapping; all read from the entry arrays, before touching the proxies.
    /// </summary>
    private bool Candidate(int i, int j)
    {
        ref var a = ref _entries[i];
        ref var b = ref _entries[j];
        if (b.Cell != a.Cell || (a.Mask & b.Layer) == 0) return false;
        if (FirstShared(a.First, b.First) != a.Cell) return false;
        var box = a.Bounds;
        var other = b.Bounds;
        return box.X <= other.Z && other.X <= box.Z && box.Y <= other.W && other.Y <= box.W;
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
                    if (_entries[e].Cell != cell) continue;
                    Collect(proxies, _entries[e].Proxy, min, max, ref results, ref found);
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

    /// <summary>
    /// Records a candidate from two entries (<paramref name="i"/> before <paramref name="j"/>) unless
    /// both are the same body's: what <see cref="TryAdd(Proxy[], int, int, LayerMatrix, ref ProxyPair[], ref int)"/>
    /// decides from the proxies, the layers and the boxes having been compared already.
    /// </summary>
    private void Add(int i, int j, ref ProxyPair[] pairs, ref int found)
    {
        ref var a = ref _entries[i];
        ref var b = ref _entries[j];
        if (((a.Body ^ b.Body) & GridEntry.SlotBits) == 0) return;
        Buffers.Ensure(ref pairs, found + 1);
        pairs[found++] = new ProxyPair
        {
            A = Math.Min(a.Proxy, b.Proxy),
            B = Math.Max(a.Proxy, b.Proxy),
            Pushes = (a.Body & b.Body & GridEntry.SolidBit) != 0 && ((a.Body | b.Body) & GridEntry.DynamicBit) != 0,
        };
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

    private sealed class PairJob(SpatialHashGrid grid) : StepJob
    {
        public override void Run(int chunk) => grid._chunks[chunk].Run(grid, grid._pairProxies, grid._pairLayers!);
    }
}
