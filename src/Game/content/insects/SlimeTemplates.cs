namespace Dravonel.Game.Content;

/// <summary>The slime templates "Char/baby" (green) and "Char/baby_sp" (blue), and the marker pictures.</summary>
public static class SlimeTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Char/baby", () => BuildSlime("baby", "Char/baby"));
        Resources.RegisterTemplate("Char/baby_sp", () => BuildSlime("baby_sp", "Char/baby_sp"));
        for (int i = 1; i <= 5; i++)
        {
            string name = $"aisicon{i}", path = $"Char/{name}";
            Resources.RegisterTemplate(path, () => BuildMarker(name, path));
        }
    }

    /// <summary>Reads the slime pictures into the resource cache, so the rare blue slime does not decode one mid-battle.</summary>
    public static void PreloadPictures()
    {
        Resources.Load<Sprite>("Char/baby");
        Resources.Load<Sprite>("Char/baby_sp");
    }

    private static GameObject BuildSlime(string name, string picture)
    {
        var go = new GameObject(name) { layer = InsectTemplates.SlimeLayer };
        go.transform.localScale = new Vector3(0.6f, 0.6f, 1f);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(picture);
        sr.sortingLayerName = "Chars";
        sr.sortingOrder = -5;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        rb.mass = 0.5f;
        go.AddComponent<CircleCollider2D>().radius = 0.3f;
        go.AddComponent<BabyControl>();
        return go;
    }

    /// <summary>An advantage marker as an object of its own (the leaders show it as a picture).</summary>
    private static GameObject BuildMarker(string name, string picture)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(picture);
        sr.sortingLayerName = "Front";
        return go;
    }
}
