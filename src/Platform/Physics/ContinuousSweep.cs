using System.Numerics;

namespace Dravonel.Platform.Physics;

/// <summary>
/// Moves fast continuous bodies in sub-steps no longer than half their size, stopping at solid
/// shapes on the way, so a thin wall is not skipped between two steps.
/// </summary>
internal sealed class ContinuousSweep
{
    private const int MaxSubSteps = 256;
    private int[] _found = [];

    public void Run(SpatialHashGrid grid, Proxy[] proxies, StepBodies bodies, LayerMatrix layers)
    {
        for (var i = 0; i < bodies.Count; i++)
        {
            var travel = bodies.Sweep[i];
            if (travel == Vector2.Zero) continue;
            var steps = (int)Math.Clamp(MathF.Ceiling(travel.Length() / bodies.SweepStep[i]), 1, MaxSubSteps);
            var step = travel / steps;
            for (var k = 0; k < steps; k++)
            {
                bodies.Position[i] += step;
                for (var q = bodies.FirstProxy[i]; q < bodies.FirstProxy[i] + bodies.ProxyCount[i]; q++)
                    StopAtObstacles(grid, proxies, q, i, bodies, layers, ref step);
            }
            bodies.Sweep[i] = Vector2.Zero;
        }
    }

    private void StopAtObstacles(SpatialHashGrid grid, Proxy[] proxies, int slot, int body, StepBodies bodies, LayerMatrix layers, ref Vector2 step)
    {
        ref var self = ref proxies[slot];
        if (self.IsTrigger) return;
        var centre = bodies.Position[body] + self.Offset;
        var count = grid.Query(proxies, centre - self.Half, centre + self.Half, ref _found);
        for (var f = 0; f < count; f++)
        {
            ref var other = ref proxies[_found[f]];
            if (other.Body == body || other.IsTrigger || (layers.Row(self.Layer) & (1u << other.Layer)) == 0) continue;
            var separation = Narrowphase.Separation(self, bodies.Position[body], other, bodies.Position[other.Body], out var normal);
            if (separation >= 0) continue;
            // Back out of the obstacle and drop the motion into it, keeping the sliding part.
            bodies.Position[body] += normal * separation;
            var into = Vector2.Dot(bodies.Velocity[body], normal);
            if (into > 0) bodies.Velocity[body] -= normal * into;
            var stepInto = Vector2.Dot(step, normal);
            if (stepInto > 0) step -= normal * stepInto;
        }
    }
}
