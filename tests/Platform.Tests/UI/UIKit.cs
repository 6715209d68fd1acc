/*
 * Makes game objects with the components the UI tests need. Canvas gives the root, Control hangs a
 * sized UIRect under a parent that must already exist, and ImageControl adds an Image to that so
 * it can be hit.
 */
namespace Dravonel.Platform.Tests.UI;

/// <summary>Builds screen controls for tests.</summary>
public static class UIKit
{
    public static GameObject Canvas(int sortingOrder = 0)
    {
        var go = new GameObject("Canvas");
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        return go;
    }

    public static GameObject Control(string name, GameObject parent, Vector2 size, Vector2? anchor = null, Vector2? pivot = null, Vector2 offset = default)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        var r = go.AddComponent<UIRect>();
        r.size = size;
        // Without an anchor or pivot the control is centred on its parent; with both at (0, 0),
        // the offset is its lower-left corner.
        r.anchor = anchor ?? new Vector2(0.5f, 0.5f);
        r.pivot = pivot ?? new Vector2(0.5f, 0.5f);
        go.transform.localPosition = new Vector3(offset, 0);
        return go;
    }

    public static GameObject ImageControl(string name, GameObject parent, Vector2 size, Vector2? anchor = null, Vector2? pivot = null, Vector2 offset = default)
    {
        var go = Control(name, parent, size, anchor, pivot, offset);
        go.AddComponent<Image>();
        return go;
    }
}
