using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Picks the world object a tap lands on: of the colliders under the point, the one whose
/// object is drawn on top (sorting layer, order, lower on the screen, made later); objects
/// without a sprite count as drawn below every sprite.
/// </summary>
public static class TapTarget
{
    private static readonly List<Collider2D> Hits = new();

    /// <summary>The topmost live object with a collider under a world point; null when none.</summary>
    public static GameObject? At(Vector2 world)
    {
        Physics2D.OverlapPointAll(world, Hits);
        GameObject? best = null;
        (int rank, int order, float y, int index) bestKey = default;
        foreach (var c in Hits)
        {
            var go = c.gameObject;
            if (!go || !go.activeInHierarchy) continue;
            var key = KeyOf(go);
            if (best is null || Above(key, bestKey)) { best = go; bestKey = key; }
        }
        Hits.Clear();
        return best;
    }

    private static (int rank, int order, float y, int index) KeyOf(GameObject go)
    {
        int index = go.scene.Objects is List<GameObject> list ? list.IndexOf(go) : 0;
        return go.GetComponent<SpriteRenderer>() is { enabled: true, sprite: not null } sr
            ? (SortingLayers.Rank(sr.sortingLayerName), sr.sortingOrder, go.transform.position.Y, index)
            : (int.MinValue, 0, 0, index);
    }

    private static bool Above((int rank, int order, float y, int index) a, (int rank, int order, float y, int index) b)
    {
        if (a.rank != b.rank) return a.rank > b.rank;
        if (a.order != b.order) return a.order > b.order;
        if (a.y != b.y) return a.y < b.y;
        return a.index > b.index;
    }
}
