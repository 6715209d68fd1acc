namespace Dravonel.Game.Content;

/// <summary>The shop tutorial's pieces: the comment box "Stage/AlertComment" and the back-button arrow "Stage/tutyajibs2".</summary>
public static class TutorialPieces
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/AlertComment", Comment);
        Resources.RegisterTemplate("Stage/tutyajibs2", () =>
        {
            var arrow = new GameObject("tutyajibs2");
            arrow.AddComponent<UIRect>().size = new Vector2(64, 86);
            UiKit.Skin(arrow, "Stage/tutyajibs2").raycastTarget = false;
            return arrow;
        });
    }

    private static GameObject Comment()
    {
        var box = UiKit.Node(null, "AlertComment", UiKit.Bottom, new Vector2(0, 96), new Vector2(640, 150));
        UiKit.Skin(box, "Stage/AlertComment", 36).raycastTarget = false;
        var text = UiKit.Label(box, "alertcomTxt", UiKit.Middle, Vector2.Zero, new(580, 110), "", 22, UiKit.Hex("#3A2E25"), bold: true);
        text.wrap = true;
        text.outline = false;
        return box;
    }
}
