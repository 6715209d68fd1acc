/*
 * Registers the trophy board as a scene and builds its object tree in code. Register hands the
 * scene manager a callback, so nothing is created until that callback runs Build. Build lays down
 * the camera and backdrop, then the canvas with its top bar, and last an empty scroll view and the
 * controller script.
 */
namespace Dravonel.Game.Content;

/// <summary>
/// The trophy board "TrfBoard": backdrop "jimen", the stage columns in "ScrollView"/"Content",
/// the completion rate "comptext" and the back button "back". <see cref="trfControl"/> builds
/// the columns when the scene starts.
/// </summary>
public static class TrophyBoardScene
{
    public const string Name = trfControl.SceneName;

    /// <summary>
    /// Height of the top bar. The bar's items sit at a literal y of -52, half of this, so change
    /// both together.
    /// </summary>
    private const float TopBar = 104;
    private static readonly Color Ink = UiKit.Hex("#FFF8E1");

    public static void Register()
    {
        TrophyRows.Register();
        SceneManager.Register(Name, _ => Build());
    }

    private static void Build()
    {
        var cam = UiKit.Camera("#2A2240");
        var ground = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>("Stage/stage1"), "Background", 0);
        ground.GetComponent<SpriteRenderer>()!.color = UiKit.Hex("#8E86A8");

        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        UiKit.Panel(canvas, "TopShade", UiKit.Top, new(0, -TopBar / 2), new(4000, TopBar), new Color(0.08f, 0.05f, 0.14f, 0.6f));
        var back = UiKit.Button(canvas, "back", UiKit.LeftTop, new(72, -52), new(84, 84), ButtonStyle.Icon("UI/icon_back"));
        // The type argument is the script class back, not the local variable of the same name.
        back.gameObject.AddComponent<back>();
        UiKit.Icon(canvas, "TrfIcon", UiKit.LeftTop, new(152, -52), 56, "UI/icon_trophy");
        UiKit.Label(canvas, "TrfTitle", UiKit.LeftTop, new(192, -52), new(360, 56), Com.Msg("TrfTitle", "TROPHIES"), fontSize: 40, color: Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(0, 0.5f));
        var rate = UiKit.Panel(canvas, "RateBox", UiKit.RightTop, new(-200, -52), new(360, 60), new Color(0, 0, 0, 0.45f), "UI/panel");
        UiKit.Label(rate, "comptext", UiKit.Middle, Vector2.Zero, new(330, 48), "", fontSize: 28, color: UiKit.Hex("#FFD43B"), bold: true);

        var scroll = UiKit.ScrollView(canvas, "ScrollView", UiKit.Middle, new(0, -TopBar / 2 + 4), Vector2.Zero, spacing: 14, padding: 24);
        var r = scroll.GetComponent<UIRect>()!;
        r.stretch = true;
        // Stretched, the size is relative to the canvas: -104 - 24 makes the view 128 shorter.
        // Centred at -48, it leaves 112 free above and 16 below.
        r.size = new Vector2(0, -TopBar - 24);
        scroll.content!.GetComponent<UIRect>()!.size = new Vector2(0, TrophyRows.NodeSize.Y);
        // Added last, once the label and scroll content exist.
        cam.AddComponent<trfControl>();
    }
}
