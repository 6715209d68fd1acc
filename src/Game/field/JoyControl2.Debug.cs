namespace Dravonel.Game;

public sealed partial class JoyControl2
{
    /// <summary>Show the debug overlay (the "--debug" start option).</summary>
    public static bool debugOverlay;

    private Text? overlay;

    /// <summary>The overlay's box in canvas units, from the bottom-left corner.</summary>
    public static readonly Vector2 DebugSize = new(400, 96);
    private string lastKey = "";

    /// <summary>
    /// The debug overlay at the bottom left, clear of the panels at the top: the object's name, the stick's two values and the key
    /// that went down last (each press is also logged).
    /// </summary>
    private void DebugOverlay()
    {
        overlay ??= MakeOverlay();
        if (Input.RawKeyDown() is { } down)
        {
            var first = down;
            foreach (var k in RawKeysDown()) if (string.CompareOrdinal(k, first) < 0) first = k;
            lastKey = "Key >- " + first;
            Debug.LogTrace(first);
        }
        string stick = string.Format(System.Globalization.CultureInfo.InvariantCulture, "スティック：({0}, {1})", Input.GetAxis("Horizontal"), Input.GetAxis("Vertical"));
        overlay.text = string.Join("\n", lastKey.Length > 0 ? [name, stick, lastKey, stick] : new[] { name, stick, stick });
    }

    private static IEnumerable<string> RawKeysDown()
    {
        foreach (var k in new[] { "a", "b", "x", "y", "return", "space", "escape", "backspace", "left", "right", "up", "down",
            "pad a", "pad b", "pad x", "pad y", "pad start", "pad back", "pad up", "pad down", "pad left", "pad right" })
            if (Input.GetRawKeyDown(k)) yield return k;
    }

    private Text MakeOverlay()
    {
        var canvas = new GameObject("JoyDebug");
        canvas.transform.SetParent(transform, false);
        canvas.AddComponent<Canvas>().sortingOrder = 1000;
        var group = new GameObject("group");
        group.transform.SetParent(canvas.transform, false);
        var rect = group.AddComponent<UIRect>();
        rect.anchor = new Vector2(0, 0);
        rect.pivot = new Vector2(0, 0);
        rect.size = new Vector2(DebugSize.X, DebugSize.Y);
        group.transform.localPosition = new Vector3(8, 8, 0);
        var back = group.AddComponent<Image>();
        back.color = new Color(0, 0, 0, 0.7f);
        back.raycastTarget = false;
        var label = new GameObject("lines");
        label.transform.SetParent(group.transform, false);
        var fill = label.AddComponent<UIRect>();
        fill.stretch = true;
        fill.size = new Vector2(-16, -12); // a margin inside the backing
        var t = label.AddComponent<Text>();
        t.fontSize = 18;
        t.alignment = TextAnchor.UpperLeft;
        t.wrap = false;
        t.outline = true;
        return t;
    }
}
