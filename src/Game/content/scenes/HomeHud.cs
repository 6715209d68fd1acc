/*
 * Places the home screen's overlay as world sprites and texts, positioned from half the view's
 * width and height so that it follows the window's shape. Build makes the counters, the stamina
 * row, the title and the version text with starting values only; the live values come from other
 * scripts. CornerButtons is separate because its help button needs the home script, which
 * HomeScene creates after calling Build.
 */
namespace Dravonel.Game.Content;

/// <summary>The home screen's counters, stamina row and corner buttons, in the world above the map.</summary>
internal static class HomeHud
{
    public static void Build(HomeAreas.Area area, float viewW, float viewH)
    {
        var leftTop = new GameObject("LeftTop");
        // The parent sits exactly on the view's top left corner, so its children count x to the
        // right and y downwards as negative values, independent of the window's width.
        leftTop.transform.position = new Vector3(-viewW / 2, viewH / 2, 0);
        var panel = UiKit.WorldSprite(leftTop.transform, "CounterPanel", new Vector3(3.1f, -1.05f, 0), Resources.Load<Sprite>("Home/hud_panel"), "Front", -2);
        panel.transform.localScale = new Vector3(0.8f, 0.8f, 1);
        Counter(leftTop, "UI/coin", "points", 0.55f, -0.58f);
        Counter(leftTop, "UI/neji", "nejis", 3.2f, -0.58f);
        foreach (var name in new[] { "addPoint", "addNeji" })
            UiKit.WorldText(leftTop.transform, name, new Vector3(1.6f, -2.2f, 0), "", 0.36f, Color.white).gameObject.SetActive(true);
        UiKit.WorldText(leftTop.transform, "nejiAdd", new Vector3(3.2f, -2.2f, 0), "", 0.4f, Color.white);

        var hany = new GameObject("HanyArea");
        hany.transform.SetParent(leftTop.transform, false);
        hany.transform.localPosition = new Vector3(0, -1.5f, 0);
        // Numbers start at 1 and are part of the object names. Each full icon lies over its empty
        // slot at the same x (order 2 over 1), so hiding "hany3" uncovers "hanyslot3". Icons stand
        // at 0.55, 1.10, 1.65 and so on; a sixth would land at 3.3, beyond the time text that
        // starts at 3.1.
        for (int i = 1; i <= StaminaClock.MaxStock; i++)
        {
            var x = 0.55f + (i - 1) * 0.55f;
            UiKit.WorldSprite(hany.transform, "hanyslot" + i, new Vector3(x, 0, 0), Resources.Load<Sprite>("UI/stamina_empty"), "Front", 1)
                .transform.localScale = new Vector3(0.72f, 0.72f, 1);
            UiKit.WorldSprite(hany.transform, "hany" + i, new Vector3(x, 0, 0), Resources.Load<Sprite>("UI/stamina"), "Front", 2)
                .transform.localScale = new Vector3(0.72f, 0.72f, 1);
        }
        UiKit.WorldSprite(hany.transform, "hanyp", new Vector3(3.1f, -0.02f, 0), null, "Front");
        var time = UiKit.WorldText(hany.transform, "hanytime", new Vector3(3.1f, -0.02f, 0), "", 0.32f, Color.white);
        time.alignment = TextAnchor.MiddleLeft;
        // Added after the icons and the time text, so the row is complete when this component
        // starts.
        hany.AddComponent<HanyCon>();

        // midway between the counters plate and the corner buttons, whatever the window's shape
        var title = UiKit.WorldText(null, "areaTitle", new Vector3(0.8f, viewH / 2 - 0.45f, 0), Com.Msg("HomeArea" + area.Scene, area.Title), 0.56f, UiKit.Hex("#FFF4D0"));
        title.sortingOrder = 3;
        var version = UiKit.WorldText(null, "version", new Vector3(viewW / 2 - 0.2f, -viewH / 2 + 0.25f, 0), "", 0.24f, new Color(1, 1, 1, 0.8f));
        version.alignment = TextAnchor.MiddleRight;
    }

    private static void Counter(GameObject parent, string icon, string name, float x, float y)
    {
        UiKit.WorldSprite(parent.transform, name + "Icon", new Vector3(x, y, 0), Resources.Load<Sprite>(icon), "Front", 1)
            .transform.localScale = new Vector3(0.62f, 0.62f, 1);
        // Left-aligned at a fixed distance from the icon, so a longer number grows to the right
        // and never over its own icon.
        var t = UiKit.WorldText(parent.transform, name, new Vector3(x + 0.36f, y, 0), "0", 0.42f, Color.white);
        t.alignment = TextAnchor.MiddleLeft;
    }

    /// <summary>"picon": help, trophies and settings in the top right corner (the home scene places it).</summary>
    public static void CornerButtons(main home, float viewW, float viewH)
    {
        var picon = new GameObject("picon");
        picon.transform.position = new Vector3(viewW / 2 - 1f, viewH / 2 - 0.5f, 0);
        var help = Round(picon, "helpButton", "UI/icon_help", 0);
        help.AddComponent<TapAction>().onTap = home.Help;
        var trf = Round(picon, "trfButton", "UI/icon_trophy", -1.05f);
        trf.AddComponent<toTrf>().nextScene = "TrfBoard";
        // Starts hidden but keeps its place, so the row shows a gap at -1.05 until something
        // switches it on.
        trf.SetActive(false);
        Round(picon, "settingsButton", "UI/icon_settings", -2.1f).AddComponent<TapAction>().onTap = () => TapAction.Open("Settings");
        // "Help" must match HelpScene.Name, under which the paged rules are registered; the help
        // button above calls the home script instead.
        Round(picon, "rulesButton", "UI/icon_rules", -3.15f).AddComponent<TapAction>().onTap = () => TapAction.Open("Help");
    }

    private static GameObject Round(GameObject parent, string name, string icon, float x)
    {
        var go = UiKit.WorldSprite(parent.transform, name, new Vector3(x, -0.05f, 0), Resources.Load<Sprite>(icon), "Front", 4);
        go.transform.localScale = new Vector3(0.78f, 0.78f, 1);
        var col = go.AddComponent<CircleCollider2D>();
        // The object's scale applies to the collider too: 0.55 * 0.78 gives a radius of about
        // 0.43. Neighbours are 1.05 apart, so their touch circles do not overlap.
        col.radius = 0.55f;
        col.isTrigger = true;
        return go;
    }
}
