namespace Dravonel.Platform;

/// <summary>
/// One loaded scene: its objects, its scripts and their callbacks, delayed calls, timed
/// sequences, the end-of-frame destroy queue and its physics world.
/// </summary>
public sealed partial class Scene
{
    private readonly List<GameObject> objects = new();
    private readonly Dictionary<string, List<GameObject>> byName = new(StringComparer.Ordinal);
    private readonly ScriptList scripts = new();
    private readonly ScriptList updates = new();
    private readonly ScriptList fixedUpdates = new();
    private readonly ScriptList lateUpdates = new();
    private readonly List<Script> awakeQueue = new();
    private readonly List<Script> startQueue = new();
    private readonly List<(EngineObject obj, float due)> destroyQueue = new(64); // a step of a big battle removes dozens
    private int buildDepth;

    internal Scene(string name) { this.name = name; }

    /// <summary>The scene's name as it was loaded.</summary>
    public string name { get; }

    internal InvokeQueue Invokes { get; } = new();
    internal CoroutineRunner Coroutines { get; } = new();

    /// <summary>Scripts in the list and in the every-step list, destroyed ones included until the end-of-frame compaction (tests).</summary>
    internal (int all, int steps) ScriptCounts => (scripts.Count, fixedUpdates.Count);

    /// <summary>Every live object, in creation order.</summary>
    public IReadOnlyList<GameObject> Objects => objects;

    /// <summary>The first active object with this exact name, in creation order; null when none.</summary>
    public GameObject? Find(string objectName)
    {
        if (!byName.TryGetValue(objectName, out var list)) return null;
        foreach (var go in list)
            if (!go.destroyed && go.activeInHierarchy) return go;
        return null;
    }

    /// <summary>Root objects (no parent), in creation order.</summary>
    public IEnumerable<GameObject> Roots()
    {
        foreach (var go in objects) if (!go.destroyed && go.transform.parent is null) yield return go;
    }

    /// <summary>Runs a build step (a template or the scene's builder); created callbacks wait until it ends.</summary>
    public T Build<T>(Func<T> build) => Build(build, static b => b());

    /// <summary>The same, with the step's arguments passed as state (no closure per call).</summary>
    public T Build<TState, T>(TState state, Func<TState, T> build)
    {
        buildDepth++;
        try { return build(state); }
        finally
        {
            if (--buildDepth == 0) FlushAwake();
        }
    }

    /// <summary>Objects made in this scene since it loaded (benchmarks tell the steps that made none).</summary>
    public long ObjectsMade { get; private set; }

    internal void Register(GameObject go)
    {
        ObjectsMade++;
        go.serial = ObjectsMade;
        objects.Add(go);
        if (!byName.TryGetValue(go.name, out var list)) byName[go.name] = list = new List<GameObject>(1);
        list.Add(go);
    }

    internal void Renamed(GameObject go, string oldName)
    {
        if (byName.TryGetValue(oldName, out var list)) list.Remove(go);
        if (!byName.TryGetValue(go.name, out var now)) byName[go.name] = now = new List<GameObject>(1);
        // keep creation order inside the bucket
        int at = now.Count;
        while (at > 0 && objects.IndexOf(now[at - 1]) > objects.IndexOf(go)) at--;
        now.Insert(at, go);
    }

    internal void AddScript(Script s)
    {
        scripts.Add(s);
        var mask = s.Callbacks;
        if ((mask & CallbackMask.Update) != 0) updates.Add(s);
        if ((mask & CallbackMask.FixedUpdate) != 0) fixedUpdates.Add(s);
        if ((mask & CallbackMask.LateUpdate) != 0) lateUpdates.Add(s);
    }

    internal void ComponentAdded(Component c)
    {
        if (c is not Script s) return;
        if (buildDepth > 0) { awakeQueue.Add(s); return; }
        if (s.gameObject.activeInHierarchy) Wake(s);
    }

    private void FlushAwake()
    {
        for (int i = 0; i < awakeQueue.Count; i++)
        {
            var s = awakeQueue[i];
            if (!s.destroyed && s.gameObject.activeInHierarchy) Wake(s);
        }
        awakeQueue.Clear();
    }

    private void Wake(Script s)
    {
        if (!s.awoken)
        {
            s.awoken = true;
            Safe(s, "Awake", static x => x.Awake());
        }
        if (s.destroyed || !s.Live) return;
        Safe(s, "OnEnable", static x => x.OnEnable());
        QueueStart(s);
    }

    private void QueueStart(Script s)
    {
        if (s.started || s.inStartQueue) return;
        s.inStartQueue = true;
        startQueue.Add(s);
    }

    internal void ScriptEnabledChanged(Script s)
    {
        if (!s.gameObject.activeInHierarchy || !s.awoken) return;
        if (s.enabled) { Safe(s, "OnEnable", static x => x.OnEnable()); QueueStart(s); }
        else Safe(s, "OnDisable", static x => x.OnDisable());
    }

    internal void HierarchyActiveChanged(GameObject root, bool active) => ActiveChanged(root, root, active);

    // Showing and hiding happen many times a step (pooled effects), so the walk reuses its buffers.
    private readonly Stack<List<Component>> componentBuffers = new();

    private void ActiveChanged(GameObject go, GameObject root, bool active)
    {
        if (go != root && !go.activeSelf) return; // an inactive child stays inactive
        var buffer = componentBuffers.Count > 0 ? componentBuffers.Pop() : new List<Component>(4);
        var comps = go.Components;
        for (int i = 0; i < comps.Count; i++) buffer.Add(comps[i]);
        try
        {
            foreach (var c in buffer)
            {
                c.OnActiveChanged(active);
                if (c is not Script s || s.destroyed) continue;
                if (active)
                {
                    if (buildDepth > 0 && !s.awoken) { if (!awakeQueue.Contains(s)) awakeQueue.Add(s); }
                    else if (s.enabled) Wake(s);
                }
                else if (s.awoken && s.enabled) Safe(s, "OnDisable", static x => x.OnDisable());
            }
        }
        finally
        {
            buffer.Clear();
            componentBuffers.Push(buffer);
        }
        var kids = go.transform.Children;
        for (int i = 0; i < kids.Count; i++) ActiveChanged(kids[i].gameObject, root, active);
    }

    /// <summary>Calls a script callback; an exception is logged and the others go on.</summary>
    internal static void Safe(Script s, string what, Action<Script> call)
    {
        try { call(s); }
        catch (Exception ex) { Debug.LogException(ex, $"{s.GetType().Name}.{what} on '{s.name}'"); }
    }

    internal void ScheduleDestroy(EngineObject obj, float delay)
    {
        destroyQueue.Add((obj, delay <= 0 ? float.NegativeInfinity : Time.time + delay));
    }

    /// <summary>Removes everything now (scene switch).</summary>
    internal void Unload()
    {
        foreach (var go in objects.ToArray())
            if (!go.destroyed && go.transform.parent is null) DestroyNow(go);
        destroyQueue.Clear();
        physicsWorld?.Release(); // its buffers serve the next scene's world
        physicsWorld = null;
        bodies.Clear();
        scaleSyncs.Clear();
    }
}
