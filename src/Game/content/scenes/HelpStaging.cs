namespace Dravonel.Game.Content;

/// <summary>Builders for the staged insects of the animated help: insects, hordes, slimes, bars.</summary>
internal static class HelpStaging
{
    /// <summary>Insects face up in their pictures; these headings turn them to walk right or left.</summary>
    public const float Right = -90f, Left = 90f;

    /// <summary>A bar one world unit long at scale 1, growing to the right from its position.</summary>
    private static readonly Sprite Bar = new("help_bar", Texture2D.White, new RectInt(0, 0, 1, 1), 1f, new Vector2(0f, 0.5f));

    public static GameObject Group(string name, Transform parent, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go;
    }

    /// <summary>An insect picture named after its stem, so the walking pictures can swap its frames.</summary>
    public static GameObject Insect(string stem, Transform parent, Vector3 at, float scale = 1f, float heading = 0f, int order = 0)
    {
        var go = UiKit.WorldSprite(parent, stem, at, Resources.Load<Sprite>("Image/" + stem + "_001"), "Chars", order);
        go.transform.localScale = new Vector3(scale, scale, 1f);
        go.transform.localRotation = heading;
        return go;
    }

    /// <summary>A leader that reacts to the slimes and insects it touches.</summary>
    public static GameObject Toucher(string stem, Transform parent, Vector3 at, float heading)
    {
        var go = Insect(stem, parent, at, 1f, heading, 2);
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        rb.bodyType = RigidbodyType2D.Kinematic;
        go.AddComponent<CircleCollider2D>().radius = 0.45f;
        go.AddComponent<helpchar1>();
        return go;
    }

    /// <summary>A battle slime ("baby" or "baby_sp"); in this scene it keeps still.</summary>
    public static GameObject Slime(string name, Transform parent, Vector3 at)
    {
        var go = EngineObject.Instantiate("Char/" + name) ?? UiKit.WorldSprite(null, name, Vector3.Zero, Resources.Load<Sprite>("Char/" + name), "Chars");
        go.name = name;
        go.transform.SetParent(parent, false);
        go.transform.localPosition = at;
        return go;
    }

    /// <summary>Followers trailing a leader that walks right: pairs behind it, smaller.</summary>
    public static void Trail(string stem, Transform group, int count, float scale = 0.55f, float heading = Right)
    {
        for (int i = 1; i <= count; i++)
        {
            int row = (i + 1) / 2;
            float side = i % 2 == 0 ? 0.38f : -0.38f;
            Insect(stem, group, new Vector3(-0.45f - row * 0.62f, count == 1 ? 0 : side, 0), scale, heading, -i);
        }
    }

    /// <summary>An icon with a bar "waku" growing to its right from a small start.</summary>
    public static GameObject Gauge(string name, Transform parent, Vector3 at, string icon, Color bar, float start)
    {
        var go = UiKit.WorldSprite(parent, name, at, Resources.Load<Sprite>(icon), "Front", 2);
        go.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        var track = UiKit.WorldSprite(go.transform, "track", new Vector3(0.5f, 0, 0), Bar, "Front", 0);
        track.transform.localScale = new Vector3(2.6f, 0.32f, 1f);
        track.GetComponent<SpriteRenderer>()!.color = new Color(0, 0, 0, 0.45f);
        var waku = UiKit.WorldSprite(go.transform, "waku", new Vector3(0.5f, 0, 0), Bar, "Front", 1);
        waku.transform.localScale = new Vector3(start, 0.32f, 0f);
        waku.GetComponent<SpriteRenderer>()!.color = bar;
        return go;
    }

    /// <summary>A world label (horde size, a caption).</summary>
    public static void Caption(Transform parent, Vector3 at, string text, float size, Color color)
        => UiKit.WorldText(parent, "caption", at, text, size, color);
}
