namespace Dravonel.Platform.Tests;

/// <summary>
/// After the end-of-frame destroys the scene's lists hold exactly the live objects and scripts in
/// creation order, however few or many were destroyed and whatever order scripts were attached in.
/// </summary>
public class DestroyCompactionTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    /// <summary>Objects "o0".."oN", each with a recording script and every third with two children.</summary>
    private List<GameObject> Build(int n, List<string> journal)
    {
        var all = new List<GameObject>();
        for (int i = 0; i < n; i++)
        {
            var go = new GameObject(i % 2 == 0 ? "even" : "o" + i);
            var r = go.AddComponent<Recorder>();
            r.Journal = journal;
            r.Tag = "o" + i + ":";
            if (i % 3 == 0)
                for (int c = 0; c < 2; c++) new GameObject("child").transform.SetParent(go.transform, false);
            all.Add(go);
        }
        f.Host.RunSteps(1);
        journal.Clear();
        return all;
    }

    private void Expect(List<GameObject> all, HashSet<int> destroyed, List<string> journal)
    {
        var liveRoots = all.Where((_, i) => !destroyed.Contains(i)).ToList();
        var expected = liveRoots.SelectMany(go => new[] { go }.Concat(go.transform.Children.Select(c => c.gameObject))).ToList();
        Assert.Equal(expected, f.Scene.Objects);
        Assert.Equal((liveRoots.Count, liveRoots.Count), f.Scene.ScriptCounts);

        journal.Clear();
        f.Host.RunSteps(1);
        var steps = journal.Where(j => j.EndsWith(":FixedUpdate", StringComparison.Ordinal)).ToList();
        Assert.Equal(liveRoots.Select(go => go.GetComponent<Recorder>()!.Tag + "FixedUpdate"), steps);

        // names still find the first live object of their name
        var firstEven = liveRoots.FirstOrDefault(go => go.name == "even");
        Assert.Same(firstEven, f.Scene.Find("even"));
        Assert.Equal(liveRoots.Count(go => go.transform.childCount > 0) * 2, f.Scene.Objects.Count(o => o.name == "child"));
    }

    [Theory]
    [InlineData(new[] { 0 })]                       // the first
    [InlineData(new[] { 199 })]                     // the last
    [InlineData(new[] { 3, 4, 5, 150, 90 })]        // neighbours and scattered, out of order
    [InlineData(new[] { 6, 9, 12, 15, 18, 21 })]    // objects with children
    public void A_few_destroyed_leave_the_rest_in_creation_order(int[] doomed)
    {
        var journal = new List<string>();
        var all = Build(200, journal);
        foreach (int i in doomed) EngineObject.Destroy(all[i]);
        f.Host.RunSteps(1);
        Expect(all, doomed.ToHashSet(), journal);
    }

    [Fact]
    public void Many_destroyed_at_once_and_children_or_scripts_alone_are_removed_too()
    {
        var journal = new List<string>();
        var all = Build(200, journal);
        var doomed = Enumerable.Range(0, 200).Where(i => i % 5 != 1).ToHashSet();
        foreach (int i in doomed) EngineObject.Destroy(all[i]);
        f.Host.RunSteps(1);
        Expect(all, doomed, journal);

        // a child alone, and a script alone (its object stays)
        var parent = all[96];
        EngineObject.Destroy(parent.transform.GetChild(0).gameObject);
        EngineObject.Destroy(all[1].GetComponent<Recorder>());
        f.Host.RunSteps(1);
        Assert.Equal(1, parent.transform.childCount);
        Assert.Contains(all[1], f.Scene.Objects);
        journal.Clear();
        f.Host.RunSteps(1);
        Assert.DoesNotContain("o1:FixedUpdate", journal);
        Assert.Contains("o96:FixedUpdate", journal);
        Assert.Equal((39, 39), f.Scene.ScriptCounts);
    }

    [Fact]
    public void Scripts_attached_out_of_their_making_order_keep_their_update_order_through_destroys()
    {
        var journal = new List<string>();
        var made = Enumerable.Range(0, 40).Select(i => new Recorder { Journal = journal, Tag = "s" + i + ":" }).ToList();
        var objects = new List<GameObject>();
        // attached last-made first: the update order is the attach order
        for (int i = made.Count - 1; i >= 0; i--)
        {
            var go = new GameObject("s" + i);
            go.AddComponent(made[i]);
            objects.Add(go);
        }
        f.Host.RunSteps(1);
        EngineObject.Destroy(objects[5]);
        EngineObject.Destroy(objects[30]);
        f.Host.RunSteps(1);
        Assert.Equal((38, 38), f.Scene.ScriptCounts);
        journal.Clear();
        f.Host.RunSteps(1);
        var expected = objects.Where((_, i) => i != 5 && i != 30).Select(go => go.name + ":FixedUpdate");
        Assert.Equal(expected, journal.Where(j => j.EndsWith(":FixedUpdate", StringComparison.Ordinal)));
    }
}
