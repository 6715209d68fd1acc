namespace Dravonel.Game.Content;

/// <summary>
/// The trophy board's stage column "TRF/TrfNode": the title "_TitleT", the six slots "waku1" to
/// "waku6" (horde gold, silver, bronze, then points gold, silver, bronze), each with its medal
/// "trf" and its target "com", and the "_complete" stamp (hidden).
/// </summary>
public static class TrophyRows
{
    public static readonly Vector2 NodeSize = new(220, 566);

    private static readonly string[] Medals = ["TRF/trf_gold", "TRF/trf_silv", "TRF/trf_brns"];
    private static readonly Color Ink = UiKit.Hex("#3A2E25");

    public static void Register() => Resources.RegisterTemplate("TRF/TrfNode", Node);

    private static GameObject Node()
    {
        var node = new GameObject("TrfNode");
        node.AddComponent<UIRect>().size = NodeSize;
        UiKit.Skin(node, "TRF/TrfNode", 30).raycastTarget = false;
        UiKit.Label(node, "_TitleT", UiKit.Top, new(0, -36), new(190, 36), "Stage", fontSize: 26, color: Ink, bold: true).outline = false;
        for (int k = 0; k < 6; k++)
        {
            float y = -96 - k * 66 - (k >= 3 ? 14 : 0);
            var slot = UiKit.Panel(node, "waku" + (k + 1), UiKit.Top, new(0, y), new(196, 60), k < 3 ? UiKit.Hex("#E9F6E4") : UiKit.Hex("#FFF1D6"), "UI/panel");
            var medal = UiKit.Icon(slot, "trf", UiKit.Left, new(28, 0), 50, Medals[k % 3]);
            medal.GetComponent<Image>()!.color = Color.black;
            var com = UiKit.Label(slot, "com", UiKit.Right, new(-4, 0), new(144, 56), "", fontSize: 15, color: Ink, bold: true, align: TextAnchor.MiddleLeft, pivot: new(1, 0.5f));
            com.wrap = true; // the Japanese rows just fit one line at this size, with no lone "！" below
            com.outline = false;
        }
        // the stamp sits under the six slots, where it covers none of them
        var stamp = UiKit.Panel(node, "_complete", UiKit.Bottom, new(0, 34), new(180, 44), UiKit.Hex("#F0A020"), "UI/panel");
        UiKit.Label(stamp, "_completeText", UiKit.Middle, new(0, 1), new(170, 40), "COMPLETE!", fontSize: 26, color: Color.white, bold: true);
        stamp.SetActive(false);
        return node;
    }
}
