namespace Dravonel.Game.Content;

/// <summary>The shop tutorial's back-button arrow "Stage/tutyajibs2"; its comment box is the home map's "Stage/AlertComment".</summary>
public static class TutorialPieces
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/tutyajibs2", () =>
        {
            var arrow = new GameObject("tutyajibs2");
            arrow.AddComponent<UIRect>().size = new Vector2(64, 86);
            UiKit.Skin(arrow, "Stage/tutyajibs2").raycastTarget = false;
            return arrow;
        });
    }
}
