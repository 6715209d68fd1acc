/*
 * Checks when destroyed objects disappear and how objects are found by name, by child path and in
 * collections. Destroy only marks an object; RunSteps carries the removal out at the end of a
 * frame, so the tests step the host before expecting it gone. After that the == operator and the
 * bool conversion treat the object as null, while Equals and "is null" still see the reference.
 * The lookup tests need no steps, because names, parents and active state count at once.
 */
namespace Dravonel.Platform.Tests;

public class DestroyAndLookupTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>
    /// Destroys its target from inside Update and records whether the target can still be seen and
    /// found later in the same call.
    /// </summary>
    private sealed class DestroysInUpdate : Script
    {
        public GameObject? Target;
        public bool SeenAfterDestroy;
        protected internal override void Update()
        {
            if (Target is null) return;
            EngineObject.Destroy(Target);
            SeenAfterDestroy = Target != null && GameObject.Find(Target.name) != null;
            // Cleared so the destroy is asked for once; "is null" above tests the reference, which
            // a destroyed object would still pass as present.
            Target = null;
        }
    }

    [Fact]
    public void Destroy_takes_effect_at_the_end_of_the_frame_with_its_children()
    {
        var victim = new GameObject("victim");
        var child = new GameObject("child");
        child.transform.SetParent(victim.transform);
        var rec = child.AddComponent<Recorder>();
        var killer = new GameObject("killer").AddComponent<DestroysInUpdate>();
        killer.Target = victim;
        f.Host.RunSteps(1);
        Assert.True(killer.SeenAfterDestroy);
        Assert.True(victim == null);
        Assert.True(child == null);
        Assert.False((bool)child);
        Assert.Null(GameObject.Find("victim"));
        // The script sits on the child, which goes only because its parent does, and it must hear
        // OnDestroy exactly once.
        Assert.Single(rec.Journal, j => j == "OnDestroy");
        f.Host.RunSteps(3);
        // Skips the journal up to OnDestroy, so the Update calls from before the destroy do not
        // count.
        Assert.DoesNotContain("Update", rec.Journal.SkipWhile(j => j != "OnDestroy"));
    }

    [Fact]
    public void A_destroyed_object_is_gone_to_equals_and_bool_but_keeps_its_identity_for_dictionaries()
    {
        var a = new GameObject("a");
        var b = new GameObject("b");
        // Keys must keep their hash and equality after the destroy, or the entries could no longer
        // be found or removed.
        var byObject = new Dictionary<EngineObject, string> { [a] = "a", [b] = "b" };
        var set = new HashSet<GameObject> { a, b };
        EngineObject.Destroy(a);
        EngineObject.Destroy(b);
        f.Host.RunSteps(1);

        Assert.True(a == null); // gone to the scripts
        Assert.False(a);
        Assert.True(a == b); // == asks "both gone?"
        Assert.False(a is null); // the reference itself is still there
        Assert.False(a.Equals(b));
        Assert.False(a.Equals(null));
        Assert.True(a.Equals(a));
        Assert.Equal(("a", "b"), (byObject[a], byObject[b]));
        Assert.True(set.Remove(a));
        Assert.Equal([b], set);
        var list = new List<GameObject> { a, b };
        // Were Equals to follow ==, the two destroyed objects would match and b would be found at
        // 0.
        Assert.Equal(1, list.IndexOf(b));
        Assert.True(list.Remove(b));
        Assert.Equal([a], list);
    }

    [Fact]
    public void Destroy_with_a_delay()
    {
        var go = new GameObject("later");
        EngineObject.Destroy(go, 0.1f);
        // Fits steps of 0.02 s: four make 0.08, short of the delay, and the fifth reaches 0.1.
        f.Host.RunSteps(4);
        Assert.True(go != null);
        f.Host.RunSteps(1);
        Assert.True(go == null);
    }

    [Fact]
    public void Lookups_by_name_and_child_path()
    {
        var helps = new GameObject("helps");
        var help1 = new GameObject("help1");
        help1.transform.SetParent(helps.transform);
        var p1 = new GameObject("p1");
        p1.transform.SetParent(help1.transform);
        p1.SetActive(false);
        var twin = new GameObject("p1");

        // Cutting the six characters of "helps/" leaves "help1/p1": a path starts below the
        // transform that is asked, without its own name.
        Assert.Same(p1.transform, helps.transform.Find("helps/help1/p1".Substring(6)));
        Assert.Same(p1.transform, helps.transform.Find("help1/p1")); // inactive children are found by path
        Assert.Null(helps.transform.Find("help1/p2"));
        Assert.Same(twin, GameObject.Find("p1")); // the scene-wide lookup skips the inactive one
        p1.SetActive(true);
        // Both objects named p1 are active now, and this one was made before the twin.
        Assert.Same(p1, GameObject.Find("p1")); // first in creation order
        // A rename must take effect in the lookup on both sides: the old name falls to the twin
        // and the new one finds this object.
        p1.name = "renamed";
        Assert.Same(twin, GameObject.Find("p1"));
        Assert.Same(p1, GameObject.Find("renamed"));
    }

    [Theory]
    [InlineData("help1/p1", "p1")]
    [InlineData("/help1//p1/", "p1")] // empty steps are skipped
    [InlineData("help1", "help1")]
    [InlineData("", "helps")] // no step: the transform itself
    [InlineData("p1", null)] // only direct children, step by step
    [InlineData("help", null)] // names match whole, not by prefix
    [InlineData("help1/p", null)]
    [InlineData("help1/p1/x", null)]
    public void Child_paths_walk_step_by_step(string path, string? expected)
    {
        var helps = new GameObject("helps");
        var help1 = new GameObject("help1");
        help1.transform.SetParent(helps.transform);
        new GameObject("p1").transform.SetParent(help1.transform);

        // An expected null means Find gave nothing; the null-conditional turns that into a null
        // name.
        Assert.Equal(expected, helps.transform.Find(path)?.gameObject.name);
    }

    [Fact]
    public void Layers_are_checked_and_names_are_exact()
    {
        var go = new GameObject("Canvas");
        // Layers end at 31, so 32 is the first value refused.
        Assert.Throws<ArgumentOutOfRangeException>(() => go.layer = 32);
        go.layer = 9;
        Assert.Equal(9, go.layer);
        Assert.Null(GameObject.Find("canvas"));
        Assert.Null(GameObject.Find("Canvas "));
    }
}
