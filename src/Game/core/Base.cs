namespace Dravonel.Game;

/// <summary>
/// Base of the larger scene scripts: a sprite cache of its own, backdrop fitting, flat
/// positions, layers, opacity, colour text and the sound volume. Inside a derived script the
/// method <see cref="Color(string)"/> hides the colour type's name: write
/// <c>Platform.Color.white</c> or <c>new Color(...)</c> there.
/// </summary>
public class Base : Script
{
    private readonly Dictionary<string, Sprite?> _tblSprite = new(StringComparer.Ordinal);

    /// <summary>The global sound volume the scenes apply to their players (the home screen's setting).</summary>
    public static float SoundVolume { get; set; } = 0.7f;

    /// <summary>Sets every audio player of the scene's active objects to <see cref="SoundVolume"/>.</summary>
    public void SoundValInit()
    {
        var scene = SceneManager.ActiveScene;
        if (scene is null) return;
        foreach (var go in scene.Objects)
        {
            if (!go || !go.activeInHierarchy) continue;
            var src = go.GetComponent<AudioSource>();
            if (src != null) src.volume = SoundVolume;
        }
    }

    public void FillScreen(string target) => FillScreen(target, 1);

    public void FillScreen(string target, int scale)
        => FillScreen(GameObject.Find(target) ?? throw new InvalidOperationException($"FillScreen: no object named '{target}'"), scale);

    /// <summary>Scales the object's sprite to cover the camera view (times <paramref name="scale"/>) and centres it on the camera.</summary>
    public void FillScreen(GameObject gm, int scale)
    {
        var cam = Camera.main ?? throw new InvalidOperationException("FillScreen: the scene has no main camera");
        var sr = gm.GetComponent<SpriteRenderer>() ?? throw new InvalidOperationException($"FillScreen: '{gm.name}' has no sprite renderer");
        var size = sr.sprite?.size ?? throw new InvalidOperationException($"FillScreen: '{gm.name}' shows no sprite");
        float h = 2f * cam.orthographicSize * scale;
        float w = h / Screen.height * Screen.width;
        gm.transform.localScale = new Vector3(w / size.X, h / size.Y, 0f);
        var c = cam.transform.position;
        gm.transform.position = new Vector3(c.X, c.Y, 0f);
    }

    /// <summary>(x, y, 0) of the object's world position.</summary>
    public Vector3 GetPosi(GameObject g)
    {
        var p = g.transform.position;
        return new Vector3(p.X, p.Y, 0f);
    }

    /// <summary>Puts the object and everything under it on a layer.</summary>
    public static void SetLayerRecursively(GameObject self, int layer)
    {
        self.layer = layer;
        for (int i = 0; i < self.transform.childCount; i++)
            SetLayerRecursively(self.transform.GetChild(i).gameObject, layer);
    }

    /// <summary>The sprite at a resource path, loaded once per script (a miss is remembered as null).</summary>
    public Sprite? LoadSprite(string name)
    {
        if (_tblSprite.TryGetValue(name, out var hit)) return hit;
        var sprite = Resources.Load<Sprite>(name);
        _tblSprite[name] = sprite;
        return sprite;
    }

    /// <summary>The sprite of that exact name inside a sheet, looked up once per script.</summary>
    public Sprite? LoadSprite(string fileName, string spriteName)
    {
        var key = fileName + "_" + spriteName;
        if (_tblSprite.TryGetValue(key, out var hit)) return hit;
        Sprite? found = null;
        foreach (var s in Resources.LoadAll<Sprite>(fileName))
            if (string.Equals(s.name, spriteName, StringComparison.Ordinal)) { found = s; break; }
        _tblSprite[key] = found;
        return found;
    }

    /// <summary>Keeps the sprite's colour and sets its opacity.</summary>
    public void Alpha(GameObject gm, float alp)
    {
        var sr = gm.GetComponent<SpriteRenderer>() ?? throw new InvalidOperationException($"Alpha: '{gm.name}' has no sprite renderer");
        var c = sr.color;
        sr.color = new Platform.Color(c.r, c.g, c.b, alp);
    }

    /// <summary>A colour from "#RGB", "#RGBA", "#RRGGBB" or "#RRGGBBAA"; opaque black for other text.</summary>
    public Platform.Color Color(string col)
        => Platform.Color.TryParseHtml(col, out var c) ? c : new Platform.Color(0f, 0f, 0f, 1f);
}
