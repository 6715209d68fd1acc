namespace Dravonel.Game;

public static partial class Com
{
    /// <summary>Pool size when the caller names none.</summary>
    public const int DefaultPoolSize = 20;

    /// <summary>A pooled copy of the template, moved to <paramref name="posi"/> and shown; null when that slot's object was removed.</summary>
    public static GameObject? Effect(string img, Vector2 posi) => Effect(img, posi, DefaultPoolSize);

    /// <summary>
    /// The next object of the template's ring of <paramref name="max"/> copies (made on first use;
    /// a later call with another size keeps the ring), moved and shown; null when it was removed.
    /// </summary>
    public static GameObject? Effect(string img, Vector2 posi, int max)
    {
        if (!effTbl.TryGetValue(img, out var pool)) effTbl[img] = pool = MakePool(img, Math.Max(1, max));
        if (pool.Count == 0) return null;
        if (!effIdx.TryGetValue(img, out var idx) || idx >= pool.Count) idx = 0;
        var obj = pool[idx];
        idx++;
        effIdx[img] = idx;
        if (!obj) { effLost++; return null; }
        effShown[img] = effShown.TryGetValue(img, out var shown) ? shown + 1 : 1;
        obj.transform.position = new Vector3(posi.X, posi.Y, 0f);
        obj.SetActive(true);
        if (idx >= pool.Count) effIdx[img] = 0;
        return obj;
    }

    /// <summary>The same, for callers holding a 3-D position (z is ignored).</summary>
    public static GameObject? Effect(string img, Vector3 posi) => Effect(img, new Vector2(posi.X, posi.Y));

    /// <summary>The same, for callers holding a 3-D position (z is ignored).</summary>
    public static GameObject? Effect(string img, Vector3 posi, int max) => Effect(img, new Vector2(posi.X, posi.Y), max);

    /// <summary>A fresh, unpooled copy of the template at <paramref name="posi"/>; null when the template is missing.</summary>
    public static GameObject? EffectInst(string img, Vector2 posi)
    {
        var prefab = Resources.Load<Prefab>(img);
        if (prefab is null) return null;
        var obj = EngineObject.Instantiate(prefab, Vector3.Zero, 0f);
        obj.transform.position = new Vector3(posi.X, posi.Y, 0f);
        return obj;
    }

    /// <summary>The same, for callers holding a 3-D position (z is ignored).</summary>
    public static GameObject? EffectInst(string img, Vector3 posi) => EffectInst(img, new Vector2(posi.X, posi.Y));

    private static List<GameObject> MakePool(string img, int max)
    {
        var pool = new List<GameObject>(max);
        var prefab = Resources.Load<Prefab>(img);
        if (prefab is null) return pool;
        for (int i = 0; i < max; i++)
        {
            var obj = EngineObject.Instantiate(prefab, Vector3.Zero, 0f);
            obj.SetActive(false);
            pool.Add(obj);
        }
        return pool;
    }
}
