/*
 * Checks that the point query reports two overlapping colliders of different shapes, leaves out a
 * distant one, and refills the caller's list on each call.
 */
namespace Dravonel.Platform.Tests.Pointing;

public class OverlapPointAllTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void Every_collider_under_the_point_is_listed_in_creation_order()
    {
        var big = new GameObject("big").AddComponent<CircleCollider2D>();
        big.radius = 2;
        var box = new GameObject("box").AddComponent<BoxCollider2D>();
        box.size = new Vector2(1, 1);
        // The box spans x 0 to 1 and y -0.5 to 0.5, so (0.2, 0.1) lies in both it and the circle.
        box.transform.position = new Vector3(0.5f, 0, 0);
        var far = new GameObject("far").AddComponent<CircleCollider2D>();
        far.transform.position = new Vector3(5, 0, 0);
        var results = new List<Collider2D>();

        Assert.Equal(2, Physics2D.OverlapPointAll(new Vector2(0.2f, 0.1f), results));
        Assert.Equal([big, box], results);
        // The same list is passed again, so the two earlier hits must be gone after a miss.
        Assert.Equal(0, Physics2D.OverlapPointAll(new Vector2(-3, 3), results));
        Assert.Empty(results);
    }
}
