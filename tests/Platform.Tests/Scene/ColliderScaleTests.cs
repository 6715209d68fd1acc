/*
 * Changes scales and parents in a three-level hierarchy and checks that the circle's shape has the
 * matching radius after the next step. Build makes the tree, Changes names each case with its
 * expected radius, and the theory's switch carries the case out between calls to RunSteps. The
 * last test covers tracking after a collider has been destroyed: a new one under the same
 * ancestors must still follow them.
 */
namespace Dravonel.Platform.Tests;

/// <summary>
/// A collider's size follows its object's world scale by the next step, whichever link of the
/// hierarchy changed it; only colliders under a scale change are resized, so every way a world
/// scale can change must reach them.
/// </summary>
public class ColliderScaleTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private sealed record Tree(Transform Top, Transform Middle, Transform Holder, CircleCollider2D Circle, Transform Other);

    // top > middle > holder (the circle, radius 0.5); "other" is a separate root scaled by 3
    private static Tree Build()
    {
        var top = new GameObject("top").transform;
        var middle = new GameObject("middle").transform;
        middle.SetParent(top, false);
        var holder = new GameObject("holder").transform;
        holder.SetParent(middle, false);
        var circle = holder.gameObject.AddComponent<CircleCollider2D>();
        var other = new GameObject("other").transform;
        other.localScale = new Vector3(3, 3, 1);
        return new Tree(top, middle, holder, circle, other);
    }

    /// <summary>
    /// The number is the radius expected at the end: 0.5 times the world scale left by the case.
    /// The strings must match the switch labels below, since an unmatched one would change nothing.
    /// </summary>
    public static TheoryData<string, float> Changes => new()
    {
        { "own scale", 1f },
        { "parent scale", 1f },
        { "grandparent scale", 1f },
        { "moved under a scaled root", 0.75f },
        { "moved out from under a scaled parent", 0.5f },
        { "a scaled parent moved under a scaled root", 1.5f },
        { "collider added under a scale already set", 0.5f },
        { "scale changed twice in one frame", 0.25f },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void The_radius_follows_the_world_scale_by_the_next_step(string change, float radius)
    {
        var t = Build();
        // Steps before the change, so the shape already exists at radius 0.5 and the case tests a
        // resize rather than a first build.
        f.Host.RunSteps(2);
        Assert.Equal(0.5f, t.Circle.shape!.Radius);
        // Held apart from the tree because one case replaces the collider, and the final check
        // must look at the new one.
        var circle = t.Circle;
        switch (change)
        {
            case "own scale": t.Holder.localScale = new Vector3(2, 2, 1); break;
            // Only x is doubled, yet the radius becomes 1: the larger axis decides for a circle.
            case "parent scale": t.Middle.localScale = new Vector3(2, 1, 1); break;
            // A mirrored axis counts by its size: 0.5 × |-2| = 1.
            case "grandparent scale": t.Top.localScale = new Vector3(-2, 2, 1); break;
            // The root's 3 and the holder's own 0.5 multiply: 0.5 × 3 × 0.5 = 0.75.
            case "moved under a scaled root": t.Holder.SetParent(t.Other, false); t.Holder.localScale = new Vector3(0.5f, 0.5f, 1); break;
            case "moved out from under a scaled parent":
                t.Middle.localScale = new Vector3(4, 4, 1);
                // Lets the radius grow to 2 first, so that leaving the parent has to shrink it
                // back to 0.5.
                f.Host.RunSteps(1);
                t.Holder.SetParent(null, false);
                break;
            case "a scaled parent moved under a scaled root": t.Middle.SetParent(t.Other, false); break;
            case "collider added under a scale already set":
                EngineObject.Destroy(circle);
                f.Host.RunSteps(1);
                t.Top.localScale = new Vector3(2, 2, 1);
                f.Host.RunSteps(1);
                circle = t.Holder.gameObject.AddComponent<CircleCollider2D>();
                // The new collider was added under scale 2 and has had no step yet; this change
                // must reach it too, giving 0.5 and not 1.
                t.Top.localScale = new Vector3(1, 1, 1);
                break;
            // Only the final values count: holder 1 and top 0.5 give 0.25, with nothing left of
            // the passing 3.
            case "scale changed twice in one frame": t.Holder.localScale = new Vector3(3, 3, 1); t.Top.localScale = new Vector3(0.5f, 0.5f, 1); t.Holder.localScale = new Vector3(1, 1, 1); break;
        }
        f.Host.RunSteps(1);
        Assert.Equal(radius, circle.shape!.Radius, 5);
    }

    [Fact]
    public void A_destroyed_collider_stops_counting_for_its_ancestors()
    {
        var t = Build();
        f.Host.RunSteps(1);
        EngineObject.Destroy(t.Holder.gameObject);
        f.Host.RunSteps(1);
        var fresh = new GameObject("fresh").transform;
        // Goes under the same middle that held the destroyed circle, so removing the old one must
        // not stop top's scale from reaching this one: 0.5 × 2 = 1.
        fresh.SetParent(t.Middle, false);
        var circle = fresh.gameObject.AddComponent<CircleCollider2D>();
        t.Top.localScale = new Vector3(2, 2, 1);
        f.Host.RunSteps(1);
        Assert.Equal(1f, circle.shape!.Radius, 5);
    }
}
