/*
 * Relaxes overlaps pair by pair: each correction goes straight into the step's position and
 * velocity arrays, so later pairs see it. Since parting one pair can press another together,
 * passes repeat until one finds no overlap or the iterations run out.
 */
using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>Pushes overlapping solid pairs apart by inverse mass and removes their approaching speed.</summary>
internal static class ContactSolver
{
    public static void Solve(Proxy[] proxies, ProxyPair[] pairs, int pairCount, StepBodies bodies, int iterations)
    {
        var position = bodies.Position;
        var velocity = bodies.Velocity;
        var inverseMass = bodies.InverseMass;
        for (var iteration = 0; iteration < iterations; iteration++)
        {
            var moved = false;
            for (var p = 0; p < pairCount; p++)
            {
                ref var pair = ref pairs[p];
                if (!pair.Pushes) continue;
                ref var a = ref proxies[pair.A];
                ref var b = ref proxies[pair.B];
                var ia = a.Body;
                var ib = b.Body;
                var separation = Narrowphase.Separation(a, position[ia], b, position[ib], out var normal);
                if (separation >= 0) continue;
                var wa = inverseMass[ia];
                var wb = inverseMass[ib];
                var w = wa + wb;
                // The normal points from A to B, so A backs off and B advances. With overlap 0.3
                // and inverse masses 1 and 0.5, A moves 0.2 and B 0.1.
                var push = normal * (-separation / w);
                position[ia] -= push * wa;
                position[ib] += push * wb;
                var approach = Vector2.Dot(velocity[ib] - velocity[ia], normal);
                // Bodies already separating keep their speed; cancelling it would hold them
                // together.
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
