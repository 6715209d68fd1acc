/*
 * Answers point and circle overlap questions by walking the body list directly instead of the
 * step's grid, so the cost grows with the number of bodies and colliders. Both queries filter
 * bodies through Searchable, then test each enabled collider around body position plus offset.
 * Neither needs a step to have run first.
 */
using System.Numerics;

namespace Dravonel.Platform.Physics;

public sealed partial class PhysicsWorld
{
    /// <summary>The enabled collider (trigger or solid) under a point, the lowest id when several; null if none.</summary>
    public Collider? OverlapPoint(Vector2 p, uint layerMask = uint.MaxValue)
    {
        Collider? best = null;
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!Searchable(body, layerMask)) continue;
            var colliders = body.Colliders;
            for (var c = 0; c < colliders.Count; c++)
            {
                var collider = colliders[c];
                // A higher id than the best hit is skipped before the shape test: with 3 found, 7
                // is passed over but 2 is still tested, so any later hit may simply replace it.
                if (!collider.Enabled || (best is not null && best.Id < collider.Id)) continue;
                var d = p - (body.Position + collider.Offset);
                // Edges count as inside; Size is the full extent, so a box 2 wide centred at x = 5
                // covers 4 to 6.
                var inside = collider.Shape == ColliderShape.Circle
                    ? d.LengthSquared() <= collider.Radius * collider.Radius
                    : MathF.Abs(d.X) <= collider.Size.X * 0.5f && MathF.Abs(d.Y) <= collider.Size.Y * 0.5f;
                if (inside) best = collider;
            }
        }
        return best;
    }

    /// <summary>
    /// Clears <paramref name="results"/> and fills it with the enabled colliders overlapping the
    /// circle, in body creation order; returns how many.
    /// </summary>
    public int OverlapCircle(Vector2 c, float r, List<Collider> results, uint layerMask = uint.MaxValue)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        for (var i = 0; i < _bodies.Count; i++)
        {
            var body = _bodies[i];
            if (!Searchable(body, layerMask)) continue;
            var colliders = body.Colliders;
            for (var k = 0; k < colliders.Count; k++)
            {
                var collider = colliders[k];
                if (!collider.Enabled) continue;
                var centre = body.Position + collider.Offset;
                var separation = collider.Shape == ColliderShape.Circle
                    ? Narrowphase.CircleCircle(c, r, centre, collider.Radius, out _)
                    : Narrowphase.CircleBox(c, r, centre, collider.Size * 0.5f, out _);
                // Exact touching counts, but ContactMargin plays no part: a 0.01 gap is no overlap
                // here.
                if (separation <= 0) results.Add(collider);
            }
        }
        return results.Count;
    }

    /// <summary>
    /// RemoveBody only clears World and the body stays listed until the next step, so this check
    /// hides it meanwhile.
    /// </summary>
    private bool Searchable(Body body, uint layerMask) =>
        body.World == this && body.Enabled && (layerMask & (1u << body.Layer)) != 0;
}
