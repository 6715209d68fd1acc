namespace Dravonel.Game.Content;

/// <summary>The screenshot key's layer: the note that names the file, at the foot of the screen above everything.</summary>
public static class ScreenshotNote
{
    public const int Layer = 60;

    public static ScreenshotKey Build()
    {
        var root = new GameObject("ScreenshotLayer");
        root.AddComponent<Canvas>().sortingOrder = Layer;
        var box = UiKit.Panel(root, "ShotNote", UiKit.Bottom, new Vector2(0, 24), new Vector2(720, 48), new Color(0.05f, 0.07f, 0.1f, 0.88f), pivot: new Vector2(0.5f, 0));
        var text = UiKit.Label(box, "ShotText", UiKit.Middle, Vector2.Zero, new Vector2(700, 44), "", fontSize: 22, color: UiKit.Hex("#FFF8E1"), bold: true);
        var key = root.AddComponent<ScreenshotKey>();
        key.note = text;
        box.SetActive(false);
        return key;
    }
}
