using System.Numerics;

namespace Dravonel.Platform.Physics;

internal sealed partial class SpatialHashGrid
{
    /// <summary>One stretch of buckets paired on its own: its scratch arrays and the pairs it found, in bucket order.</summary>
    private sealed class PairChunk
    {
        private readonly int[] _groupStart = new int[LayerMatrix.LayerCount + 1];
        private readonly int[] _groupNext = new int[LayerMatrix.LayerCount];
        private int _from;
        private int _to;

        public ProxyPair[] Pairs = [];
        public int Count;
        public int Crowded;

        public void Prepare(int fromBucket, int toBucket, int expectedPairs)
        {
            _from = fromBucket;
            _to = toBucket;
            Count = 0;
            Crowded = 0;
            Buffers.Ensure(ref Pairs, expectedPairs);
        }

        public void Run(SpatialHashGrid grid, Proxy[] proxies, LayerMatrix layers)
        {
            var starts = grid._bucketStart;
            var entries = grid._entries;
            for (var b = _from; b < _to; b++)
            {
                var start = starts[b];
                var end = starts[b + 1];
                if (end - start > grid.CrowdedBucket) ByLayer(grid, proxies, start, end, layers);
                else
                    for (var i = start; i < end - 1; i++)
                        for (var j = i + 1; j < end; j++)
                            if (grid.Candidate(i, j)) grid.Add(i, j, ref Pairs, ref Count);
            }
        }

        /// <summary>
        /// A crowded bucket: entries grouped by layer, so an entry meets only the layers it collides
        /// with (a horde's many followers skip each other). Pairs come out in the same order as the
        /// plain double loop: by the first entry, then by the second.
        /// </summary>
        private void ByLayer(SpatialHashGrid grid, Proxy[] proxies, int start, int end, LayerMatrix layers)
        {
            Crowded++;
            // The bucket's own stretch of the grid's scratch arrays: no other chunk writes there.
            var order = grid._order;
            var partnerSlots = grid._partners;
            var entries = grid._entries;
            Array.Clear(_groupStart);
            var present = 0u;
            for (var e = start; e < end; e++)
            {
                _groupStart[BitOperations.TrailingZeroCount(entries[e].Layer) + 1]++;
                present |= entries[e].Layer;
            }
            for (var l = 0; l < LayerMatrix.LayerCount; l++) _groupStart[l + 1] += _groupStart[l];
            Array.Copy(_groupStart, _groupNext, LayerMatrix.LayerCount);
            for (var e = start; e < end; e++)
                order[start + _groupNext[BitOperations.TrailingZeroCount(entries[e].Layer)]++] = e;
            Array.Copy(_groupStart, _groupNext, LayerMatrix.LayerCount); // now: first group member not yet passed

            for (var i = start; i < end - 1; i++)
            {
                var partners = start;
                var wanted = entries[i].Mask & present;
                while (wanted != 0)
                {
                    var layer = BitOperations.TrailingZeroCount(wanted);
                    wanted &= wanted - 1;
                    var k = _groupNext[layer];
                    var groupEnd = _groupStart[layer + 1];
                    while (k < groupEnd && order[start + k] <= i) k++;
                    _groupNext[layer] = k;
                    for (; k < groupEnd; k++)
                        if (grid.Candidate(i, order[start + k])) partnerSlots[partners++] = order[start + k];
                }
                if (partners == start) continue;
                partnerSlots.AsSpan(start, partners - start).Sort();
                for (var q = start; q < partners; q++)
                    grid.Add(i, partnerSlots[q], ref Pairs, ref Count);
            }
        }
    }
}
