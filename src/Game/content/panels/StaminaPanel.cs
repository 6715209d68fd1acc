/*
 * Registers a builder for the stamina refill panel and assembles it when the template is asked
 * for: a dark veil, a card on it and three buttons. The stmnRcvC script sits on the root and is
 * added before the buttons, because they take its methods as click actions.
 */
namespace Dravonel.Game.Content;

/// <summary>The stamina refill panel "Stage/stmnRecv": refill for 20 screws, by an advert, or close.</summary>
public static class StaminaPanel
{
    private static readonly Color Ink = new(0.36f, 0.16f, 0.22f);

    public static void Register() => Resources.RegisterTemplate("Stage/stmnRecv", Build);

    private static GameObject Build()
    {
        var root = new GameObject("stmnRecv");
        var rect = root.AddComponent<UIRect>();
        rect.stretch = true;
        // With the aspect ratio released, the square picture stretches over the whole root,
        // whatever the screen's shape.
        UiKit.Picture(root, UiKit.Square, new Color(0.05f, 0.04f, 0.1f, 0.62f)).preserveAspect = false;
        var card = UiKit.Node(root, "stmnRecvCard", UiKit.Middle, new Vector2(0, 20), new Vector2(560, 400));
        UiKit.Skin(card, "Stage/stmnRecv").raycastTarget = false;
        var text = UiKit.Label(card, "stmnRcvTxt", UiKit.Middle, new Vector2(0, -30), new Vector2(500, 70), "", fontSize: 25, color: Ink, bold: true);
        text.outline = false;
        text.wrap = true;
        var script = root.AddComponent<stmnRcvC>();
        var refill = UiKit.Button(card, "stmnRcvNeji", UiKit.Bottom, new Vector2(-165, 74), new Vector2(220, 84), ButtonStyle.Yellow.Medium with { FontSize = 28, Ink = new Color(0.3f, 0.2f, 0.05f) },
            Com.Msg("StmnRefill", "Refill"), script.neji);
        UiKit.Icon(refill.gameObject, "nejiIcon", UiKit.Right, new Vector2(-44, 4), 30, "UI/neji");
        // This is just the drawn price; changing the text does not change what script.neji does.
        UiKit.Label(refill.gameObject, "nejiCost", UiKit.Right, new Vector2(-82, 4), new Vector2(60, 40), "20", fontSize: 26, color: Color.white, bold: true);
        // Moves the caption that UiKit.Button made 30 units left, clear of the price and the screw
        // icon.
        refill.transform.Find("Text")!.localPosition = new Vector3(-30, 4, 0);
        refill.transform.Find("Text")!.gameObject.GetComponent<Text>()!.outline = false;
        var ad = UiKit.Button(card, "stmnRcvMv", UiKit.Bottom, new Vector2(30, 74), new Vector2(150, 84), ButtonStyle.Blue.Medium with { FontSize = 28 },
            Com.Msg("StmnAd", "Video"), script.AdStart);
        // The advert button starts hidden, leaving a gap between the other two until something
        // activates it.
        ad.gameObject.SetActive(false);
        UiKit.Button(card, "stmnRcvClose", UiKit.Bottom, new Vector2(195, 74), new Vector2(150, 84), ButtonStyle.Red.Medium with { FontSize = 28 },
            Com.Msg("StmnClose", "Close"), script.Close);
        // The paths start at the root, so they must follow any renaming of the card or its
        // buttons.
        PanelFocus.On(root, first: "stmnRecvCard/stmnRcvNeji", cancel: "stmnRecvCard/stmnRcvClose");
        return root;
    }
}
