namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    private static readonly Color Brown = new(0.36f, 0.22f, 0.1f);
    private static readonly Color Amber = new(0.96f, 0.56f, 0.08f);
    private static readonly Color BossRed = new(0.72f, 0.12f, 0.1f);

    private const float CardHeight = 640, ButtonsY = -258;

    /// <summary>Where NEXT stands beside the offer; without an offer it moves to the middle.</summary>
    public const float NextBesideOfferX = 140;

    /// <summary>
    /// The result panel "endUI": the card, rank, crown, counted points, boss picture, trophy reward
    /// and the way on. Everything the battle scripts look up sits directly under "endUI".
    /// </summary>
    public static GameObject BuildResult(GameObject canvas)
    {
        var end = UiKit.Reuse(canvas, "endUI", () => UiKit.Stretch(canvas, "endUI"));
        var mid = new Vector2(0.5f, 0.5f);
        // Top to bottom: stage, rank, points won, the count-up, the horde and screws, the boss line,
        // the trophy reward, then the offer and NEXT side by side (NEXT alone in the middle without an offer).
        var card = UiKit.Node(end, "ResultCard", mid, new(0, -12), new(600, CardHeight));
        UiKit.Skin(card, "UI/result_panel");
        // The crown and the boss picture lie under the texts, so a pop-in never hides the rank or the score.
        var crown = UiKit.Node(end, "EndOukan", mid, new(-205, 100), new(5000, 2500));
        UiKit.Picture(crown, Resources.Load<Sprite>("Stage/oukan"), Color.white);
        crown.transform.localScale = new Vector3(EndControl.CrownRest.X, EndControl.CrownRest.Y, 1);
        var boss = UiKit.Node(end, "bossdeadimg", mid, new(205, 100), new(1100, 846));
        UiKit.Picture(boss, Resources.Load<Sprite>("Char/boss"), Color.white);
        boss.transform.localScale = new Vector3(EndControl.BossRest.X, EndControl.BossRest.Y, 1);
        UiKit.Label(end, "EndRank", mid, new(0, 150), new(560, 52), "", fontSize: 46, color: Amber, bold: true);
        UiKit.Label(end, "pointCaption", mid, new(0, 106), new(400, 28), Com.Msg("EndPointCaption", "POINTS WON"), fontSize: 22, color: Brown, bold: true).outline = false;
        UiKit.Label(end, "EndScore", mid, new(0, 50), new(520, 72), Com.MsgFormat("EndScore", "{0} Get!", 0), fontSize: 60, color: Amber, bold: true);
        UiKit.Label(end, "EndInfo", mid, new(0, -18), new(520, 52), "", fontSize: 22, color: Brown).outline = false;
        // why a first place on a boss stage opened nothing; shown only then
        var why = UiKit.Label(end, "EndBossWhy", mid, new(0, -72), new(560, 48), "", fontSize: 21, color: BossRed, bold: true);
        why.outline = false;
        why.wrap = true;
        why.gameObject.SetActive(false);
        UiKit.Label(end, "EndStage", mid, new(0, 196), new(320, 30), "", fontSize: 24, color: Brown, bold: true).outline = false;
        BuildTrophyReward(end);
        BuildAdOffer(end);
        BuildNextButton(end);
        StoryCardPanel.Attach(end, 600);
        PanelFocus.On(end, first: "nextBtn");
        end.SetActive(false);
        return end;
    }

    private static void BuildTrophyReward(GameObject end)
    {
        var box = UiKit.Node(end, "trfEndcont", new(0.5f, 0.5f), new(0, -150), new(480, 92));
        UiKit.Skin(box, "UI/panel_dark", 24);
        var cup = UiKit.Node(box, "trfget", new(0f, 0.5f), new(62, 0), new(78, 78));
        UiKit.Picture(cup, Resources.Load<Sprite>("TRF/trf_brns"), Color.white);
        var text = UiKit.Label(box, "trfGetText", new(0.5f, 0.5f), new(46, 0), new(380, 88), Com.Msg("EndTrophyUp", "Trophy up!"), fontSize: 30, color: Gold, bold: true);
        text.wrap = true;
        box.SetActive(false);
        // The trophy screws hop out of this point; the result panel keeps it on the trophy box.
        var point = new GameObject("GetNejiPoint");
        point.transform.SetParent(end.transform, false);
    }

    private static void BuildAdOffer(GameObject end)
    {
        var offerButton = UiKit.Button(end, "modEndControl", UiKit.Middle, new(-138, ButtonsY), new(272, 72), ButtonStyle.Yellow.Medium);
        var offer = offerButton.gameObject;
        offerButton.AddListener(offer.AddComponent<onClickNeji>().OnClick);
        UiKit.Label(offer, "movetext", new(0.5f, 0.5f), new(0, 2), new(244, 56), "", fontSize: 26, color: Ink, bold: true);
    }

    private static void BuildNextButton(GameObject end)
    {
        var next = UiKit.Button(end, "nextBtn", UiKit.Middle, new(NextBesideOfferX, ButtonsY), new(250, 88), ButtonStyle.Green).gameObject;
        next.AddComponent<bIntentCont>().backScene = SceneExit.Home;
        UiKit.Label(next, "Text", new(0.5f, 0.5f), new(0, 4), new(190, 66), Com.Msg("EndNext", "NEXT"), fontSize: 42, color: Ink, bold: true).gameObject.AddComponent<KeyIconRoom>();
        var a = UiKit.Node(next, "nxb_pcoin_a", new(0f, 0.5f), new(44, 4), new(52, 52));
        UiKit.Picture(a, Resources.Load<Sprite>("Stage/psicon_a"), Color.white);
        KeyMarker.Attach(a, "a");
    }
}
