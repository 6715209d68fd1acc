using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>Signed distance between two shapes (negative when overlapping) and the normal from A to B.</summary>
internal static class Narrowphase
{
    public static float Separation(in Proxy a, Vector2 bodyA, in Proxy b, Vector2 bodyB, out Vector2 normal) =>
        Separation(bodyA + a.Offset, a.IsCircle, a.Radius, a.Half, bodyB + b.Offset, b.IsCircle, b.Radius, b.Half, out normal);

    /// <summary>The same from the shapes' centres, kinds and sizes.</summary>
    public static float Separation(Vector2 ca, bool circleA, float ra, Vector2 halfA, Vector2 cb, bool circleB, float rb, Vector2 halfB, out Vector2 normal)
    {
        if (circleA)
        {
            if (circleB) return CircleCircle(ca, ra, cb, rb, out normal);
            var s = CircleBox(ca, ra, cb, halfB, out var boxToCircle);
            normal = -boxToCircle;
            return s;
        }
        if (circleB) return CircleBox(cb, rb, ca, halfA, out normal);
        return BoxBox(ca, halfA, cb, halfB, out normal);
    }

    public static float CircleCircle(Vector2 ca, float ra, Vector2 cb, float rb, out Vector2 normal)
    {
        var d = cb - ca;
        var lengthSquared = d.LengthSquared();
        if (lengthSquared < 1e-12f)
        {
            normal = Vector2.UnitY; // same centre: any fixed direction keeps results deterministic
            return -(ra + rb);
        }
        var length = MathF.Sqrt(lengthSquared);
        normal = d / length;
        return length - ra - rb;
    }

    /// <summary>Normal points from the box to the circle.</summary>
    public static float CircleBox(Vector2 c, float r, Vector2 box, Vector2 half, out Vector2 normal)
    {
        var d = c - box;
        var ax = MathF.Abs(d.X);
        var ay = MathF.Abs(d.Y);
        if (ax <= half.X && ay <= half.Y)
        {
            // Centre inside the box: leave through the nearest face.
            var px = half.X - ax;
            var py = half.Y - ay;
            if (px < py)
            {
                normal = new Vector2(d.X < 0 ? -1 : 1, 0);
                return -px - r;
            }
            normal = new Vector2(0, d.Y < 0 ? -1 : 1);
            return -py - r;
        }
        var outside = d - Vector2.Clamp(d, -half, half);
        var length = outside.Length();
        normal = outside / length;
        return length - r;
    }

    public static float BoxBox(Vector2 ca, Vector2 ha, Vector2 cb, Vector2 hb, out Vector2 normal)
    {
        var d = cb - ca;
        var sx = d.X < 0 ? -1f : 1f;
        var sy = d.Y < 0 ? -1f : 1f;
        var gx = MathF.Abs(d.X) - ha.X - hb.X;
        var gy = MathF.Abs(d.Y) - ha.Y - hb.Y;
        if (gx > 0 && gy > 0)
        {
            // Apart on both axes: the gap runs corner to corner.
            var length = MathF.Sqrt(gx * gx + gy * gy);
            normal = new Vector2(sx * gx, sy * gy) / length;
            return length;
        }
        // Otherwise the larger gap is the separation, or the axis of least overlap.
        if (gx > gy)
        {
            normal = new Vector2(sx, 0);
            return gx;
        }
        normal = new Vector2(0, sy);
        return gy;
    }
}
