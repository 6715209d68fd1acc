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
    /// Keeps the positions of dynamic bodies on the layers of <paramref name="layerMask"/> (bit n
    /// for layer n) inside the rectangle from <paramref name="min"/> to <paramref name="max"/>: once
    /// the step has moved and pushed apart every body, one whose position lies past an edge is put
    /// back on it and loses its speed out through it. A body the step leaves inside is never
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
        for (var i = 0; i < _step.Count; i++)
        {
            var body = _step.Bodies[i];
            if (body.Type != BodyType.Dynamic || (_enclosedLayers & (1u << body.Layer)) == 0) continue;
            ref var position = ref _step.Position[i];
            ref var velocity = ref _step.Velocity[i];
            var kept = new Vector2(Axis(position.X, _enclosureMin.X, _enclosureMax.X, ref velocity.X), Axis(position.Y, _enclosureMin.Y, _enclosureMax.Y, ref velocity.Y));
            if (kept == position) continue;
            position = kept;
            _enclosureCatches++;
        }
    }

    private static float Axis(float at, float lo, float hi, ref float speed)
    {
        if (at < lo) { if (speed < 0) speed = 0; return lo; }
        if (at > hi) { if (speed > 0) speed = 0; return hi; }
        return at;
    }
}
