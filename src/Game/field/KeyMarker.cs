namespace Dravonel.Game;

/// <summary>
/// The on-screen marker of a controller key ("Stage/psicon_a" and the like): with a gamepad it
/// shows the gamepad button bound to the key, on the keyboard a key cap with the bound key's
/// name, following the player's key bindings. Works on a screen image or a world sprite.
/// </summary>
public sealed class KeyMarker : Script
{
    /// <summary>Which key it marks: "a", "b", "x" or "y".</summary>
    public string key = "a";
    private string shown = "";
    private Image? image;
    private SpriteRenderer? sprite;
    private Text? text;
    private TextMesh? mesh;

    /// <summary>
    /// A marker for the key of <paramref name="template"/> ("Stage/psicon_a") on a screen control:
    /// on top of it, or at <paramref name="offset"/> from its centre when one is given.
    /// </summary>
    public static GameObject Put(string template, GameObject control, float size = 52f, Vector2? offset = null)
    {
        var go = new GameObject(template[(template.LastIndexOf('/') + 1)..]);
        go.transform.SetParent(control.transform, false);
        var rect = go.AddComponent<UIRect>();
        rect.anchor = offset == null ? new Vector2(0.5f, 1f) : new Vector2(0.5f, 0.5f);
        rect.size = new Vector2(size, size);
        go.transform.localPosition = offset is { } at ? new Vector3(at, 0) : new Vector3(0, size * 0.5f, 0);
        var img = go.AddComponent<Image>();
        img.sprite = Resources.Load<Sprite>(template);
        img.preserveAspect = true;
        img.raycastTarget = false;
        Attach(go, template[^1..]);
        return go;
    }

    /// <summary>Makes an existing picture (screen image or world sprite) the marker of a key.</summary>
    public static KeyMarker Attach(GameObject go, string key)
    {
        var m = go.GetComponent<KeyMarker>() ?? go.AddComponent<KeyMarker>();
        m.key = key;
        return m;
    }

    protected override void Awake()
    {
        image = GetComponent<Image>();
        sprite = GetComponent<SpriteRenderer>();
    }

    protected override void OnEnable() => Show();

    protected override void Update() => Show();

    private void Show()
    {
        var bound = Input.device == InputDevice.Gamepad ? KeyBindings.Current.PadOf(key) : KeyBindings.Current.KeyOf(key);
        if (bound == shown) return;
        shown = bound;
        var (picture, label) = Face(bound);
        var pic = Resources.Load<Sprite>(picture);
        if (image != null) image.sprite = pic;
        if (sprite != null) sprite.sprite = pic;
        Label(label);
    }

    /// <summary>The picture and the lettering that show a bound key or button.</summary>
    public static (string picture, string label) Face(string bound)
    {
        if (bound is "pad a" or "pad b" or "pad x" or "pad y") return ($"Stage/psicon_{bound[^1]}", "");
        return ("Stage/pskey", KeyLabels.Of(bound));
    }

    private void Label(string label)
    {
        float scale = label.Length <= 1 ? 1f : label.Length <= 3 ? 0.7f : 0.5f;
        if (image != null)
        {
            if (text == null && label.Length == 0) return;
            text ??= Lettering();
            text.text = label;
            text.fontSize = 30 * scale * (GetComponent<UIRect>()?.size.Y ?? 52f) / 52f;
        }
        else if (sprite != null)
        {
            if (mesh == null && label.Length == 0) return;
            if (mesh == null)
            {
                var go = new GameObject("label");
                go.transform.SetParent(transform, false);
                go.transform.localPosition = new Vector3(0, 0.04f, 0);
                mesh = go.AddComponent<TextMesh>();
                mesh.color = new Color(0.14f, 0.11f, 0.16f);
                mesh.outline = false; // dark letters on a light key
                mesh.sortingLayerName = sprite.sortingLayerName;
                mesh.sortingOrder = sprite.sortingOrder + 1;
            }
            mesh.text = label;
            mesh.characterSize = 0.44f * scale;
        }
    }

    private Text Lettering()
    {
        var go = new GameObject("label");
        go.transform.SetParent(transform, false);
        var r = go.AddComponent<UIRect>();
        r.stretch = true;
        r.size = Vector2.Zero;
        go.transform.localPosition = new Vector3(0, 2, 0);
        var t = go.AddComponent<Text>();
        t.color = new Color(0.14f, 0.11f, 0.16f);
        t.bold = true;
        t.wrap = false;
        return t;
    }
}
