/*
 * Checks point and circle queries against one small fixed scene, built anew by the constructor for
 * each test case. No step is run before a query, so the world must find bodies straight after they
 * are placed. Layer masks and a disabled body narrow down what may be found.
 */
using System.Numerics;
using Dravonel.Platform.Physics;
using Xunit;
using static Dravonel.Platform.Tests.Physics.PhysicsTestKit;

namespace Dravonel.Platform.Tests.Physics;

public class QueryTests
{
    private readonly PhysicsWorld _world = Flat();
    private readonly Body _coin, _crate, _hidden;

    public QueryTests()
    {
        // Creation order matters: the coin comes first and so has the lower id. It reaches x = 1
        // while the crate starts at 0.9, so the point (0.95, 0) lies in both.
        _coin = _world.Circle(BodyType.Static, 0, 0, 1, layer: 2, trigger: true);
        _crate = _world.Box(BodyType.Static, 1.4f, 0, 1, 2, layer: 4);
        _hidden = _world.Circle(BodyType.Static, 5, 5, 1);
        _hidden.Enabled = false;
    }

    [Theory]
    [InlineData(0.5f, 0.5f, uint.MaxValue, "coin")]
    [InlineData(0.95f, 0f, uint.MaxValue, "coin")]  // both overlap: the lower id wins
    [InlineData(1.8f, 0.9f, uint.MaxValue, "crate")]
    [InlineData(0.95f, 0f, 1u << 4, "crate")]       // mask skips the coin's layer
    [InlineData(0.8f, 0.8f, uint.MaxValue, null)]  // outside the circle, left of the box
    [InlineData(5f, 5f, uint.MaxValue, null)]      // disabled body
    public void Overlap_point_finds_the_shape_under_the_point(float x, float y, uint mask, string? expected)
    {
        var hit = _world.OverlapPoint(new Vector2(x, y), mask);

        Assert.Equal(expected, hit is null ? null : hit.Body == _coin ? "coin" : hit.Body == _crate ? "crate" : "other");
    }

    [Theory]
    [InlineData(-1.5f, 0f, 0.6f, uint.MaxValue, 1)]
    [InlineData(2.4f, 0f, 0.6f, uint.MaxValue, 1)]
    [InlineData(0.75f, 3f, 0.5f, uint.MaxValue, 0)]
    [InlineData(0.75f, 0f, 0.5f, uint.MaxValue, 2)]
    [InlineData(0.75f, 0f, 0.5f, 1u << 2, 1)]
    public void Overlap_circle_lists_every_shape_it_touches(float x, float y, float r, uint mask, int expected)
    {
        // The list starts with a stale entry, so the count matches only if the query clears the
        // list before filling it.
        var results = new List<Collider> { _hidden.Colliders[0] };

        var count = _world.OverlapCircle(new Vector2(x, y), r, results, mask);

        Assert.Equal(expected, count);
        Assert.Equal(expected, results.Count);
        Assert.DoesNotContain(_hidden.Colliders[0], results);
    }
}
