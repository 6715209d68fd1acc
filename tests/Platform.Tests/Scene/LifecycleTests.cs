/*
 * Records script callbacks in journals and compares their order over whole frames driven by
 * RunSteps. Adding a component to an active object wakes it at once, while Start waits for the
 * next frame, so several tests run a first step and clear the journal before measuring. Other
 * cases cover callbacks that throw, inactive parents, template copies and scene switches, where
 * Awake has to wait until an object is shown or fully built.
 */
namespace Dravonel.Platform.Tests;

public class LifecycleTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void First_frame_runs_callbacks_in_the_documented_order()
    {
        var r = new GameObject("a").AddComponent<Recorder>();
        // No step has run yet: these two come from AddComponent itself.
        Assert.Equal(["Awake", "OnEnable"], r.Journal);
        f.Host.RunSteps(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate"], r.Journal);
        r.Journal.Clear();
        f.Host.RunSteps(1);
        Assert.Equal(["FixedUpdate", "Update", "LateUpdate"], r.Journal);
    }

    [Fact]
    public void Scripts_run_in_creation_order_within_a_phase()
    {
        var journal = new List<string>();
        var first = new GameObject("x").AddComponent<Recorder>();
        var second = new GameObject("y").AddComponent<Recorder>();
        // Sharing one journal shows how the scripts interleave: a phase must finish for both
        // before the next begins. Awake and OnEnable already ran into the scripts' separate
        // journals.
        first.Journal = second.Journal = journal;
        first.Tag = "1:"; second.Tag = "2:";
        journal.Clear();
        f.Host.RunSteps(1);
        Assert.Equal(["1:Start", "2:Start", "1:FixedUpdate", "2:FixedUpdate", "1:Update", "2:Update", "1:LateUpdate", "2:LateUpdate"], journal);
    }

    private sealed class Thrower : Script
    {
        protected internal override void Update() => throw new InvalidOperationException("boom");
    }

    [Fact]
    public void An_exception_is_logged_and_the_other_scripts_go_on()
    {
        // Made first, so its exception comes before the good script's turn in each frame.
        new GameObject("bad").AddComponent<Thrower>();
        var good = new GameObject("good").AddComponent<Recorder>();
        f.Host.RunSteps(2);
        Assert.Equal(2, good.Journal.Count(j => j == "Update"));
        // Two frames give two errors, so a script that throws is not switched off and is called
        // again in the next frame.
        Assert.Equal(2, f.Log.Count(l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("boom") && l.Contains("Thrower.Update")));
    }

    private sealed class StepThrower : Script
    {
        public List<string> Journal { get; set; } = new();
        public string Tag { get; set; } = "";
        /// <summary>
        /// Writes to the journal before throwing, so the call leaves its place in the order even
        /// though it fails.
        /// </summary>
        protected internal override void FixedUpdate() { Journal.Add(Tag + "FixedUpdate"); throw new InvalidOperationException("step boom"); }
    }

    /// <summary>
    /// Each letter is one object in creation order: T throws in FixedUpdate, R only records. The
    /// position is the tag, so "RTTR" must give 0:, 1:, 2:, 3: in every step.
    /// </summary>
    [Theory]
    [InlineData("TRR")]   // the first throws
    [InlineData("RRT")]   // the last throws
    [InlineData("RTTR")]  // two in a row
    [InlineData("TTTT")]
    public void Every_step_callback_runs_in_order_whatever_throws_among_them(string pattern)
    {
        var journal = new List<string>();
        for (int i = 0; i < pattern.Length; i++)
        {
            var go = new GameObject("s" + i);
            if (pattern[i] == 'T') { var t = go.AddComponent<StepThrower>(); t.Journal = journal; t.Tag = i + ":"; }
            else { var r = go.AddComponent<Recorder>(); r.Journal = journal; r.Tag = i + ":"; }
        }
        f.Host.RunSteps(1);
        journal.Clear();
        f.Host.RunSteps(2);
        var steps = journal.Where(j => j.EndsWith("FixedUpdate", StringComparison.Ordinal)).ToList();
        var once = Enumerable.Range(0, pattern.Length).Select(i => i + ":FixedUpdate");
        // Two steps were measured, so the full order must appear twice; a callback skipped after a
        // throw, or run again, would break the sequence.
        Assert.Equal(once.Concat(once), steps);
        // Three and not two, because the log was not cleared after the first step: "RTTR" has two
        // throwers and so gives 3 × 2 = 6 errors.
        Assert.Equal(3 * pattern.Count(c => c == 'T'), f.Log.Count(l => l.Contains("step boom") && l.Contains("StepThrower.FixedUpdate")));
    }

    [Fact]
    public void Inactive_objects_get_no_callbacks_until_shown()
    {
        var parent = new GameObject("parent");
        parent.SetActive(false);
        var child = new GameObject("child");
        // The child itself is never switched off; it is inactive through its parent, so the script
        // added next gets not even Awake.
        child.transform.SetParent(parent.transform);
        var r = child.AddComponent<Recorder>();
        f.Host.RunSteps(3);
        Assert.Empty(r.Journal);
        Assert.Null(GameObject.Find("child"));

        parent.SetActive(true);
        f.Host.RunSteps(1);
        Assert.Equal(["Awake", "OnEnable", "Start", "FixedUpdate", "Update", "LateUpdate"], r.Journal);
        Assert.Same(child, GameObject.Find("child"));

        r.Journal.Clear();
        // Hiding the parent must reach the child's script as a single OnDisable, with no updates
        // in the two steps that follow.
        parent.SetActive(false);
        f.Host.RunSteps(2);
        Assert.Equal(["OnDisable"], r.Journal);
    }

    private sealed class FindsChildOnAwake : Script
    {
        public Transform? Found;
        /// <summary>
        /// Looks just once, at wake time, so Found stays null if the children are not in place by
        /// then.
        /// </summary>
        protected internal override void Awake() => Found = transform.Find("inner/deep");
    }

    [Fact]
    public void A_template_copy_wakes_after_it_is_whole()
    {
        // The factory adds the script before "inner" and "deep" exist. Found can only be set if
        // the copy's Awake waits until the whole hierarchy stands.
        Resources.RegisterTemplate("Test/nested", () =>
        {
            var root = new GameObject("root");
            root.AddComponent<FindsChildOnAwake>(); // added before its children exist
            var inner = new GameObject("inner");
            inner.transform.SetParent(root.transform, false);
            new GameObject("deep").transform.SetParent(inner.transform, false);
            return root;
        });
        var copy = EngineObject.Instantiate(Resources.Load<Prefab>("Test/nested")!, new Vector3(3, 4, 0));
        Assert.NotNull(copy.GetComponent<FindsChildOnAwake>()!.Found);
        Assert.Equal(new Vector3(3, 4, 0), copy.transform.position);
        // The copy keeps the template root's name, with nothing added to it.
        Assert.Equal("root", copy.name);
    }

    [Fact]
    public void Scene_switch_happens_at_the_end_of_the_frame_and_destroys_the_old_objects()
    {
        var journal = new List<string>();
        // Journal and Tag are set after AddComponent, so "new:Awake" appears only if Awake waits
        // for this builder to finish. Had it run at once, IndexOf would give -1 and the last check
        // would fail.
        SceneManager.Register("Next", _ => { var r = new GameObject("n").AddComponent<Recorder>(); r.Journal = journal; r.Tag = "new:"; });
        var old = new GameObject("o").AddComponent<Recorder>();
        old.Journal = journal; old.Tag = "old:";
        f.Host.RunSteps(1);
        journal.Clear();
        SceneManager.LoadScene("Next");
        // LoadScene only asks for the switch; the old scene stays active and runs one more frame.
        Assert.Same(f.Scene, SceneManager.ActiveScene);
        f.Host.RunSteps(1);
        Assert.Equal("Next", SceneManager.ActiveScene!.name);
        Assert.True(old == null);
        Assert.Contains("old:OnDestroy", journal);
        Assert.True(journal.IndexOf("old:Update") < journal.IndexOf("old:OnDestroy"));
        // The old scene is taken down before the new scene's scripts wake, so the two sets do not
        // overlap.
        Assert.True(journal.IndexOf("old:OnDestroy") < journal.IndexOf("new:Awake"));
    }

    [Fact]
    public void Loading_an_unknown_scene_is_logged_and_changes_nothing()
    {
        // The unknown name must not throw or tear down the current scene; the step gives a pending
        // switch its chance to happen before the check.
        SceneManager.LoadScene("Nowhere");
        f.Host.RunSteps(1);
        Assert.Same(f.Scene, SceneManager.ActiveScene);
        Assert.Contains(f.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("Nowhere"));
    }
}
