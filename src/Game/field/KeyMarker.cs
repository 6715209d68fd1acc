namespace Dravonel.Game;

/// <summary>
/// The on-screen marker of a controller key ("Stage/psicon_a" and the like) beside the control
/// that key works, shown in controller mode only.
/// </summary>
public sealed class KeyMarker : Script
{
    /// <summary>Which key it marks: "a", "b", "x" or "y".</summary>
    public string key = "a";

    /// <summary>A marker for the key of <paramref name="template"/> ("Stage/psicon_a") on top of a screen control.</summary>
    public static GameObject Put(string template, GameObject control, float size = 52f)
    {
        var go = new GameObject(template[(template.LastIndexOf('/') + 1)..]);
        go.transform.SetParent(control.transform, false);
        var rect = go.AddComponent<UIRect>();
        rect.anchor = new Vector2(0.5f, 1f);
        rect.size = new Vector2(size, size);
        go.transform.localPosition = new Vector3(0, size * 0.5f, 0);
        var img = go.AddComponent<Image>();
        img.sprite = Resources.Load<Sprite>(template);
        img.preserveAspect = true;
        img.raycastTarget = false;
        go.AddComponent<KeyMarker>().key = template[^1..];
        return go;
    }
}
