namespace Dravonel.Game;

/// <summary>
/// The battle's field: the ground's and the outer background's sizes, the view's corners, random
/// points on the ground, and the trees, stones and wave strip set round and on it.
/// </summary>
public static class BattleField
{
    /// <summary>The ground "jimen" ("width", "height") and the outer background "jimenbk" ("width2", "height2"), in world units.</summary>
    public static float Width { get; set; }
    public static float Height { get; set; }
    public static float OuterWidth { get; set; }
    public static float OuterHeight { get; set; }

    /// <summary>The view's corners as last read from the camera ("camLeftBottom", "camRightTop").</summary>
    public static Vector3 ViewLeftBottom { get; set; }
    public static Vector3 ViewRightTop { get; set; }

    /// <summary>Back to a fresh process: no field, no view.</summary>
    public static void Reset()
    {
        Width = Height = OuterWidth = OuterHeight = 0;
        ViewLeftBottom = ViewRightTop = Vector3.Zero;
    }

    /// <summary>The ground picture of a stage's area; null keeps the scene's own.</summary>
    public static string? GroundPicture(float stage) => stage switch
    {
        >= 6 and <= 15 => "Stage/stage2",
        >= 16 and <= 25 => "Stage/stage3b",
        >= 26 and <= 40 => "Stage/stage4",
        >= 10001 and <= 10005 => "Stage/stageext",
        _ => null,
    };

    /// <summary>Puts the picture on the ground and the background, scales them and takes the field's sizes from them.</summary>
    public static void Size(GameObject? ground, GameObject? back, Sprite? picture)
    {
        var jr = ground?.GetComponent<SpriteRenderer>();
        var br = back?.GetComponent<SpriteRenderer>();
        if (picture != null)
        {
            if (jr != null) jr.sprite = picture;
            if (br != null) br.sprite = picture;
        }
        if (back != null) back.transform.localScale = new Vector3(6, 6, 1);
        if (ground != null) ground.transform.localScale = new Vector3(3, 3, 1);
        var js = jr?.boundsSize ?? Vector2.Zero;
        var bs = br?.boundsSize ?? Vector2.Zero;
        (Width, Height, OuterWidth, OuterHeight) = (js.X, js.Y, bs.X, bs.Y);
        Debug.LogTrace("width: " + Width);
        Debug.LogTrace("height: " + Height);
    }

    /// <summary>The beach's wave strip along the bottom of the ground, as wide as the background.</summary>
    public static void WaveStrip()
    {
        var wave = EngineObject.Instantiate("Stage/nami");
        var sr = wave?.GetComponent<SpriteRenderer>();
        if (wave == null || sr?.sprite == null) return;
        var own = sr.sprite.size;
        var sc = wave.transform.localScale;
        wave.transform.localScale = new Vector3(OuterWidth / own.X, sc.Y, 0);
        var size = sr.boundsSize;
        wave.transform.position = new Vector3(-(OuterWidth / 2 - size.X / 2), -(size.Y / 2 + Height / 2), 0);
    }

    /// <summary>A random point of the field, two units in from its edges.</summary>
    public static Vector3 RandomPoint()
        => new(Rng.Range(2 - Width / 2, Width / 2 - 2), Rng.Range(2 - Height / 2, Height / 2 - 2), 0);

    /// <summary>Trees (palm walls on the beach) around the field; the beach has no bottom row.</summary>
    public static void Border(float stage, GameObject? ground)
    {
        bool beach = stage is >= 16 and <= 25;
        var prefab = Resources.Load<Prefab>("Stage/" + (beach ? "yasiw" : "tree"));
        if (prefab == null || ground == null) return;
        var (left, top) = FieldEdge.TopLeft(ground.transform.position, Width, Height);
        for (float x = left; x < left + Width; x += 1.5f)
        {
            EngineObject.Instantiate(prefab, new Vector3(x, top + 1, 0));
            if (!beach) EngineObject.Instantiate(prefab, new Vector3(x, top - Height, 0));
        }
        for (float y = top; y > top - Height; y -= 1.5f)
        {
            EngineObject.Instantiate(prefab, new Vector3(left, y, 0));
            EngineObject.Instantiate(prefab, new Vector3(left + Width, y, 0));
        }
    }

    /// <summary>Trees and stones, cacti and tumbleweeds, or palms scattered by the stage's area; none from stage 26 on.</summary>
    public static void Obstacles(float stage, int count)
    {
        if (stage <= 5) { Scatter("Stage/treeanim", count); Scatter("Stage/iwa", count); }
        else if (stage <= 15) { Scatter("Stage/saboanim", count); Scatter("Stage/tanburu", 5); }
        else if (stage <= 25) Scatter("Stage/yasinoki", count);
    }

    private static void Scatter(string template, int count)
    {
        var prefab = Resources.Load<Prefab>(template);
        if (prefab == null) return;
        for (int i = 0; i < count; i++) EngineObject.Instantiate(prefab, RandomPoint());
    }

    /// <summary>Reads the view's corners from the camera; without one the last corners stay.</summary>
    public static Vector3 ReadLeftBottom(Camera? cam)
    {
        if (cam != null) ViewLeftBottom = cam.ViewportToWorldPoint(Vector3.Zero);
        return ViewLeftBottom;
    }

    public static Vector3 ReadRightTop(Camera? cam)
    {
        if (cam != null) ViewRightTop = cam.ViewportToWorldPoint(Vector3.One);
        return ViewRightTop;
    }
}
