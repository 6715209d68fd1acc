using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>
/// One proxy in one grid cell, with everything the pair search reads (cell, layers, box, body,
/// whether it is solid and dynamic) beside it, so a pair is judged and recorded from two entries
/// without touching the proxies.
/// </summary>
internal struct GridEntry
{
    public const uint SlotBits = (1u << 30) - 1, SolidBit = 1u << 30, DynamicBit = 1u << 31;

    public Vector4 Bounds; // the proxy's box: min x, min y, max x, max y
    public long Cell;      // this entry's cell, x and y packed
    public long First;     // the proxy's first cell, x and y packed
    public int Proxy;
    public uint Layer;     // layer bit of the proxy
    public uint Mask;      // layers it collides with
    public uint Body;      // the body's step slot (low bits), SolidBit when not a trigger, DynamicBit for a dynamic body

    public static uint BodyBits(in Proxy p) =>
        (uint)p.Body | (p.IsTrigger ? 0 : SolidBit) | (p.IsDynamic ? DynamicBit : 0);
}
