namespace Dravonel.Game;

/// <summary>
/// The two walking frames of an insect by picture stem, with the fallback stem when a stem has
/// no pictures. Looked up once per stem; the log names each stem that fell back.
/// </summary>
public static class InsectPictures
{
    private static readonly Dictionary<string, (Sprite? first, Sprite? second)> cache = new();

    public static (Sprite? first, Sprite? second) Load(string? stem)
    {
        stem ??= "";
        if (cache.TryGetValue(stem, out var hit) && hit.first != null) return hit;
        var pair = (Resources.Load<Sprite>("Image/" + stem + "_001"), Resources.Load<Sprite>("Image/" + stem + "_002"));
        if (pair.Item1 == null && stem != CharMain.FallbackImage)
        {
            Debug.LogWarning("insect pictures \"" + stem + "\" missing, using \"" + CharMain.FallbackImage + "\"");
            pair = Load(CharMain.FallbackImage);
        }
        pair.Item2 ??= pair.Item1;
        cache[stem] = pair;
        return pair;
    }

    /// <summary>Forgets the looked-up stems (a new asset folder, or a test).</summary>
    public static void Clear() => cache.Clear();
}
