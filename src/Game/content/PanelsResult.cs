/*
 * Assembles the result panel in one pass: BuildResult makes the card, texts and pictures, then
 * hands the same root to three helpers for the trophy box, the offer button and the next button.
 * The rank, info and offer texts start empty and the score starts at 0, so the battle scripts must
 * fill them in through the object names. The root comes back inactive, and the trophy box inside
 * it is switched off separately.
 */
namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    private static readonly Color Brown = new(0.36f, 0.22f, 0.1f);
    private static readonly Color Amber = new(0.96f, 0.56f, 0.08f);

    /// <summary>
    /// The result panel "endUI": the card, rank, crown, counted points, boss picture, trophy reward
    /// and the way on. Everything the battle scripts look up sits directly under "endUI".
    /// </summary>
    public static GameObject BuildResult(GameObject canvas)
    {
        var end = PanelKit.Reuse(canvas, "endUI", () => PanelKit.Stretch(canvas, "endUI"));
        var mid = new Vector2(0.5f, 0.5f);
        // Made before its siblings so that, in the usual UI sibling order, the texts and pictures
        // added later draw over the card.
        var card = PanelKit.Node(end, "ResultCard", mid, new(0, -8), new(600, 525));
        PanelKit.Skin(card, "UI/result_panel");
        PanelKit.TextNode(end, "EndRank", mid, new(0, 128), new(560, 60), "", 46, Amber, bold: true);
        PanelKit.TextNode(end, "pointCaption", mid, new(0, 76), new(400, 30), Com.Msg("EndPointCaption", "POINTS WON"), 22, Brown, bold: true).GetComponent<Text>()!.outline = false;
        // The zero is only a starting value; with the fallback format the text reads "0 Get!".
        PanelKit.TextNode(end, "EndScore", mid, new(0, 30), new(400, 84), Com.MsgFormat("EndScore", "{0} Get!", 0), 60, Amber, bold: true);
        PanelKit.TextNode(end, "EndInfo", mid, new(0, -20), new(520, 30), "", 22, Brown).GetComponent<Text>()!.outline = false;
        // The crown and the boss picture rest at (0.02, 0.04) and (0.1, 0.13) and pop in from scale 3.
        var crown = PanelKit.Node(end, "EndOukan", mid, new(-205, 36), new(5000, 2500));
        PanelKit.Picture(crown, Resources.Load<Sprite>("Stage/oukan"), Color.white);
        // The node is huge and shrunk by its scale: 5000 x 0.02 and 2500 x 0.04 give 100 by 100 at
        // rest. Changing the node size or the scale alone distorts the crown.
        crown.transform.localScale = new Vector3(0.02f, 0.04f, 1);
        var boss = PanelKit.Node(end, "bossdeadimg", mid, new(205, 36), new(1100, 846));
        PanelKit.Picture(boss, Resources.Load<Sprite>("Char/boss"), Color.white);
        // Same scheme as the crown: 1100 x 0.1 and 846 x 0.13 give about 110 by 110 at rest.
        boss.transform.localScale = new Vector3(0.1f, 0.13f, 1);
        BuildTrophyReward(end);
        BuildAdOffer(end);
        BuildNextButton(end);
        end.SetActive(false);
        return end;
    }

    private static void BuildTrophyReward(GameObject end)
    {
        var box = PanelKit.Node(end, "trfEndcont", new(0.5f, 0.5f), new(0, -92), new(480, 100));
        PanelKit.Skin(box, "UI/panel_dark", 24);
        var cup = PanelKit.Node(box, "trfget", new(0f, 0.5f), new(62, 0), new(84, 84));
        PanelKit.Picture(cup, Resources.Load<Sprite>("TRF/trf_brns"), Color.white);
        var text = PanelKit.TextNode(box, "trfGetText", new(0.5f, 0.5f), new(46, 0), new(380, 96), Com.Msg("EndTrophyUp", "Trophy up!"), 30, Gold, bold: true);
        text.GetComponent<Text>()!.wrap = true;
        // Hidden on its own, so activating "endUI" does not reveal it; the box needs its own
        // activation when a trophy is won.
        box.SetActive(false);
        // The trophy screws hop out of this point; the result panel keeps it on the trophy box.
        var point = new GameObject("GetNejiPoint");
        // Parented to the panel root and not to the box, so it stays active while the box is
        // hidden.
        point.transform.SetParent(end.transform, false);
    }

    /// <summary>
    /// The caption is empty and no click handler is attached here, so the code that finds
    /// "modEndControl" has to supply both.
    /// </summary>
    private static void BuildAdOffer(GameObject end)
    {
        var offer = PanelKit.Node(end, "modEndControl", new(0.5f, 0.5f), new(0, -170), new(360, 64));
        PanelKit.Skin(offer, "UI/button_yellow", 30);
        offer.AddComponent<Button>();
        PanelKit.TextNode(offer, "movetext", new(0.5f, 0.5f), Vector2.Zero, new(340, 60), "", 28, Ink, bold: true);
    }

    private static void BuildNextButton(GameObject end)
    {
        var next = PanelKit.Node(end, "nextBtn", new(0.5f, 0.5f), new(0, -192), new(290, 96));
        PanelKit.Skin(next, "UI/button_green", 40);
        next.AddComponent<Button>();
        next.AddComponent<LeaveButton>();
        PanelKit.TextNode(next, "Text", new(0.5f, 0.5f), new(0, 4), new(220, 70), Com.Msg("EndNext", "NEXT"), 44, Ink, bold: true).AddComponent<KeyIconRoom>();
        var a = PanelKit.Node(next, "nxb_pcoin_a", new(0f, 0.5f), new(44, 4), new(52, 52));
        PanelKit.Picture(a, Resources.Load<Sprite>("Stage/psicon_a"), Color.white);
    }
}
