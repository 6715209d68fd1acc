using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>
/// Uniform grid stored as a hash of cells, rebuilt every step by a counting sort into pooled
/// arrays. Proxies spanning very many cells go to a short list tested against everything.
/// </summary>
internal sealed partial class SpatialHashGrid
{
    private const int LargeSpan = 64;
    private const int DefaultCrowdedBucket = 8;
    private const int DefaultParallelEntries = 4096;
    private const float CellLimit = 1 << 24; // keeps far-away coordinates inside int range

    private int[] _bucketStart = [];
    private int[] _cursor = [];
    private GridEntry[] _entries = []; // by bucket; everything the pair search reads, in one place
    private int[] _order = [];        // per crowded bucket, its entries grouped by layer (at the bucket's own slots)
    private int[] _partners = [];     // per crowded bucket, one entry's partners, sorted before they are added
    private int[] _large = [];
    private int[] _stamp = [];
    private int _largeCount;
    private int _bucketCount;
    private int _entryCount;
    private int _stampValue;
    private int _mask;
    private float _inverseCell = 1;

    /// <summary>Buckets with more entries than this are paired layer by layer; smaller ones by a plain double loop.</summary>
    internal int CrowdedBucket { get; set; } = DefaultCrowdedBucket;

    /// <summary>How many buckets the last <see cref="FindPairs"/> paired layer by layer.</summary>
    internal int CrowdedBucketsPaired { get; private set; }

    /// <summary>Back to a new grid's settings; the arrays stay, they are rebuilt every step.</summary>
    public void Forget()
    {
        CrowdedBucket = DefaultCrowdedBucket;
        ParallelEntries = DefaultParallelEntries;
        CrowdedBucketsPaired = 0;
        _largeCount = 0;
    }

    /// <summary>Puts every proxy into the buckets of the cells it covers, in proxy order within a bucket.</summary>
    public void Build(Proxy[] proxies, int count, float cellSize, LayerMatrix layers)
    {
        _inverseCell = 1f / cellSize;
        _largeCount = 0;
        Buffers.Ensure(ref _large, count);
        Buffers.Ensure(ref _stamp, count);
        var entries = 0;
        for (var i = 0; i < count; i++)
        {
            ref var p = ref proxies[i];
            var span = CellRange(p, out var x0, out var y0, out var x1, out var y1);
            p.CellX = x0;
            p.CellY = y0;
            p.CellX1 = x1;
            p.CellY1 = y1;
            p.IsLarge = span > LargeSpan;
            if (p.IsLarge) _large[_largeCount++] = i;
            else entries += (int)span;
        }

        SizeBuckets(entries);
        Array.Clear(_bucketStart, 0, _bucketCount + 1);

        for (var pass = 0; pass < 2; pass++)
        {
            for (var i = 0; i < count; i++)
            {
                ref var p = ref proxies[i];
                if (p.IsLarge) continue;
                var layerBit = 1u << p.Layer;
                var mask = layers.Row(p.Layer);
                var bounds = new Vector4(p.Min.X, p.Min.Y, p.Max.X, p.Max.Y);
                var first = CellKey(p.CellX, p.CellY);
                var body = GridEntry.BodyBits(p);
                for (var cy = p.CellY; cy <= p.CellY1; cy++)
                    for (var cx = p.CellX; cx <= p.CellX1; cx++)
                    {
                        var h = Hash(cx, cy);
                        if (pass == 0)
                        {
                            _bucketStart[h + 1]++;
                            continue;
                        }
                        _entries[_cursor[h]++] = new GridEntry
                        {
                            Bounds = bounds,
                            Cell = CellKey(cx, cy),
                            First = first,
                            Proxy = i,
                            Layer = layerBit,
                            Mask = mask,
                            Body = body,
                        };
                    }
            }
            if (pass == 0)
            {
                for (var b = 0; b < _bucketCount; b++) _bucketStart[b + 1] += _bucketStart[b];
                Array.Copy(_bucketStart, _cursor, _bucketCount);
            }
        }
    }

    /// <summary>About two buckets an entry, a power of two: the hash and the bucket order depend on it.</summary>
    private void SizeBuckets(int entries)
    {
        _bucketCount = 64;
        while (_bucketCount < entries * 2) _bucketCount *= 2;
        _mask = _bucketCount - 1;
        _entryCount = entries;
        Buffers.Ensure(ref _bucketStart, _bucketCount + 1);
        Buffers.Ensure(ref _cursor, _bucketCount);
        Buffers.Ensure(ref _entries, entries);
        Buffers.Ensure(ref _order, entries);
        Buffers.Ensure(ref _partners, entries);
    }

    private long CellRange(in Proxy p, out int x0, out int y0, out int x1, out int y1)
    {
        x0 = Cell(p.Min.X);
        y0 = Cell(p.Min.Y);
        x1 = Cell(p.Max.X);
        y1 = Cell(p.Max.Y);
        return (long)(x1 - x0 + 1) * (y1 - y0 + 1);
    }

    private int Cell(float v) => (int)Math.Clamp(MathF.Floor(v * _inverseCell), -CellLimit, CellLimit);

    private static long CellKey(int cx, int cy) => ((long)cx << 32) | (uint)cy;

    private int Hash(int cx, int cy) => unchecked((cx * 73856093) ^ (cy * 19349663)) & _mask;

    private static bool Overlaps(in Proxy a, in Proxy b) =>
        a.Min.X <= b.Max.X && b.Min.X <= a.Max.X && a.Min.Y <= b.Max.Y && b.Min.Y <= a.Max.Y;

    private static bool Overlaps(in Proxy a, Vector2 min, Vector2 max) =>
        a.Min.X <= max.X && min.X <= a.Max.X && a.Min.Y <= max.Y && min.Y <= a.Max.Y;
}
