namespace Dravonel.Game.Content;

/// <summary>The pickup items "Char/item_m1" (screw box), "Char/item_sp1" (horde doubler), "Char/item_coin".</summary>
public static class ItemTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Char/item_m1", () => Item<ItemControl>("item_m1", "Char/item_m1", 0.33f));
        Resources.RegisterTemplate("Char/item_sp1", () => Item<ItemControl>("item_sp1", "Char/item_sp1", 0.33f));
        Resources.RegisterTemplate("Char/item_coin", () => Item<Item2Control>("item_coin", "Char/item_coin", 0.26f));
    }

    /// <summary>Reads the item pictures into the resource cache, so a rare drop does not decode one mid-battle.</summary>
    public static void PreloadPictures()
    {
        Resources.Load<Sprite>("Char/item_m1");
        Resources.Load<Sprite>("Char/item_sp1");
        Resources.Load<Sprite>("Char/item_coin");
    }

    /// <summary>A light round body that insects can push; its script does the rest.</summary>
    private static GameObject Item<T>(string name, string picture, float radius) where T : Script, new()
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>(picture);
        sr.sortingLayerName = "Field";
        sr.sortingOrder = 50;
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = 0f;
        rb.freezeRotation = true;
        rb.mass = 1f;
        rb.drag = 6f;
        go.AddComponent<CircleCollider2D>().radius = radius;
        go.AddComponent<T>();
        return go;
    }
}
