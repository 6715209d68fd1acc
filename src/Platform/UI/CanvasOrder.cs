namespace Dravonel.Platform;

/// <summary>The active canvases of a scene, back to front (by sorting order, then creation).</summary>
public static class CanvasOrder
{
    /// <summary>Fills <paramref name="into"/> with the drawable canvases, the lowest sorting order first.</summary>
    public static void Collect(Scene scene, List<Canvas> into)
    {
        into.Clear();
        foreach (var e in scene.CanvasesDrawn.Entries)
            if (e.Shown && e.Component.enabled) into.Add(e.Component);
        // insertion sort: stable (creation order among equals) and free of garbage for the few canvases a scene has
        for (int i = 1; i < into.Count; i++)
        {
            var c = into[i];
            int j = i - 1;
            while (j >= 0 && into[j].sortingOrder > c.sortingOrder) { into[j + 1] = into[j]; j--; }
            into[j + 1] = c;
        }
    }

    /// <summary>True when a child subtree is a canvas of its own (drawn and hit on its own).</summary>
    public static bool IsOwnCanvas(Transform child) => child.gameObject.GetComponent<Canvas>() != null;
}
