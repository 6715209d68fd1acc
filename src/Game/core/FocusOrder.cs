namespace Dravonel.Game;

/// <summary>Which of two panels lies in front, and which buttons of a panel a selection can reach.</summary>
public static class FocusOrder
{
    /// <summary>True when <paramref name="a"/> is drawn over <paramref name="b"/>: on a higher layer, or later on the same one.</summary>
    public static bool Above(GameObject a, GameObject b)
    {
        var ca = UILayout.CanvasOf(a);
        var cb = UILayout.CanvasOf(b);
        if (ca != cb)
        {
            if (SceneManager.ActiveScene is not { } scene || ca == null || cb == null) return cb == null;
            var canvases = new List<Canvas>();
            CanvasOrder.Collect(scene, canvases);
            return canvases.IndexOf(ca) > canvases.IndexOf(cb);
        }
        var pathA = Indices(a);
        var pathB = Indices(b);
        for (int i = 0; i < Math.Min(pathA.Count, pathB.Count); i++)
            if (pathA[i] != pathB[i]) return pathA[i] > pathB[i];
        return pathA.Count > pathB.Count; // a panel inside another lies over it
    }

    /// <summary>The buttons of a panel that a press can reach now: shown, usable, and not covered where they are pressed.</summary>
    public static List<Button> Buttons(GameObject panel)
    {
        var found = new List<Button>();
        foreach (var b in panel.GetComponentsInChildren<Button>())
            if (b.interactable && b.gameObject.activeInHierarchy && Reachable(b)) found.Add(b);
        return found;
    }

    /// <summary>The child path from <paramref name="root"/> down to <paramref name="go"/> ("Card/Yes"), "" for the root itself.</summary>
    public static string PathOf(GameObject go, GameObject root)
    {
        var names = new List<string>();
        for (var t = go.transform; t != null && t != root.transform; t = t.parent) names.Add(t.gameObject.name);
        names.Reverse();
        return string.Join('/', names);
    }

    private static bool Reachable(Button b)
    {
        if (UILayout.CanvasOf(b.gameObject) is not { } canvas) return false;
        var centre = UILayout.RectOf(b.transform).center * canvas.scaleFactor;
        return UIHitTest.At(centre)?.button == b;
    }

    /// <summary>The sibling indices from the object's canvas down to it.</summary>
    private static List<int> Indices(GameObject go)
    {
        var into = new List<int>();
        for (var t = go.transform; t.parent != null && t.gameObject.GetComponent<Canvas>() == null; t = t.parent)
        {
            var parent = t.parent;
            int i = 0;
            while (i < parent.childCount && parent.GetChild(i) != t) i++;
            into.Add(i);
        }
        into.Reverse();
        return into;
    }
}
