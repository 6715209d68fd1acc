namespace Dravonel.Game.Content;

/// <summary>The strip <see cref="SaveNotice"/> writes into, on a screen layer above every scene's own.</summary>
public static class SaveNoticeStrip
{
    /// <summary>Above the scenes' canvases and their notice layers.</summary>
    public const int Layer = 45;

    /// <summary>Adds the hidden strip and its script to a scene just built.</summary>
    public static void AddTo(Scene scene)
    {
        var root = new GameObject("SaveNotice");
        root.AddComponent<Canvas>().sortingOrder = Layer;
        // under the top HUD panels, between the trophy rows and the purse
        var strip = UiKit.Box(root, "SaveNoticeStrip", UiKit.Top, new(0, -134), new(720, 44), new Color(0.35f, 0.05f, 0.05f, 0.9f));
        strip.GetComponent<Image>()!.raycastTarget = false; // taps at the top still reach the scene
        UiKit.Label(strip, "SaveNoticeText", UiKit.Middle, Vector2.Zero, new(700, 40), "", fontSize: 21, color: Color.white, bold: true);
        strip.SetActive(false);
        root.AddComponent<SaveNotice>();
    }
}
