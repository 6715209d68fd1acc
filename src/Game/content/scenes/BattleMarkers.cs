namespace Dravonel.Game.Content;

/// <summary>
/// World-space markers of the battle screen: the crown, the enemy scoreboard rows (they wait at
/// the screen edge while their leader is off screen), the hordes' badges under their leaders and
/// the player's ground ring, the floating gains, the skill button with its gauge, and the corner anchors. They are placed in world units
/// each step, so they live beside the insects rather than on the canvas.
/// </summary>
internal static class BattleMarkers
{
    /// <summary>A layer that touches nothing, for tappable screen buttons in the world.</summary>
    public const int ButtonLayer = 31;

    public static void Build(GameObject cam)
    {
        // The crown's picture floats a little above its point, clear of the row that shares it.
        var crown = new GameObject("oukan");
        crown.transform.position = new Vector3(0, 1.5f, 0);
        var picture = UiKit.WorldSprite(crown.transform, "crownpic", new Vector3(0, 0.42f, 0), Resources.Load<Sprite>("Stage/oukan"), "Front", 20);
        picture.transform.localScale = new Vector3(0.55f, 0.55f, 1);
        for (int n = 1; n <= 7; n++) Row(n);
        for (int n = 0; n < HordeLook.Count; n++) LeaderMark(n);
        PlayerRing();
        _ = new GameObject("picon"); // the top-right corner point; the coin drawn there is on the screen layer
        Gain("addPoint", cam, new Vector3(6.2f, 3.4f, 10), UiKit.Hex("#FFE066"));
        Gain("addNeji", cam, new Vector3(6.2f, 2.9f, 10), UiKit.Hex("#A5D8FF")).SetActive(false);
        Anchor(cam.transform.Find("ActionSkill")!.gameObject, new Vector2(1, 0), new Vector2(-1.3f, 1.3f));
        Corner("LeftTop", new Vector3(-8.9f, 5f, 0));
        Corner("Bottom", new Vector3(0, -5f, 0));
        SkillButton(cam);
        var rain = new GameObject("RainBar");
        rain.transform.SetParent(cam.transform, false);
        rain.transform.localPosition = new Vector3(0, 6f, 10);
        Anchor(rain, new Vector2(0.5f, 1), new Vector2(0, 1));
    }

    /// <summary>Holds a marker at a point of the view (x and y 0..1) plus an offset in world units.</summary>
    public static ViewAnchor Anchor(GameObject go, Vector2 viewport, Vector2 offset, bool holdY = true)
    {
        var a = go.AddComponent<ViewAnchor>();
        a.viewport = viewport;
        a.offset = offset;
        a.holdY = holdY;
        return a;
    }

    /// <summary>One enemy's scoreboard row: a dark tag with the horde's badge, the horde size and its attack bar in the horde's colour.</summary>
    private static void Row(int n)
    {
        var row = new GameObject("score" + n);
        var picture = Resources.Load<Sprite>("UI/score_row");
        var back = UiKit.WorldSprite(row.transform, "rowback", Vector3.Zero, picture ?? UiKit.Pixel, "Front", 10);
        back.transform.localScale = picture != null ? new Vector3(0.3f, 0.6f, 1) : new Vector3(10.8f, 3.4f, 1);
        back.GetComponent<SpriteRenderer>()!.color = picture != null ? Color.white : new Color(0.05f, 0.08f, 0.05f, 0.6f);
        var dot = UiKit.WorldSprite(row.transform, "dot", new Vector3(-0.43f, 0.02f, 0), UiKit.Badge(n), "Front", 11);
        dot.transform.localScale = new Vector3(0.44f, 0.44f, 1);
        dot.GetComponent<SpriteRenderer>()!.color = HordeLook.ColorOf(n);
        var t = UiKit.WorldText(row.transform, "scoret" + n, new Vector3(0.08f, 0.02f, 0), "1", 0.24f, Color.white);
        t.sortingOrder = 12;
        var bar = UiKit.WorldSprite(row.transform, "atackbar_e" + n, new Vector3(-0.4f, -0.21f, 0), UiKit.Bar, "Front", 11);
        bar.GetComponent<SpriteRenderer>()!.color = HordeLook.ColorOf(n);
        bar.transform.localScale = new Vector3(1f, 0.5f, 1);
    }

    /// <summary>A horde's badge that follows its leader, a little below it.</summary>
    private static void LeaderMark(int n)
    {
        var mark = new GameObject("badge" + n);
        mark.transform.position = new Vector3(0, -1000, 0); // out of sight until it finds its leader
        var pic = UiKit.WorldSprite(mark.transform, "badgepic", Vector3.Zero, UiKit.Badge(n), "Front", 3);
        pic.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        pic.GetComponent<SpriteRenderer>()!.color = HordeLook.ColorOf(n);
        mark.AddComponent<LeaderBadge>().leaderName = HordeLook.LeaderName(n);
    }

    /// <summary>A ring on the ground under the player's leader, so it is found at a glance.</summary>
    private static void PlayerRing()
    {
        var mark = new GameObject("PlayerMark");
        mark.transform.position = new Vector3(0, -1000, 0);
        var ring = UiKit.WorldSprite(mark.transform, "ring", Vector3.Zero, UiKit.Ring, "Field", 50);
        ring.transform.localScale = new Vector3(1.15f, 1.15f, 1);
        var c = HordeLook.ColorOf(0);
        ring.GetComponent<SpriteRenderer>()!.color = new Color(c.r, c.g, c.b, 0.7f);
        var follow = mark.AddComponent<LeaderBadge>();
        follow.leaderName = HordeLook.LeaderName(0);
        follow.offset = Vector3.Zero;
    }

    private static GameObject Gain(string name, GameObject cam, Vector3 local, Color color)
    {
        var t = UiKit.WorldText(cam.transform, name, local, "", 0.34f, color);
        t.sortingOrder = 30;
        // beside the points panel, not under it: the panel is drawn over the field's texts
        Anchor(t.gameObject, new Vector2(1, 1), new Vector2(-(HudBounds.RightTop.X + 0.45f), 0), holdY: false);
        return t.gameObject;
    }

    private static void Corner(string name, Vector3 at)
    {
        var go = UiKit.WorldSprite(null, name, at, UiKit.Pixel, "Front", 0);
        go.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
    }

    /// <summary>
    /// The letter size that fits a word across the skill button: "DASH" at 0.6; a longer word, or
    /// one of wide letters (Japanese, a little wider than a Latin capital), smaller.
    /// </summary>
    internal static float DashLetterSize(string word)
    {
        float ems = 0;
        foreach (char c in word) ems += c >= '\u3000' ? 1.2f : 1f;
        return Math.Min(DashSize, DashSize * 4f / Math.Max(1f, ems));
    }

    private const float DashSize = 0.6f;

    /// <summary>The round skill button at the lower right; the gauge "ActionSkill" is moved onto it.</summary>
    private static void SkillButton(GameObject cam)
    {
        var btn = UiKit.WorldSprite(cam.transform, "SkillBtnV2", new Vector3(7.4f, -3.5f, 10), UiKit.Or("UI/skill_button", UiKit.Ring), "Front", 4);
        btn.layer = ButtonLayer;
        Anchor(btn, new Vector2(1, 0), new Vector2(-1.3f, 1.3f));
        btn.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        // the word is the player's language, over a button picture that carries none
        var word = Com.Msg("SkillDash", "DASH");
        var label = UiKit.WorldText(btn.transform, "label", new Vector3(0, 0.05f, 0), word, DashLetterSize(word), UiKit.Hex("#FFF3BF"));
        label.sortingOrder = 8;
        var hit = btn.AddComponent<CircleCollider2D>();
        hit.radius = 0.64f;
        hit.isTrigger = true;
        for (int l = 0; l < 32; l++) Physics2D.IgnoreLayerCollision(ButtonLayer, l);
        btn.AddComponent<ButtonState>();
        btn.AddComponent<bSkillBtnV2>();
    }
}
