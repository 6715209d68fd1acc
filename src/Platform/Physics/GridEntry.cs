using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>
/// One proxy in one grid cell, with all the pair search compares (cell, layers, box) beside it,
/// so a candidate is rejected from one cache line without touching the proxy.
/// </summary>
internal struct GridEntry
{
    public Vector4 Bounds; // the proxy's box: min x, min y, max x, max y
    public long Cell;      // this entry's cell, x and y packed
    public long First;     // the proxy's first cell, x and y packed
    public int Proxy;
    public uint Layer;     // layer bit of the proxy
    public uint Mask;      // layers it collides with
}
