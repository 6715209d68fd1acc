namespace Dravonel.Game.Content;

/// <summary>
/// The trophy board's stage column "TRF/TrfNode": the title "_TitleT", the six slots "waku1" to
/// "waku6" (horde gold, silver, bronze, then points gold, silver, bronze), each with its medal
/// "trf" and its target "com", and the "_complete" stamp (hidden).
/// </summary>
public static class TrophyRows
{
    public static readonly Vector2 NodeSize = new(220, 520);

    private static readonly string[] Medals = ["TRF/trf_gold", "TRF/trf_silv", "TRF/trf_brns"];
    private static readonly Color Ink = UiKit.Hex("#3A2E25");

    public static void Register() => Resources.RegisterTemplate("TRF/TrfNode", Node);

    private static GameObject Node()
    {
        var node = new GameObject("TrfNode");
        node.AddComponent<UIRect>().size = NodeSize;
        UiKit.Skin(node, "TRF/TrfNode", 30).raycastTarget = false;
        UiKit.Label(node, "_TitleT", UiKit.Top, new(0, -36), new(190, 36), "Stage", 26, Ink, bold: true).outline = false;
        for (int k = 0; k < 6; k++)
        {
            float y = -96 - k * 66 - (k >= 3 ? 14 : 0);
            var slot = UiKit.Panel(node, "waku" + (k + 1), UiKit.Top, new(0, y), new(196, 60), k < 3 ? UiKit.Hex("#E9F6E4") : UiKit.Hex("#FFF1D6"), "UI/panel");
            var medal = UiKit.Icon(slot, "trf", UiKit.Left, new(28, 0), 50, Medals[k % 3]);
            medal.GetComponent<Image>()!.color = Color.black;
            var com = UiKit.Label(slot, "com", UiKit.Right, new(-6, 0), new(140, 54), "", 14, Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(1, 0.5f));
            com.wrap = true;
            com.outline = false;
        }
        var stamp = UiKit.Label(node, "_complete", UiKit.Middle, new(0, 10), new(200, 60), "COMPLETE!", 34, UiKit.Hex("#FFD43B"), bold: true);
        stamp.gameObject.transform.localRotation = 18f;
        stamp.gameObject.SetActive(false);
        return node;
    }
}
