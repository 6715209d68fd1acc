namespace Dravonel.Game.Content;

/// <summary>
/// The battle's pause layer: the pause button beside the countdown, and the panel it opens with
/// Resume, Settings, Restart stage and Leave to map (with what leaving costs written under it).
/// </summary>
public static class PausePanel
{
    /// <summary>Sorting order of the pause layer: above the battle's screens, below notices.</summary>
    public const int Layer = 30;

    private static readonly Color Ink = UiKit.Hex("#FFF8E1");

    /// <summary>Builds the button and the hidden panel, and the script that runs them.</summary>
    public static PauseControl Build()
    {
        var root = new GameObject("PauseLayer");
        root.AddComponent<Canvas>().sortingOrder = Layer;
        var control = root.AddComponent<PauseControl>();

        var button = UiKit.Box(root, "PauseButton", UiKit.Top, new Vector2(-134, -40), new Vector2(56, 56), new Color(0.06f, 0.1f, 0.06f, 0.9f));
        button.AddComponent<Button>().AddListener(control.PauseNow);
        control.button = button;
        for (int side = -1; side <= 1; side += 2)
            UiKit.Box(button, side < 0 ? "BarLeft" : "BarRight", UiKit.Middle, new Vector2(side * 8, 0), new Vector2(9, 26), Ink).GetComponent<Image>()!.raycastTarget = false;

        var panel = UiKit.Dim(root, "PausePanel", new Color(0.02f, 0.03f, 0.06f, 0.6f)); // takes the taps meant for the field
        // a little below the middle, so the countdown and the stage number stay in view above it
        var card = UiKit.Panel(panel, "PauseCard", UiKit.Middle, new Vector2(0, -34), new Vector2(520, 540), new Color(0.08f, 0.11f, 0.16f, 0.96f), "UI/panel_dark");
        // the title stands clear of the selection frame drawn round Resume
        LocalText.Show(UiKit.Label(card, "PauseTitle", UiKit.Top, new Vector2(0, -44), new Vector2(480, 60), "", fontSize: 46, color: Ink, bold: true), "PauseTitle", "PAUSED");
        Entry(card, "Resume", 150, ButtonStyle.Green, "PauseResume", "Resume", control.Resume);
        Entry(card, "Settings", 56, ButtonStyle.Blue, "PauseSettings", "Settings", control.OpenSettings);
        Entry(card, "Restart", -38, ButtonStyle.Yellow, "PauseRestart", "Restart stage", control.Restart);
        Entry(card, "Leave", -132, ButtonStyle.Red, "PauseLeave", "Leave to map", control.Leave);
        var note = UiKit.Label(card, "LeaveNote", UiKit.Middle, new Vector2(0, -206), new Vector2(440, 56), "", fontSize: 19, color: UiKit.Hex("#FFC9C9"), bold: true);
        LocalText.Show(note, "PauseLeaveNote", "The battle counts as lost: nothing is paid\nand the stamina spent is not returned.");
        note.wrap = true;
        PanelFocus.On(panel, first: "PauseCard/Resume");
        panel.SetActive(false);
        control.panel = panel;
        control.settingsOpener = () => OpenSettings(root);
        return control;
    }

    /// <summary>The settings over the pause panel; closing them shows the pause panel again.</summary>
    private static void OpenSettings(GameObject root)
    {
        var layer = new GameObject("SettingsLayer");
        layer.AddComponent<Canvas>().sortingOrder = SettingsScreen.Layer;
        SettingsScreen.Build(layer, () => { layer.SetActive(false); EngineObject.Destroy(layer); });
    }

    private static Button Entry(GameObject card, string name, float y, ButtonStyle colour, string code, string label, Action onClick)
    {
        var b = UiKit.Button(card, name, UiKit.Middle, new Vector2(0, y), new Vector2(400, 80), colour.Small with { FontSize = 32 }, label, onClick);
        LocalText.Show(b.transform.Find("Text")!.gameObject.GetComponent<Text>()!, code, label);
        return b;
    }
}
