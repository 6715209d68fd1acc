/*
 * Builds the shop's cards from code and registers the builders under resource paths, so Register
 * has to run before a card is asked for. Species and Skill both start from Card and finish with
 * Buttons; Species adds icons, stars and stat bars in between. The cards come out as blanks, with
 * empty texts and with alternatives such as the two currency icons lying on one spot, and whoever
 * fills a card sets and hides parts by child name. Renaming a child therefore breaks that lookup.
 */
namespace Dravonel.Game.Content;

/// <summary>
/// The shop's entry templates: "Layout/Node" (a species card) and "Layout/NodeSkill1" and
/// "Layout/NodeSkill2" (skill cards). Every part the shop fills is a named child; the card's
/// own picture is what the cursor blinks.
/// </summary>
public static class ShopEntries
{
    /// <summary>Card size in canvas units.</summary>
    public static readonly Vector2 CardSize = new(300, 520);

    private static readonly Color Ink = UiKit.Hex("#3A2E25"), Soft = UiKit.Hex("#6B5D50"), Light = UiKit.Hex("#FFF8E1");

    /// <summary>
    /// The skill captions are looked up inside the lambdas, so the text is fetched when a card is
    /// built and not at registration.
    /// </summary>
    public static void Register()
    {
        Resources.RegisterTemplate("Layout/Node", Species);
        Resources.RegisterTemplate("Layout/NodeSkill1", () => Skill("NodeSkill1", "Layout/NodeSkill1", "SkillTitle1", Com.Msg("ShopBreak", "BREAKER")));
        Resources.RegisterTemplate("Layout/NodeSkill2", () => Skill("NodeSkill2", "Layout/NodeSkill2", "SkillTitle2", Com.Msg("ShopGuard", "GUARD")));
    }

    private static GameObject Card(string name, string skin)
    {
        var card = new GameObject(name);
        var rect = card.AddComponent<UIRect>();
        rect.size = CardSize;
        // The background takes no taps, which leaves them to the buttons on the card.
        UiKit.Skin(card, skin, 40).raycastTarget = false;
        return card;
    }

    private static GameObject Species()
    {
        var card = Card("Node", "Layout/Node");
        UiKit.Label(card, "name", UiKit.Top, new(0, -32), new(270, 30), "", fontSize: 22, color: Ink, bold: true).outline = false;
        UiKit.Label(card, "namej", UiKit.Top, new(0, -58), new(270, 22), "", fontSize: 16, color: Soft).outline = false;
        var face = UiKit.Icon(card, "face", UiKit.Top, new(0, -150), 128, "Face/btl112");
        face.GetComponent<Image>()!.enabled = true;
        // over the black silhouette of a species not owned yet
        UiKit.Label(face, "faceq", UiKit.Middle, new(0, 4), new(100, 100), "?", fontSize: 72, color: UiKit.Hex("#FFF8E1"), bold: true).gameObject.SetActive(false);
        UiKit.Label(card, "lvl", UiKit.Top, new(-100, -96), new(96, 30), "LV.1", fontSize: 24, color: Light, bold: true);
        string[] icons = ["iceel_fir", "iceel_thn", "iceel_wt"];
        string[] pictures = ["zokusei_3", "zokusei_2", "zokusei_4"];
        // The two arrays pair up by index, iceel_fir with zokusei_3 and iceel_wt with zokusei_4,
        // so reorder them together. All three icons share one spot and overlap until the unwanted
        // ones are hidden.
        for (int i = 0; i < 3; i++) SheetIcon(card, icons[i], "Stage/zokusei", pictures[i], new(108, -112));
        string[] types = ["iceel_btl", "iceel_stg", "iceel_btf"];
        string[] typePictures = ["bicon_1", "bicon_0", "bicon_2"];
        // Same pairing and stacking as the row above, 54 units lower; with icons of 44 that leaves
        // a gap of 10. The picture numbers run 1, 0, 2 and not in counting order.
        for (int i = 0; i < 3; i++) SheetIcon(card, types[i], "Stage/bicon", typePictures[i], new(108, -166));
        // the shown stars stay centred: the row is as wide as the stars left in it
        var stars = UiKit.Node(card, "stars", UiKit.Top, new(0, -238), new(0, 28));
        // The layout places the stars, which is why they are all added at offset zero. Six stars
        // of 28 with gaps of 2 take 178 units; with two hidden, the other four take 118.
        stars.AddComponent<HorizontalLayout>().spacing = 2;
        for (int s = 1; s <= 6; s++)
            UiKit.Icon(stars, "star" + s, UiKit.Left, Vector2.Zero, 28, "UI/star");
        var comment = UiKit.Label(card, "comment", UiKit.Top, new(0, -278), new(264, 44), "", fontSize: 16, color: Ink);
        comment.wrap = true;
        comment.outline = false;
        Bars(card);
        Buttons(card, choose: true);
        return card;
    }

    private static void SheetIcon(GameObject card, string name, string sheet, string sprite, Vector2 at)
    {
        var icon = UiKit.Icon(card, name, UiKit.Top, at, 44, null); // a picture of a sheet, set below
        var img = icon.GetComponent<Image>()!;
        img.sprite = Resources.LoadSprite(sheet, sprite);
        // If the sheet has no such picture the image is switched off, so a missing sprite shows
        // nothing instead of a blank square.
        img.enabled = img.sprite != null;
    }

    /// <summary>Three bar rows; each track is <see cref="CharEdit.BarTrack"/> units wide, drawn 1.8 times as wide.</summary>
    private static void Bars(GameObject card)
    {
        (string key, string label, string color)[] rows = [("atk", Com.Msg("HudAtk", "ATK"), "#FF6B4A"), ("life", Com.Msg("ShopLife", "LIFE"), "#4CC04A"), ("sp", Com.Msg("ShopSpeed", "SPD"), "#3A9AF0")];
        for (int i = 0; i < rows.Length; i++)
        {
            float y = -330 - i * 26;
            UiKit.Label(card, rows[i].key + "cap", UiKit.Top, new(-106, y), new(56, 22), rows[i].label, fontSize: 15, color: Soft, bold: true).outline = false;
            var track = UiKit.Panel(card, rows[i].key + "track", UiKit.Top, new(32, y), new(CharEdit.BarTrack, 12), UiKit.Hex("#E4DCCF"));
            // The scale also applies to the two bars inside the track, so their widths are set in
            // unscaled units: a bar of CharEdit.BarTrack fills the track exactly. Multiplying a
            // width by 1.8 as well would overshoot it.
            track.transform.localScale = new Vector3(1.8f, 1.2f, 1f);
            var c = UiKit.Hex(rows[i].color);
            // Added before the solid bar and therefore drawn beneath it: the paler colour shows
            // where this bar is the longer of the two. Both start at width 0, so a card that has
            // not been filled shows empty tracks.
            UiKit.Panel(track, rows[i].key + "barlvl", UiKit.Middle, Vector2.Zero, new(0, 9), Color.Lerp(c, Color.white, 0.55f));
            UiKit.Panel(track, rows[i].key + "bar", UiKit.Middle, Vector2.Zero, new(0, 9), c);
        }
    }

    /// <summary>The buy button (price and currency icon), its lock, and on species cards the choose button.</summary>
    private static void Buttons(GameObject card, bool choose)
    {
        // two buttons of 116 side by side stay inside the card's 12-unit border
        var buyAt = choose ? new Vector2(66, 56) : new Vector2(0, 56);
        if (choose)
        {
            // SelectTxt below stands on the same spot but belongs to the card, so it can stay
            // visible while this button is hidden.
            var select = UiKit.Button(card, "selectBtn", UiKit.Bottom, new(-66, 56), new(116, 60), ButtonStyle.Green.Medium);
            var sel = select.gameObject.AddComponent<Select>();
            select.AddListener(sel.onClick);
            var go = UiKit.Label(select.gameObject, "goimg", UiKit.Middle, new(0, 3), new(100, 40), "GO!", fontSize: 28, color: Color.white, bold: true).gameObject;
            // the tutorial's arrow points up, so it stands under the button it marks
            var arrow = UiKit.Icon(go, "tutoyajiimg", UiKit.Bottom, new(0, -52), 56, "Stage/tutyajibs2");
            // Hidden at first. As a child of the "GO!" label, the arrow also disappears whenever
            // that label or the button is hidden, even if it has been activated itself.
            arrow.SetActive(false);
            // gold reads on the green button and on the bare card alike
            UiKit.Label(card, "SelectTxt", UiKit.Bottom, new(-66, 56), new(116, 40), Com.Msg("ShopSelected", "SELECTED"), fontSize: 20, color: UiKit.Hex("#FFD84A"), bold: true);
            UiKit.Node(card, "posi_a", UiKit.Bottom, new(-66, 104), new(40, 40));
        }
        var buy = UiKit.Button(card, "Button", UiKit.Bottom, buyAt, new(116, 60), ButtonStyle.Plain.Medium);
        var ctrl = buy.gameObject.AddComponent<BtnCtrl>();
        buy.AddListener(ctrl.onClick);
        // Both currency icons lie on the same spot, and the one that does not apply has to be
        // hidden. The price is shifted 14 units right to make room for them.
        UiKit.Icon(buy.gameObject, "coin", UiKit.Left, new(22, 2), 28, "UI/coin");
        UiKit.Icon(buy.gameObject, "neji", UiKit.Left, new(22, 2), 28, "UI/neji");
        UiKit.Label(buy.gameObject, "buytxt", UiKit.Middle, new(14, 2), new(80, 36), "", fontSize: 22, color: Color.white, bold: true);
        if (choose)
        {
            // The lock is a child of the card, added after the buy button, so it is drawn over the
            // button and does not vanish with it.
            var lockIcon = UiKit.Icon(card, "LOCK", UiKit.Bottom, buyAt + new Vector2(0, 16), 48, "UI/icon_lock");
            UiKit.Label(lockIcon, "lockTxt", UiKit.Bottom, new(0, -12), new(130, 24), "", fontSize: 16, color: UiKit.Hex("#6B5D50"), bold: true).outline = false;
        }
        // An empty node that marks a position and draws nothing. It sits at height 104, level with
        // posi_a and 18 units above the button's top edge.
        UiKit.Node(card, "posi_x", UiKit.Bottom, buyAt + new Vector2(0, 48), new(40, 40));
        // Added last so that it covers the whole card, inset 6 units on each side. It starts both
        // inactive and with alpha 0, so a flash needs the object activated and its colour raised.
        var flash = UiKit.Panel(card, "flash", UiKit.Middle, Vector2.Zero, CardSize - new Vector2(12, 12), new Color(1, 1, 0.85f, 0), "UI/panel");
        flash.SetActive(false);
    }

    /// <summary>
    /// The title's child name is a parameter because it differs between the two skill cards, unlike
    /// "lvl" and "comment". Passing false to Buttons gives one centred buy button, with no choose
    /// button and no lock.
    /// </summary>
    private static GameObject Skill(string name, string skin, string title, string label)
    {
        var card = Card(name, skin);
        UiKit.Label(card, title, UiKit.Top, new(0, -32), new(270, 30), label, fontSize: 24, color: Ink, bold: true).outline = false;
        UiKit.Label(card, "lvl", UiKit.Top, new(0, -250), new(200, 40), "LV.1", fontSize: 32, color: UiKit.Hex("#F0A020"), bold: true);
        var comment = UiKit.Label(card, "comment", UiKit.Top, new(0, -300), new(264, 60), "", fontSize: 18, color: Ink);
        comment.wrap = true;
        comment.outline = false;
        Buttons(card, choose: false);
        return card;
    }
}
