using System.Numerics;

namespace Dravonel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    private bool _enclosed;
    private Vector2 _enclosureMin, _enclosureMax;
    private uint _enclosedLayers;
    private int _enclosureCatches;

    /// <summary>How many times a body was put back inside the enclosure since the world was made.</summary>
    public int EnclosureCatches => _enclosureCatches;

    /// <summary>
    /// Keeps dynamic bodies on the layers of <paramref name="layerMask"/> (bit n for layer n) with
    /// their solid colliders inside the rectangle from <paramref name="min"/> to <paramref name="max"/>:
    /// once the step has moved and pushed apart every body, one that reaches past an edge is put
    /// back against it and loses its speed out through it. A body the step leaves inside is never
    /// touched, so obstacles along the edge push as before; the rectangle only stops what they let through.
    /// </summary>
    public void Enclose(Vector2 min, Vector2 max, uint layerMask)
    {
        if (!float.IsFinite(min.X) || !float.IsFinite(min.Y) || !float.IsFinite(max.X) || !float.IsFinite(max.Y) || min.X > max.X || min.Y > max.Y)
            throw new ArgumentOutOfRangeException(nameof(max), max, "The rectangle needs finite corners, min below max.");
        _enclosed = layerMask != 0;
        (_enclosureMin, _enclosureMax, _enclosedLayers) = (min, max, layerMask);
    }

    /// <summary>Lets every body go anywhere again.</summary>
    public void ClearEnclosure() => _enclosed = false;

    /// <summary>The solved positions of enclosed bodies, put back inside where the step carried them out.</summary>
    private void EncloseSolved()
    {
        if (!_enclosed) return;
        // read from the step's flat arrays: a body's proxies are its enabled colliders in order, with the
        // body's layer and type, so the bodies and their collider lists need not be visited again
        for (var i = 0; i < _step.Count; i++)
        {
            var count = _step.ProxyCount[i];
            if (count == 0) continue;
            var first = _step.FirstProxy[i];
            ref var head = ref _proxies[first];
            if (!head.IsDynamic || (_enclosedLayers & (1u << head.Layer)) == 0) continue;
            ref var position = ref _step.Position[i];
            var kept = KeepInside(first, count, position, ref _step.Velocity[i]);
            if (kept == position) continue;
            position = kept;
            _enclosureCatches++;
        }
    }

    /// <summary><paramref name="position"/> moved the least way that puts every solid proxy of the body inside.</summary>
    private Vector2 KeepInside(int first, int count, Vector2 position, ref Vector2 velocity)
    {
        Vector2 lo = new(float.MinValue), hi = new(float.MaxValue);
        for (var q = first; q < first + count; q++)
        {
            ref var proxy = ref _proxies[q];
            if (proxy.IsTrigger) continue;
            lo = Vector2.Max(lo, _enclosureMin + proxy.Half - proxy.Offset);
            hi = Vector2.Min(hi, _enclosureMax - proxy.Half - proxy.Offset);
        }
        if (lo.X == float.MinValue) return position; // nothing solid to keep in
        return new Vector2(Axis(position.X, lo.X, hi.X, ref velocity.X), Axis(position.Y, lo.Y, hi.Y, ref velocity.Y));
    }

    private static float Axis(float at, float lo, float hi, ref float speed)
    {
        if (lo > hi) return (lo + hi) / 2; // wider than the rectangle: kept in its middle
        if (at < lo) { if (speed < 0) speed = 0; return lo; }
        if (at > hi) { if (speed > 0) speed = 0; return hi; }
        return at;
    }
}
