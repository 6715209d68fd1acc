namespace Dravonel.Game.Content;

/// <summary>
/// The settings card: a back button and the title, the section tabs down the left, the chosen
/// section on the right, and the rebinding prompt or the reset question over it. It is drawn
/// again from the settings after every change, so what it shows is always what is stored.
/// </summary>
public static partial class SettingsScreen
{
    /// <summary>Sorting order of the settings layer over the paused battle.</summary>
    public const int Layer = 35;

    internal static readonly Color Ink = UiKit.Hex("#FFF8E1");
    internal static readonly Color Dim = UiKit.Hex("#B0BEC5");
    internal static readonly Color Plain = new(0.16f, 0.22f, 0.3f, 1f);
    internal static readonly Color Chosen = new(0.2f, 0.55f, 0.3f, 1f);
    internal static readonly Color Warn = new(0.7f, 0.2f, 0.18f, 1f);

    /// <summary>Builds the screen under <paramref name="root"/> (a canvas object) and returns its script.</summary>
    public static SettingsControl Build(GameObject root, Action close)
    {
        var control = root.AddComponent<SettingsControl>();
        PanelFocus.On(root, first: "SettingsBack/SettingsRim/SettingsCard/Tab_" + control.shown);
        control.close = close;
        control.draw = Draw;
        Draw(control);
        return control;
    }

    private static void Draw(SettingsControl c)
    {
        var root = c.gameObject;
        for (int i = 0; i < root.transform.childCount; i++) // the card drawn before goes (hidden now, removed at the frame's end)
            if (root.transform.GetChild(i).gameObject is { name: "SettingsBack", activeSelf: true } old) { old.SetActive(false); EngineObject.Destroy(old); }
        var back = UiKit.Dim(root, "SettingsBack", new Color(0.02f, 0.03f, 0.06f, 0.7f));
        // opaque, so the pause panel under it does not show through
        var rim = UiKit.Box(back, "SettingsRim", UiKit.Middle, Vector2.Zero, new Vector2(948, 648), UiKit.Hex("#3A4D63"));
        var card = UiKit.Box(rim, "SettingsCard", UiKit.Middle, Vector2.Zero, new Vector2(940, 640), new Color(0.06f, 0.08f, 0.12f, 1f));
        UiKit.Label(card, "SettingsTitle", UiKit.Top, new Vector2(0, -46), new Vector2(600, 60), Com.Msg("SetTitle", "SETTINGS"), fontSize: 42, color: Ink, bold: true);
        Key(card, "Close", UiKit.LeftTop, new Vector2(56, -46), new Vector2(76, 56), "✕", 30, Plain, c.close ?? (() => { }));

        var tabs = new (SettingsControl.Section s, string code, string text)[]
        {
            (SettingsControl.Section.Sound, "SetSound", "Sound"), (SettingsControl.Section.Display, "SetDisplay", "Display"),
            (SettingsControl.Section.Language, "SetLanguage", "Language"), (SettingsControl.Section.Controls, "SetControls", "Controls"),
            (SettingsControl.Section.Online, "SetOnline", "Online"), (SettingsControl.Section.Progress, "SetProgress", "Progress"),
        };
        for (int i = 0; i < tabs.Length; i++)
        {
            var (s, code, text) = tabs[i];
            Key(card, "Tab_" + s, UiKit.LeftTop, new Vector2(130, -130 - i * 76), new Vector2(210, 64), Com.Msg(code, text), 26,
                c.shown == s ? Chosen : Plain, () => c.Show(s));
        }
        var content = UiKit.Node(card, "SettingsContent", UiKit.RightTop, new Vector2(-356, -100), new Vector2(660, 520), new Vector2(0.5f, 1));
        switch (c.shown)
        {
            case SettingsControl.Section.Sound: Sound(c, content); break;
            case SettingsControl.Section.Display: Display(c, content); break;
            case SettingsControl.Section.Language: Language(c, content); break;
            case SettingsControl.Section.Controls: Controls(c, content); break;
            case SettingsControl.Section.Online: Online(c, content); break;
            default: Progress(c, content); break;
        }
        if (c.waitingFor is { } action) Prompt(c, back, action);
        if (c.askingReset) ResetQuestion(c, back);
    }

    /// <summary>A row of the content: its label at the left; controls go to its right half.</summary>
    internal static GameObject Row(GameObject content, string name, int index, string label, float height = 64)
    {
        var row = UiKit.Node(content, name, UiKit.Top, new Vector2(0, -height / 2 - index * (height + 8)), new Vector2(660, height));
        UiKit.Label(row, "Label", UiKit.Left, new Vector2(150, 0), new Vector2(300, height), label, fontSize: 26, color: Ink, bold: true, align: TextAnchor.MiddleLeft);
        return row;
    }

    /// <summary>A rounded button with a text on it.</summary>
    internal static Button Key(GameObject parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, string text, float fontSize, Color color, Action onClick)
    {
        var go = UiKit.Box(parent, name, anchor, offset, size, color);
        var b = go.AddComponent<Button>();
        b.AddListener(onClick);
        UiKit.Label(go, "Text", UiKit.Middle, new Vector2(0, 2), size - new Vector2(12, 6), text, fontSize: fontSize, color: Ink, bold: true);
        return b;
    }

    /// <summary>An On/Off button at the right of a row.</summary>
    internal static Button Toggle(GameObject row, bool on, Action flip)
        => Key(row, "Toggle", UiKit.Right, new Vector2(-110, 0), new Vector2(200, 54),
            on ? Com.Msg("SetOn", "On") : Com.Msg("SetOff", "Off"), 26, on ? Chosen : Plain, flip);

    /// <summary>"◀ value ▶" at the right of a row.</summary>
    internal static void Stepper(GameObject row, string value, Action down, Action up)
    {
        Key(row, "Minus", UiKit.Right, new Vector2(-290, 0), new Vector2(60, 54), "◀", 24, Plain, down);
        UiKit.Label(row, "Value", UiKit.Right, new Vector2(-160, 0), new Vector2(190, 54), value, fontSize: 26, color: Ink, bold: true);
        Key(row, "Plus", UiKit.Right, new Vector2(-34, 0), new Vector2(60, 54), "▶", 24, Plain, up);
    }

    /// <summary>A paragraph under the rows.</summary>
    internal static Text Note(GameObject content, string name, float y, string text, float height = 80)
    {
        var t = UiKit.Label(content, name, UiKit.Top, new Vector2(0, y), new Vector2(620, height), text, fontSize: 20, color: Dim, bold: true);
        t.wrap = true;
        return t;
    }
}
