namespace Dravonel.Game;

/// <summary>Template cache and copy making shared by the particle classes; each class keeps its own cache.</summary>
internal static class ParticleSupport
{
    /// <summary>The cached template, else the one loaded from the path (a failed load is retried next time).</summary>
    public static Prefab? GetPrefab(Dictionary<string, Prefab> cache, string name)
    {
        if (cache.TryGetValue(name, out var hit)) return hit;
        var loaded = Resources.Load<Prefab>(name);
        if (loaded != null) cache[name] = loaded;
        return loaded;
    }

    public static GameObject? Spawn(Dictionary<string, Prefab> cache, string pref, float x, float y)
    {
        var prefab = GetPrefab(cache, pref);
        return prefab is null ? null : EngineObject.Instantiate(prefab, new Vector3(x, y, 0), 0f);
    }

    public static void Burst(Dictionary<string, Prefab> cache, int count, string pref, GameObject? gm)
    {
        if (count <= 0 || gm == null) return;
        var p = gm.transform.position;
        for (int i = 0; i < count; i++) Spawn(cache, pref, p.X, p.Y);
    }

    public static Vector3 Size(GameObject gm)
    {
        var rect = gm.GetComponent<UIRect>();
        if (rect != null) return new Vector3(rect.size.X, rect.size.Y, 0);
        var sr = gm.GetComponent<SpriteRenderer>();
        return sr is null ? Vector3.Zero : new Vector3(sr.boundsSize.X, sr.boundsSize.Y, 0);
    }
}
