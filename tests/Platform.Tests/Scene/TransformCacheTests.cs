/*
 * Builds chains of nested transforms, reads their world values so that poses are cached, changes a
 * link, and compares the result with a new chain. Chain creates the objects, ReadAll fills the
 * caches, and MatchesFresh copies the current local values into a fresh chain and compares both
 * link by link through SameBits. The order read, change, compare matters, because a change made
 * before the first read would leave no cached pose to go stale.
 */
namespace Dravonel.Platform.Tests;

/// <summary>
/// A transform keeps its world pose until it or a parent changes. Whatever was read and moved
/// before, every value must have the same bits as a chain built fresh with the same local values.
/// </summary>
public class TransformCacheTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private record struct Local(Vector3 Pos, float Rot, Vector3 Scale);

    // a mirrored link in the middle, turns, uneven scales and a zero z scale at the end
    private static readonly Local[] Links =
    [
        new(new(3.1f, -2.2f, 0.5f), 17.3f, new(1.2f, 0.9f, 1f)),
        new(new(0.4f, 1.7f, 0f), -41f, new(-0.8f, 1.1f, 1f)),
        new(new(-1.3f, 0.2f, 0.1f), 93.7f, new(0.3f, 0.3f, 1f)),
        new(new(1.4f, -1.4f, 0f), 0f, Vector3.One),
        new(new(0f, -1.4f, 0f), 211f, new(1.5f, -0.6f, 1f)),
        new(new(0.05f, 2.5f, 0f), -7.5f, new(0.7f, 0.7f, 0f)),
    ];

    /// <summary>
    /// Returns the links root first, each one the parent of the next. The values are written as
    /// locals after the link has its parent, and no world value is read here, so the caller makes
    /// the first read.
    /// </summary>
    private static List<Transform> Chain(Local[] links, Transform? under = null)
    {
        var chain = new List<Transform>();
        var parent = under;
        for (int i = 0; i < links.Length; i++)
        {
            var t = new GameObject("link" + i).transform;
            if (parent != null) t.SetParent(parent, false);
            t.localPosition = links[i].Pos;
            t.localRotation = links[i].Rot;
            t.localScale = links[i].Scale;
            chain.Add(t);
            parent = t;
        }
        return chain;
    }

    /// <summary>
    /// Takes local values alone, so a stale world pose in the used chain cannot leak into the fresh
    /// one.
    /// </summary>
    private static Local[] LocalsOf(List<Transform> chain) =>
        chain.Select(t => new Local(t.localPosition, t.localRotation, t.localScale)).ToArray();

    /// <summary>
    /// Compares bit patterns because == is too lenient here: 0f == -0f holds although the bits
    /// differ. Two NaNs with the same bits pass, which == would refuse.
    /// </summary>
    private static void SameBits(float expected, float actual, string what)
    {
        if (BitConverter.SingleToInt32Bits(expected) != BitConverter.SingleToInt32Bits(actual))
            Assert.Fail($"{what}: expected {expected:R}, got {actual:R}");
    }

    private static void SameBits(Vector3 expected, Vector3 actual, string what)
    {
        SameBits(expected.X, actual.X, what + ".x");
        SameBits(expected.Y, actual.Y, what + ".y");
        SameBits(expected.Z, actual.Z, what + ".z");
    }

    /// <summary>Every observable world value of each link against a chain built fresh (and read for the first time).</summary>
    private static void MatchesFresh(List<Transform> chain, Transform? freshUnder = null)
    {
        var fresh = Chain(LocalsOf(chain), freshUnder);
        var probe = new Vector3(0.7f, -1.9f, 0.3f);
        for (int i = 0; i < chain.Count; i++)
        {
            var (a, b) = (fresh[i], chain[i]);
            SameBits(a.position, b.position, $"link {i} position");
            SameBits(a.rotation, b.rotation, $"link {i} rotation");
            SameBits(a.lossyScale, b.lossyScale, $"link {i} lossyScale");
            SameBits(a.TransformPoint(probe), b.TransformPoint(probe), $"link {i} TransformPoint");
            SameBits(a.InverseTransformPoint(probe), b.InverseTransformPoint(probe), $"link {i} InverseTransformPoint");
        }
    }

    private static void ReadAll(List<Transform> chain)
    {
        foreach (var t in chain) { _ = t.position; _ = t.TransformPoint(Vector3.One); }
    }

    [Fact]
    public void A_deep_chain_moved_at_the_root_matches_a_fresh_one()
    {
        var chain = Chain(Links);
        ReadAll(chain);
        // The comparison below covers links whose own local values did not change, so their cached
        // poses have to be dropped because of the root alone.
        chain[0].position = new Vector3(-5f, 8f, 0f);
        chain[0].rotation = 123.4f;
        MatchesFresh(chain);

        // moved twice without a read between, then read from the leaf up
        chain[0].localScale = new Vector3(0.5f, 2f, 1f);
        chain[0].localRotation = -66f;
        _ = chain[^1].position;
        MatchesFresh(chain);
    }

    [Fact]
    public void Moves_in_the_middle_and_at_the_leaf_after_reads_match_a_fresh_chain()
    {
        var chain = Chain(Links);
        ReadAll(chain);
        chain[2].localPosition = new Vector3(9f, 1f, 0f);
        _ = chain[4].position; // reads below the change before another one above it
        chain[1].rotation = 33f;
        // Links 1 and 2 have changed above this leaf, so turning the world position into a local
        // one needs the current pose of its parent.
        chain[5].position = new Vector3(1f, 1f, 0f);
        MatchesFresh(chain);
    }

    [Fact]
    public void A_parent_mirrored_after_its_children_were_read_mirrors_them()
    {
        var chain = Chain(Links);
        ReadAll(chain);
        // Link 3 had unit scale, so this flips the handedness of links 4 and 5 while their own
        // values stay the same.
        chain[3].localScale = new Vector3(-1f, 1f, 1f);
        MatchesFresh(chain);
        chain[3].localScale = Vector3.One;
        chain[1].localScale = new Vector3(0.8f, 1.1f, 1f); // the mirror in the middle undone
        MatchesFresh(chain);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_chain_reparented_in_the_middle_matches_a_fresh_one_under_its_new_parent(bool worldPositionStays)
    {
        var chain = Chain(Links);
        var other = Chain(Links[..2]);
        ReadAll(chain);
        ReadAll(other);
        // The new parent is the second link of the other chain, which is mirrored. With true the
        // link gets new local values to hold its world place, with false it keeps the old ones and
        // lands elsewhere. Both must agree with a fresh copy.
        chain[3].SetParent(other[^1], worldPositionStays);
        var moved = chain.Skip(3).ToList();
        MatchesFresh(moved, FreshCopyOf(other));
        MatchesFresh(chain.Take(3).ToList());

        other[0].position = new Vector3(2f, 2f, 0f); // the new parent moves the moved part
        // The other chain's local values have just changed, so the parent copy has to be built
        // again.
        MatchesFresh(moved, FreshCopyOf(other));
    }

    [Fact]
    public void Children_left_by_a_destroyed_middle_link_keep_their_place_and_follow_no_one()
    {
        var chain = Chain(Links);
        ReadAll(chain);
        var before = chain[3].position;
        // Detaching first makes link 3 a root, so destroying link 2 does not take it along. The
        // step afterwards lets the destruction take effect.
        chain[2].DetachChildren();
        EngineObject.Destroy(chain[2].gameObject);
        f.Host.RunSteps(1);
        Assert.True(chain[2].gameObject.IsDestroyed);
        SameBits(before, chain[3].position, "detached child position");
        chain[0].position = new Vector3(40f, 0f, 0f);
        var rest = chain.Skip(3).ToList();
        // With no parent passed, this also shows that the remaining links stand on their own local
        // values.
        MatchesFresh(rest);
        SameBits(before, chain[3].position, "detached child after its old root moved");
    }

    /// <summary>
    /// Rebuilds the whole chain and hands back its last link, ready to serve as the parent of fresh
    /// links.
    /// </summary>
    private static Transform FreshCopyOf(List<Transform> chain) => Chain(LocalsOf(chain))[^1];
}
