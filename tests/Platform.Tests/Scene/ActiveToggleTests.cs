

/*
 * Checks what SetActive does to the scripts of an object and its children. Toggled only counts its
 * callbacks, so the first test can compare exact totals while measuring allocations over many
 * toggles. HidesOther calls SetActive on a second object from inside its own OnEnable, which tests
 * a nested change.
 */
namespace Dravonel.Platform.Tests;

public class ActiveToggleTests
{
    private sealed class Toggled : Script
    {
        public int enables, disables;
        protected internal override void OnEnable() => enables++;
        protected internal override void OnDisable() => disables++;
    }

    [Fact]
    public void Showing_and_hiding_a_warm_object_tree_allocates_nothing_and_reaches_every_script()
    {
        using var fx = new PlatformFixture();
        var root = new GameObject("effect");
        var a = root.AddComponent<Toggled>();
        var child = new GameObject("glow");
        child.transform.SetParent(root.transform, false);
        var b = child.AddComponent<Toggled>();
        child.AddComponent<SpriteRenderer>();
        // Warming up keeps one-time allocations of the first toggles out of the measurement.
        for (int i = 0; i < 10; i++) { root.SetActive(false); root.SetActive(true); }

        // The counter belongs to this thread, so work on other threads does not disturb it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++) { root.SetActive(false); root.SetActive(true); }
        long bytes = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, bytes);
        // One enable on being added, 10 from the warm-up and 1000 measured make 1011; disables
        // lack the first.
        Assert.Equal((1011, 1010), (a.enables, a.disables));
        Assert.Equal((1011, 1010), (b.enables, b.disables));
    }

    [Fact]
    public void A_script_that_hides_another_object_while_being_shown_leaves_both_consistent()
    {
        using var fx = new PlatformFixture();
        var other = new GameObject("other");
        var o = other.AddComponent<Toggled>();
        var root = new GameObject("root");
        // OnEnable has already run once here with no target, so the other object is hidden only
        // when root is shown again.
        root.AddComponent<HidesOther>().target = other;
        root.SetActive(false);
        root.SetActive(true);
        Assert.False(other.activeSelf);
        Assert.Equal(1, o.disables);
    }

    private sealed class HidesOther : Script
    {
        public GameObject? target;
        protected internal override void OnEnable() { if (target != null && target.activeSelf) target.SetActive(false); }
    }
}
