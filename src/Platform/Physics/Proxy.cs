using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>A collider flattened for one step: its bounds (grown by the contact margin) and shape.</summary>
internal struct Proxy
{
    public Vector2 Min;
    public Vector2 Max;
    public Vector2 Offset;
    public Vector2 Half;     // box half size; (r, r) for a circle
    public float Radius;
    public int Body;         // slot in the step's body arrays
    public int ColliderId;
    public int Layer;
    public int CellX;        // grid cells covered; the first one de-duplicates pairs
    public int CellY;
    public int CellX1;
    public int CellY1;
    public bool IsCircle;
    public bool IsTrigger;
    public bool IsDynamic;
    public bool IsLarge;     // kept out of the grid cells, tested against every proxy
}

/// <summary>A candidate pair from the broadphase; <see cref="A"/> &lt; <see cref="B"/> as proxy slots.</summary>
internal struct ProxyPair
{
    public int A;
    public int B;
    public bool Pushes;      // both solid and at least one side dynamic
}
