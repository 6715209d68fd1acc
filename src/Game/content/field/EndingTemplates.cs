/*
 * Registers builders, keyed by resource path, for the boss and the objects of the battle's ending.
 * Each builder assembles a GameObject from a sprite renderer, a script and sometimes a body, and
 * returns it. Coins and screws share Hop<T>, whose result BuildPanelScrew alters to draw through
 * an overlay. EffectTemplates registers "Stage/bomb" as well, so BuildBomb goes in only when no
 * template holds that path yet.
 */
namespace Dravonel.Game.Content;

/// <summary>Templates of the battle's ending: the boss, the result panel's backdrop and the reward particles.</summary>
public static class EndingTemplates
{
    /// <summary>
    /// BuildBoss also inverts this for the marker, so a new value resizes the picture and collider
    /// but not the icons.
    /// </summary>
    public const float BossScale = 2.2f;
    /// <summary>The boss's own physics layer, apart from the hordes (8 to 15) and the slimes.</summary>
    public const int BossLayer = BattleLayers.Boss;

    public static void Register()
    {
        Resources.RegisterTemplate("Char/boss", BuildBoss);
        Resources.RegisterTemplate("Stage/end", BuildEnd);
        Resources.RegisterTemplate("Part/CoinPart", () => Hop<CoinParticle>("CoinPart", "Part/CoinPart", 0.45f, "Effects", 0));
        Resources.RegisterTemplate("Part/NejiPart", () => Hop<NejiParticle>("NejiPart", "Part/NejiPart", 0.45f, "Effects", 0));
        Resources.RegisterTemplate("Part/NejiPart2", BuildPanelScrew);
        Resources.RegisterTemplate("Part/hany", BuildHany);
        // The boss's explosion; the battle's own effect set may already provide it.
        if (!Resources.HasTemplate("Stage/bomb")) Resources.RegisterTemplate("Stage/bomb", BuildBomb);
    }

    private static GameObject BuildBoss()
    {
        var go = new GameObject("boss");
        go.layer = BossLayer;
        go.transform.localScale = new Vector3(BossScale, BossScale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>("Char/boss");
        sr.sortingLayerName = "Chars";
        sr.sortingOrder = 20;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.mass = 40;
        rb.drag = 8;
        // The radius is local: at scale 2.2 it reaches about 0.99 world units.
        go.AddComponent<CircleCollider2D>().radius = 0.45f;
        // The marker's scale of 1 / 2.2 cancels the boss's own, so the offsets 0.4 and 1.45 act as
        // world units; at scale 1 the icons would be 2.2 times larger and sit at 0.88 and 3.19.
        InsectParts.AddElementMarker(go, new Vector2(0.4f, 1.45f), 1f / BossScale);
        go.AddComponent<BossControl>();
        return go;
    }

    private static GameObject BuildEnd()
    {
        var go = new GameObject("end");
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = UiKit.Backdrop;
        sr.sortingLayerName = "Front";
        // Higher than the rain drops, which use order 50 on the same layer.
        sr.sortingOrder = 200;
        go.AddComponent<EndControl>();
        return go;
    }

    private static GameObject Hop<T>(string name, string picture, float scale, string layer, int order) where T : HopParticle, new()
    {
        var go = new GameObject(name);
        go.transform.localScale = new Vector3(scale, scale, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(picture);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        var rb = go.AddComponent<Rigidbody2D>();
        // Light, so the rebound push lifts it visibly.
        rb.mass = 0.25f;
        rb.gravityScale = 1;
        go.AddComponent<T>();
        return go;
    }

    /// <summary>A screw of the trophy reward: it hops on the field's scale but shows above the result panel.</summary>
    private static GameObject BuildPanelScrew()
    {
        var go = Hop<NejiParticle>("NejiPart2", "Part/NejiPart2", 0.4f, "Front", 300);
        // Hop has just added this renderer, so the lookup cannot return null. Disabling it hides
        // only the world picture: the body and script stay active, and the overlay below shows the
        // same picture instead.
        go.GetComponent<SpriteRenderer>()!.enabled = false;
        var overlay = go.AddComponent<OverlayPicture>();
        overlay.sprite = Resources.Load<Sprite>("Part/NejiPart2");
        overlay.size = new Vector2(26, 26);
        return go;
    }

    private static GameObject BuildBomb()
    {
        var go = new GameObject("bomb");
        go.transform.localScale = new Vector3(2, 2, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sortingLayerName = "Effects";
        // The renderer is given no sprite here; the frames come from this sheet.
        go.AddComponent<EffectAnimation>().sheet = "Anim/bomb";
        go.AddComponent<EffectControl>();
        return go;
    }

    private static GameObject BuildHany()
    {
        var go = new GameObject("hany");
        go.transform.localScale = new Vector3(0.35f, 0.35f, 1);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>("Part/hany");
        sr.sortingLayerName = "Front";
        // Without gravity it does not drop as the Hop particles do.
        go.AddComponent<Rigidbody2D>().gravityScale = 0;
        go.AddComponent<Particle>();
        return go;
    }
}
