/*
 * Checks how positions, rotations and scales combine through parent and child transforms, and that
 * physics bodies stay in step with the hierarchy. Most tests set up a small tree, change a parent
 * or a link, and compare world values with numbers that can be worked out by hand. Rotations are
 * in degrees, counter-clockwise. Positions that pass through rotation are mostly compared by Near,
 * while some body positions must equal the transform's exactly.
 */
namespace Dravonel.Platform.Tests;

public class TransformTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Allows for rounding in sines and cosines. The distance covers z as well, so a drift in depth
    /// fails too.
    /// </summary>
    private static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    /// <summary>
    /// A local point is scaled, then turned, then shifted by the parent. In the last row (2, 0)
    /// becomes (1, 0) by the scale, (-1, 0) by the half turn and (4, 0) after adding 5.
    /// </summary>
    public static TheoryData<Vector3, float, Vector3, Vector3, Vector3> Cases => new()
    {
        // parent position, parent rotation, parent scale, child local position, child world position
        { new(2, 3, 0), 0, Vector3.One, new(1, 0, 0), new(3, 3, 0) },
        { new(0, 0, 0), 90, Vector3.One, new(1, 0, 0), new(0, 1, 0) },
        { new(1, 1, 0), 0, new(2, 3, 1), new(1, 1, 0), new(3, 4, 0) },
        { new(0, 0, 0), 0, new(-1, 1, 1), new(1, 2, 0), new(-1, 2, 0) },
        { new(5, 0, 0), 180, new(0.5f, 0.5f, 1), new(2, 0, 0), new(4, 0, 0) },
    };

    [Theory, MemberData(nameof(Cases))]
    public void Children_follow_their_parent(Vector3 pp, float pr, Vector3 ps, Vector3 local, Vector3 world)
    {
        var parent = new GameObject("p").transform;
        parent.position = pp; parent.rotation = pr; parent.localScale = ps;
        var child = new GameObject("c").transform;
        // Passing false keeps the child's local values instead of its world place, and the local
        // position is then set outright.
        child.SetParent(parent, false);
        child.localPosition = local;
        Near(world, child.position);

        child.position = new Vector3(7, -2, 0); // and back through the inverse
        Near(new Vector3(7, -2, 0), child.position);
    }

    [Fact]
    public void Children_read_in_order_and_changing_them_during_a_walk_throws()
    {
        var parent = new GameObject("parent");
        var a = new GameObject("a");
        var b = new GameObject("b");
        a.transform.SetParent(parent.transform, false);
        b.transform.SetParent(parent.transform, false);
        Assert.Equal(["a", "b"], parent.transform.Children.Select(c => c.gameObject.name));
        Assert.Equal(2, parent.transform.Children.Count);
        // Unparenting a child changes the list being walked, and the walk must end in an exception
        // instead of quietly passing over the next child.
        Assert.Throws<InvalidOperationException>(() =>
        {
            foreach (var c in parent.transform.Children) c.SetParent(null, false);
        });
    }

    [Fact]
    public void Moving_the_parent_later_moves_the_child()
    {
        var parent = new GameObject("p").transform;
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localPosition = new Vector3(0, 1, 0);
        _ = child.position; // cache it
        parent.position = new Vector3(10, 0, 0);
        parent.rotation = -90;
        // The quarter turn clockwise takes the local offset (0, 1) to (1, 0), and the parent adds
        // 10. The same turn points the child's up along x.
        Near(new Vector3(11, 0, 0), child.position);
        Assert.Equal(-90, child.rotation, 3);
        Near(new Vector3(1, 0, 0), new Vector3(child.up, 0));
    }

    [Fact]
    public void Rotation_under_a_mirrored_parent_is_mirrored()
    {
        var parent = new GameObject("p").transform;
        parent.localScale = new Vector3(-1, 1, 1);
        var child = new GameObject("c").transform;
        child.SetParent(parent, false);
        child.localRotation = 30;
        // A flip of one axis reverses the sense of turning, so the sign changes in both
        // directions: local 30 reads as -30, and world 45 is stored as -45.
        Assert.Equal(-30, child.rotation, 3);
        child.rotation = 45;
        Assert.Equal(-45, child.localRotation, 3);
        Assert.Equal(-1, child.lossyScale.X);
    }

    [Fact]
    public void Reparenting_keeps_the_world_place()
    {
        var a = new GameObject("a").transform;
        a.position = new Vector3(4, 4, 0); a.rotation = 30; a.localScale = new Vector3(2, 2, 1);
        var c = new GameObject("c").transform;
        c.position = new Vector3(1, 2, 0);
        // To stay in place under a parent turned by 30 and scaled by 2, the child needs local
        // rotation -30 and scale 0.5, which multiply back to the world values checked below.
        c.SetParent(a, true);
        Near(new Vector3(1, 2, 0), c.position);
        Assert.Equal(0, c.rotation, 3);
        Assert.Equal(1, c.lossyScale.X, 4);
        // The child is already below a, so this would close a loop of parents and must be refused.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(c));
    }

    [Fact]
    public void Bodies_deep_in_a_hierarchy_follow_every_move_and_every_reparenting()
    {
        var root = new GameObject("root").transform;
        var mid = new GameObject("mid").transform;
        mid.SetParent(root, false);
        mid.localPosition = new Vector3(1, 0, 0);
        var leaf = new GameObject("leaf");
        leaf.transform.SetParent(mid, false);
        leaf.transform.localPosition = new Vector3(0, 1, 0);
        var rb = leaf.AddComponent<Rigidbody2D>();
        // A kinematic body is not moved by gravity or pushes, so its position here comes from the
        // transforms.
        rb.bodyType = RigidbodyType2D.Kinematic;

        // moves without a read between them leave the subtree dirty; the body must still follow each
        root.position = new Vector3(5, 0, 0);
        root.position = new Vector3(7, 2, 0);
        root.rotation = 90;
        Near(leaf.transform.position, new Vector3(rb.position.X, rb.position.Y, 0));
        // The leaf sits at (1, 1) in the root's space. A quarter turn makes that (-1, 1), and
        // adding (7, 2) gives (6, 3).
        Near(new Vector3(6, 3, 0), leaf.transform.position);

        // out of the old hierarchy the body no longer follows it; under a new parent it follows that one
        mid.SetParent(null, true);
        // Compared exactly, because a body that no longer hangs below the root must not be touched
        // by its move at all.
        var before = rb.position;
        root.position = new Vector3(-20, 0, 0);
        Assert.Equal(before, rb.position);
        var other = new GameObject("other").transform;
        mid.SetParent(other, true);
        other.position = new Vector3(0, 10, 0);
        Assert.Equal(new Vector2(leaf.transform.position.X, leaf.transform.position.Y), rb.position);

        // a body that moves its own object carries the object's children along
        var mover = new GameObject("mover");
        var child = new GameObject("child").transform;
        child.SetParent(mover.transform, false);
        child.localPosition = new Vector3(0, 2, 0);
        var moverBody = mover.AddComponent<Rigidbody2D>();
        moverBody.gravityScale = 0;
        moverBody.velocity = new Vector2(1, 0);
        var childBody = child.gameObject.AddComponent<Rigidbody2D>();
        childBody.bodyType = RigidbodyType2D.Kinematic;
        // Ten steps at speed 1 carry the mover about 0.2. The child's own body has no velocity, so
        // it gets there through its parent's transform.
        f.Host.RunSteps(10);
        Assert.True(mover.transform.position.X > 0.1f);
        Assert.Equal(new Vector2(child.position.X, child.position.Y), childBody.position);

        // moved by its body the object is left unread; a script's move right after must still carry the child's body
        f.Host.RunSteps(1);
        mover.transform.position = new Vector3(-3, -3, 0);
        // The child's offset (0, 2) is added to (-3, -3). A body still holding the place from the
        // last step would fail here.
        Assert.Equal(new Vector2(-3, -1), childBody.position);
    }

    [Fact]
    public void Up_toward_turns_the_top_of_a_picture_to_a_direction()
    {
        foreach (var dir in new[] { new Vector2(1, 0), new Vector2(0, -1), new Vector2(-3, 4) })
        {
            // The directions need not have unit length: (-3, 4) has length 5 and comes back as
            // (-0.6, 0.8).
            var up = Rotations.UpVector(Rotations.UpToward(dir));
            Assert.True(Vector2.Distance(Vector2.Normalize(dir), up) < 1e-5f);
        }
    }
}
