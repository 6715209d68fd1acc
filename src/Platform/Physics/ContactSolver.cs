using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>Pushes overlapping solid pairs apart by inverse mass and removes their approaching speed.</summary>
internal static class ContactSolver
{
    /// <summary>
    /// Solves the pushing pairs in pair order. Their shapes are first copied side by side into
    /// <paramref name="packed"/> (grown with the pair list), so the passes read one array in order
    /// instead of two proxies at scattered places per pair and pass.
    /// </summary>
    public static void Solve(Proxy[] proxies, ProxyPair[] pairs, int pairCount, StepBodies bodies, int iterations, ref SolverPair[] packed)
    {
        Buffers.Ensure(ref packed, pairs.Length);
        var count = 0;
        for (var p = 0; p < pairCount; p++)
        {
            ref var pair = ref pairs[p];
            if (!pair.Pushes) continue;
            packed[count++] = new SolverPair(proxies[pair.A], proxies[pair.B]);
        }
        var position = bodies.Position;
        var velocity = bodies.Velocity;
        var inverseMass = bodies.InverseMass;
        for (var iteration = 0; iteration < iterations; iteration++)
        {
            var moved = false;
            for (var p = 0; p < count; p++)
            {
                ref var s = ref packed[p];
                var ia = s.BodyA;
                var ib = s.BodyB;
                var separation = Narrowphase.Separation(position[ia] + s.OffsetA, s.CircleA, s.RadiusA, s.HalfA,
                    position[ib] + s.OffsetB, s.CircleB, s.RadiusB, s.HalfB, out var normal);
                if (separation >= 0) continue;
                var wa = inverseMass[ia];
                var wb = inverseMass[ib];
                var w = wa + wb;
                var push = normal * (-separation / w);
                position[ia] -= push * wa;
                position[ib] += push * wb;
                var approach = Vector2.Dot(velocity[ib] - velocity[ia], normal);
                if (approach < 0)
                {
                    var impulse = normal * (-approach / w);
                    velocity[ia] -= impulse * wa;
                    velocity[ib] += impulse * wb;
                }
                moved = true;
            }
            if (!moved) break; // nothing overlaps any more
        }
    }
}

/// <summary>The two shapes of a pushing pair, as the solver reads them on every pass.</summary>
internal readonly struct SolverPair(in Proxy a, in Proxy b)
{
    public readonly Vector2 OffsetA = a.Offset, HalfA = a.Half, OffsetB = b.Offset, HalfB = b.Half;
    public readonly float RadiusA = a.Radius, RadiusB = b.Radius;
    public readonly int BodyA = a.Body, BodyB = b.Body;
    public readonly bool CircleA = a.IsCircle, CircleB = b.IsCircle;
}
