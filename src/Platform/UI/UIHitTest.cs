using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Finds the screen control under a screen point: the highest canvas first, and inside a canvas
/// the control drawn last. Images that are raycast targets, buttons and scroll views catch
/// presses; texts do not. Controls outside a scroll view's rectangle cannot be hit.
/// </summary>
public static class UIHitTest
{
    private static readonly List<Canvas> Canvases = new();

    /// <summary>Lets go of the canvases the last look collected (they may be a gone scene's).</summary>
    internal static void Forget() => Canvases.Clear();

    /// <summary>The control under a point in screen pixels (origin lower-left); null when the press reaches the field.</summary>
    public static UIHit? At(Vector2 screenPixels)
    {
        var scene = SceneManager.ActiveScene;
        if (scene is null) return null;
        CanvasOrder.Collect(scene, Canvases);
        for (int i = Canvases.Count - 1; i >= 0; i--)
        {
            var canvas = Canvases[i];
            var p = UILayout.ScreenToCanvas(canvas, screenPixels);
            GameObject? hit = null;
            var full = new Rect(0, 0, canvas.width, canvas.height);
            foreach (var child in canvas.transform.Children) Visit(child, p, full, ref hit);
            if (hit != null) return new UIHit(hit, Nearest<Button>(hit), Nearest<ScrollRect>(hit));
        }
        return null;
    }

    private static void Visit(Transform t, Vector2 p, Rect clip, ref GameObject? hit)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.destroyed || CanvasOrder.IsOwnCanvas(t)) return;
        var rect = UILayout.RectOf(t);
        if (Catches(go) && rect.Contains(p) && clip.Contains(p)) hit = go;
        if (go.GetComponent<ScrollRect>() != null) clip = clip.Intersect(rect);
        foreach (var c in t.Children) Visit(c, p, clip, ref hit);
    }

    private static bool Catches(GameObject go)
        => go.GetComponent<Image>() is { enabled: true, raycastTarget: true } || go.GetComponent<Button>() != null || go.GetComponent<ScrollRect>() != null;

    private static T? Nearest<T>(GameObject go) where T : class
    {
        for (var t = go.transform; t != null; t = t.parent)
            if (t.gameObject.GetComponent<T>() is { } c) return c;
        return null;
    }
}
