namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>The result panel "endUI": rank, crown, counted points, boss picture, trophy reward and the way on.</summary>
    public static GameObject BuildResult(GameObject canvas)
    {
        var end = PanelKit.Reuse(canvas, "endUI", () => PanelKit.Stretch(canvas, "endUI"));
        var mid = new Vector2(0.5f, 0.5f);
        PanelKit.TextNode(end, "EndTitle", new(0.5f, 0.9f), Vector2.Zero, new(640, 80), "RESULT", 60, Gold, bold: true);
        PanelKit.TextNode(end, "EndRank", new(0.5f, 0.78f), Vector2.Zero, new(760, 70), "", 46, Ink, bold: true);

        var card = PanelKit.Node(end, "scoreCard", new(0.5f, 0.56f), Vector2.Zero, new(820, 190));
        PanelKit.Picture(card, null, new Color(1, 1, 1, 0.1f), rounded: true);
        PanelKit.TextNode(card, "pointCaption", new(0.5f, 0.86f), Vector2.Zero, new(400, 32), "POINTS WON", 24, new Color(0.8f, 0.84f, 1f));
        PanelKit.TextNode(end, "EndScore", new(0.5f, 0.545f), Vector2.Zero, new(560, 96), "0 Get!", 70, Gold, bold: true);
        // The crown and the boss picture rest at (0.02, 0.04) and (0.1, 0.13) and pop in from scale 3.
        var crown = PanelKit.Node(end, "EndOukan", new(0.5f, 0.56f), new(-320, 6), new(8000, 4000));
        PanelKit.Picture(crown, Resources.Load<Sprite>("Stage/oukan"), Color.white);
        crown.transform.localScale = new Vector3(0.02f, 0.04f, 1);
        var boss = PanelKit.Node(end, "bossdeadimg", new(0.5f, 0.56f), new(320, 6), new(1500, 1154));
        PanelKit.Picture(boss, Resources.Load<Sprite>("Char/boss"), Color.white);
        boss.transform.localScale = new Vector3(0.1f, 0.13f, 1);

        BuildTrophyReward(end);
        BuildAdOffer(end);
        BuildNextButton(end);
        end.SetActive(false);
        return end;
    }

    private static void BuildTrophyReward(GameObject end)
    {
        var box = PanelKit.Node(end, "trfEndcont", new(0.5f, 0.33f), Vector2.Zero, new(600, 116));
        PanelKit.Picture(box, null, new Color(1, 0.85f, 0.3f, 0.16f), rounded: true);
        var cup = PanelKit.Node(box, "trfget", new(0f, 0.5f), new(70, 0), new(92, 92));
        PanelKit.Picture(cup, Resources.Load<Sprite>("TRF/trf_brns"), Color.white);
        var text = PanelKit.TextNode(box, "trfGetText", new(0.5f, 0.5f), new(44, 0), new(440, 100), "New trophy!", 32, Gold, bold: true);
        text.GetComponent<Text>()!.wrap = true;
        box.SetActive(false);
        // The trophy screws fly out of this point; the result panel keeps it on the trophy box.
        var point = new GameObject("GetNejiPoint");
        point.transform.SetParent(end.transform, false);
    }

    private static void BuildAdOffer(GameObject end)
    {
        var offer = PanelKit.Node(end, "modEndControl", new(0.5f, 0.22f), new(0, 0), new(420, 70));
        PanelKit.Picture(offer, null, new Color(0.95f, 0.55f, 0.15f), rounded: true);
        offer.AddComponent<Button>();
        PanelKit.TextNode(offer, "movetext", new(0.5f, 0.5f), Vector2.Zero, new(400, 60), "", 30, Ink, bold: true);
    }

    private static void BuildNextButton(GameObject end)
    {
        var next = PanelKit.Node(end, "nextBtn", new(0.5f, 0.12f), Vector2.Zero, new(340, 88));
        PanelKit.Picture(next, null, new Color(0.2f, 0.72f, 0.36f), rounded: true);
        next.AddComponent<Button>();
        next.AddComponent<LeaveButton>();
        PanelKit.TextNode(next, "Text", new(0.5f, 0.5f), new(10, 0), new(300, 70), "NEXT", 40, Ink, bold: true);
        var a = PanelKit.Node(next, "nxb_pcoin_a", new(0f, 0.5f), new(44, 0), new(54, 54));
        PanelKit.Picture(a, Resources.Load<Sprite>("Stage/psicon_a"), Color.white);
    }
}
