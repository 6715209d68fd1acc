namespace Dravonel.Game.Content;

/// <summary>The small templates of the home map: trophy marks, stage icons, tutorial comment and arrow, the home slime.</summary>
public static class HomeTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("TRF/_trfarea", TrophyMark);
        Resources.RegisterTemplate("Stage/pzokusei", () => Badge("pzokusei", 3));
        Resources.RegisterTemplate("Stage/pbicon", () => Badge("pbicon", 2));
        Resources.RegisterTemplate("Stage/AlertComment", Comment);
        Resources.RegisterTemplate("Stage/tutyajibs", Arrow);
        Resources.RegisterTemplate("Char/baby1", HomeSlime);
        AlertPanels.Register();
        StaminaPanel.Register();
    }

    /// <summary>A plate under a stage button (local units of a button at half scale) with two medal slots.</summary>
    private static GameObject TrophyMark()
    {
        var go = new GameObject("_trfarea");
        UiKit.WorldSprite(go.transform, "plate", new Vector3(0, -1.6f, 0), Resources.Load<Sprite>("TRF/_trfarea"), "Field", 6)
            .transform.localScale = new Vector3(2f, 1.7f, 1);
        foreach (var (slot, x) in new[] { ("_trf1", -0.48f), ("_trf2", 0.48f) })
            UiKit.WorldSprite(go.transform, slot, new Vector3(x, -1.6f, 0), Resources.Load<Sprite>("TRF/trf_brns"), "Field", 7)
                .transform.localScale = new Vector3(0.62f, 0.62f, 1);
        return go;
    }

    private static GameObject Badge(string name, int order)
        => UiKit.WorldSprite(null, name, Vector3.Zero, null, "Field", 8 + order);

    /// <summary>The tutorial's speech box near the bottom of the screen, text in "alertcomTxt".</summary>
    private static GameObject Comment()
    {
        // a narrow window keeps 200 units free at each side, where the buttons it points to stand
        float width = Math.Min(640f, 720f * Camera.aspect - 400f);
        var box = UiKit.Node(null, "AlertComment", UiKit.Bottom, new Vector2(0, 118), new Vector2(width, 200));
        UiKit.Skin(box, "Stage/AlertComment").raycastTarget = false;
        var t = UiKit.Label(box, "alertcomTxt", UiKit.Middle, new Vector2(0, 0), new Vector2(width - 60, 160), "", fontSize: 26, color: new Color(0.2f, 0.3f, 0.16f), bold: true);
        t.outline = false;
        t.wrap = true;
        return box;
    }

    private static GameObject Arrow()
    {
        var sprite = Resources.Load<Sprite>("Stage/tutyajibs");
        // the arrow stands above the point it marks, its tip just over the target
        var lifted = sprite == null ? null : new Sprite("tutyajibs", sprite.texture, sprite.rect, Resources.PixelsPerUnit, new Vector2(0.5f, -0.45f));
        var go = UiKit.WorldSprite(null, "tutyajibs", Vector3.Zero, lifted, "Effects", 20);
        go.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        go.AddComponent<TutYaji>();
        return go;
    }

    private static GameObject HomeSlime()
    {
        var go = UiKit.WorldSprite(null, "baby1", Vector3.Zero, Resources.Load<Sprite>("Char/baby1"), "Chars", -5);
        go.transform.localScale = new Vector3(0.5f, 0.5f, 1);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        go.AddComponent<Baby>();
        return go;
    }
}
