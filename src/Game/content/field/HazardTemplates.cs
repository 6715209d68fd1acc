namespace Dravonel.Game.Content;

/// <summary>
/// The stage hazards: coconut, fireball, comet, tumbleweed, the wave strip, the rain drop and the
/// volcano with its mouth. Falling objects and comets are triggers, so trees and walls never stop them.
/// </summary>
public static class HazardTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/yasimi", () => Faller("yasimi", 0.2f));
        Resources.RegisterTemplate("Stage/hinotama", () => Faller("hinotama", 0.25f));
        Resources.RegisterTemplate("Stage/suisei", Comet);
        Resources.RegisterTemplate("Stage/tanburu", Tumbleweed);
        Resources.RegisterTemplate("Stage/nami", Wave);
        Resources.RegisterTemplate("Stage/_Rainmn", RainDrop);
        Resources.RegisterTemplate("Stage/yama", Volcano);
    }

    private static GameObject Picture(string name, string layer, int order)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>("Stage/" + name);
        sr.sortingLayerName = layer;
        sr.sortingOrder = order;
        return go;
    }

    private static Rigidbody2D Body(GameObject go, float gravity)
    {
        var rb = go.AddComponent<Rigidbody2D>();
        rb.gravityScale = gravity;
        rb.freezeRotation = true;
        return rb;
    }

    private static void Trigger(GameObject go, float radius)
    {
        var c = go.AddComponent<CircleCollider2D>();
        c.radius = radius;
        c.isTrigger = true;
    }

    /// <summary>A coconut or a fireball: half gravity keeps it slow enough to meet small followers.</summary>
    private static GameObject Faller(string name, float radius)
    {
        var go = Picture(name, "Effects", 5);
        Body(go, 0.5f);
        Trigger(go, radius);
        go.AddComponent<SyoBakuControl>();
        return go;
    }

    private static GameObject Comet()
    {
        var go = Picture("suisei", "Effects", 6);
        Body(go, 0f).continuous = true;
        Trigger(go, 0.3f);
        go.AddComponent<SuiseiControl>();
        return go;
    }

    /// <summary>A tumbleweed: a light ball that insects push about and that turns on every touch.</summary>
    private static GameObject Tumbleweed()
    {
        var go = Picture("tanburu", "Field", 12);
        var rb = Body(go, 0f);
        rb.mass = 2f;
        rb.drag = 3f;
        go.AddComponent<CircleCollider2D>().radius = 0.35f;
        go.AddComponent<TanwControl>();
        return go;
    }

    private static GameObject Wave()
    {
        var go = Picture("nami", "Background", 5);
        go.AddComponent<NamiControl>();
        return go;
    }

    private static GameObject RainDrop()
    {
        var go = Picture("_Rainmn", "Front", 50);
        go.GetComponent<SpriteRenderer>()!.color = new Color(1f, 1f, 1f, 0.6f);
        Body(go, 3f);
        go.AddComponent<RainControl>();
        return go;
    }

    /// <summary>A volcano with two eyes and a mouth that opens and shuts.</summary>
    private static GameObject Volcano()
    {
        var go = Picture("yama", "Background", 6);
        Part(go, "mouse", "yama_mouse", new Vector3(0f, -0.35f, 0f));
        Part(go, "lefti", "yama_eye", new Vector3(-0.35f, 0.1f, 0f));
        Part(go, "righti", "yama_eye", new Vector3(0.35f, 0.1f, 0f));
        go.AddComponent<YamaControl>();
        return go;
    }

    private static void Part(GameObject parent, string name, string picture, Vector3 at)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localPosition = at;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>("Stage/" + picture);
        sr.sortingLayerName = "Background";
        sr.sortingOrder = 7;
    }
}
