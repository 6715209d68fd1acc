/*
 * Drives the physics scene through a PlatformFixture and checks which contact callbacks scripts
 * receive and where the objects end up. Most scenarios place balls with Ball, advance the world
 * with RunSteps, then compare the counters of each ContactLog with positions worked out from speed
 * and radius. Contacts show up as the steps run, so the asserts come after them. xUnit builds a
 * new instance for each test, which gives it its own fixture, disposed afterwards.
 */
namespace Dravonel.Platform.Tests;

public class SceneContactTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private sealed class ContactLog : Script
    {
        public int Begins, Stays, Ends;
        public readonly List<string> Others = new();
        public Action<Contact2D>? OnBegin;
        /// <summary>
        /// The count and the name are recorded before OnBegin runs, so a handler that destroys the
        /// other object still leaves its entry in Others.
        /// </summary>
        protected internal override void OnContactBegin(Contact2D c) { Begins++; Others.Add(c.gameObject.name); OnBegin?.Invoke(c); }
        protected internal override void OnContactStay(Contact2D c) => Stays++;
        protected internal override void OnContactEnd(Contact2D c) => Ends++;
    }

    /// <summary>
    /// Gravity is switched off, so a ball moves along x at vx until something touches it. The
    /// radius of 0.5 means two balls meet when their centres are 1 apart.
    /// </summary>
    private static (GameObject go, Rigidbody2D rb, ContactLog log) Ball(string name, float x, int layer, float vx = 0)
    {
        var go = new GameObject(name) { layer = layer };
        go.transform.position = new Vector3(x, 0, 0);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0;
        rb.velocity = new Vector2(vx, 0);
        go.AddComponent<CircleCollider2D>().radius = 0.5f;
        return (go, rb, go.AddComponent<ContactLog>());
    }

    [Fact]
    public void Bodies_on_different_layers_meet_once_and_keep_touching()
    {
        var (_, _, left) = Ball("left", -3, 9, vx: 2);
        var (_, rightBody, right) = Ball("right", 3, 10, vx: -2);
        rightBody.mass = 1;
        // The gap is 6 - 1 = 5 and closes at 4 per second, so contact comes after about 62 steps
        // of 0.02 s. That leaves about 37 steps of touching, the middle of the range below.
        f.Host.RunSteps(100);
        Assert.Equal(1, left.Begins);
        Assert.Equal(1, right.Begins);
        Assert.Equal(["right"], left.Others);
        Assert.Equal(["left"], right.Others);
        Assert.InRange(left.Stays, 32, 42); // they met after about 1.25 s and stayed pressed together
        Assert.Equal(left.Stays, right.Stays);
        Assert.Equal(0, left.Ends);
    }

    [Fact]
    public void A_layer_ignored_with_itself_neither_pushes_nor_reports()
    {
        Physics2D.IgnoreLayerCollision(9, 9);
        var (a, _, la) = Ball("a", -1, 9, vx: 2);
        var (b, _, lb) = Ball("b", 1, 9, vx: -2);
        // One second at speed 2 carries each ball 2 units, so a ends near 1 and b near -1 if
        // nothing pushes them.
        f.Host.RunSteps(50);
        Assert.Equal(0, la.Begins + lb.Begins);
        Assert.True(a.transform.position.X > b.transform.position.X, "they passed through each other");
    }

    [Fact]
    public void Moving_the_transform_moves_the_body()
    {
        var (a, _, la) = Ball("a", -5, 9);
        var (_, _, _) = Ball("b", 5, 10);
        f.Host.RunSteps(2);
        Assert.Equal(0, la.Begins);
        // From 4.5 to 5 is less than the two radii together, so a single step must find the
        // overlap.
        a.transform.position = new Vector3(4.5f, 0, 0);
        f.Host.RunSteps(1);
        Assert.Equal(1, la.Begins);
    }

    [Fact]
    public void Callbacks_may_create_and_remove_objects()
    {
        var (_, _, hunter) = Ball("hunter", -2, 9, vx: 3);
        Ball("prey", 0, 10);
        int spawned = 0;
        // The replacement appears at the same spot and may be hit in turn, so the test asks for at
        // least one spawn and not an exact number.
        hunter.OnBegin = c =>
        {
            EngineObject.Destroy(c.gameObject);
            var extra = Ball("spawn" + spawned++, 0, 11);
            _ = extra;
        };
        f.Host.RunSteps(60);
        Assert.Null(GameObject.Find("prey"));
        Assert.True(spawned >= 1);
        Assert.Contains("prey", hunter.Others);
        Assert.DoesNotContain(f.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Fact]
    public void A_hidden_object_stops_touching_and_a_trigger_does_not_push()
    {
        var (a, _, la) = Ball("a", 0, 9);
        // Centres 0.8 apart overlap by 0.2, which solid balls would push apart. The trigger still
        // reports its contact.
        var (b, _, _) = Ball("b", 0.8f, 10);
        b.GetComponent<CircleCollider2D>()!.isTrigger = true;
        f.Host.RunSteps(5);
        Assert.Equal(1, la.Begins);
        Assert.Equal(0.8f, b.transform.position.X, 3); // not pushed
        b.SetActive(false);
        f.Host.RunSteps(2);
        Assert.Equal(1, la.Ends);
        _ = a;
    }

    [Fact]
    public void A_static_collider_without_a_body_follows_its_object()
    {
        var wall = new GameObject("wall");
        wall.AddComponent<BoxCollider2D>().size = new Vector2(1, 4);
        wall.transform.position = new Vector3(2, 0, 0);
        // The wall's left face is at 2 - 0.5 = 1.5, so the ball's centre stops near 1. Unhindered
        // it would reach 4 * 0.8 = 3.2.
        var (ball, _, log) = Ball("ball", 0, 9, vx: 4);
        f.Host.RunSteps(40);
        Assert.Equal(1, log.Begins);
        Assert.True(ball.transform.position.X < 1.05f, $"stopped by the wall, at {ball.transform.position.X}");
        // The point lies inside the top edge at y = 2, which shows that the collider moved with
        // its object after being added at the origin.
        Assert.Same(wall.GetComponent<BoxCollider2D>(), Physics2D.OverlapPoint(new Vector2(2, 1.9f)));
    }
}
