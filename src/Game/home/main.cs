namespace Dravonel.Game;

/// <summary>The home scene's controller; its class-level settings are read by every scene.</summary>
public partial class main : Base
{
    /// <summary>Controller mode (the "--controller" start option).</summary>
    public static bool _switchFlg;
    /// <summary>Whether the in-battle trophies are on.</summary>
    public static bool _trfFlg = true;
    /// <summary>The global sound volume (the one every scene applies to its sound players).</summary>
    public static float sundVal { get => Base.SoundVolume; set => Base.SoundVolume = value; }
    /// <summary>The home scene that started last: where the other scenes return to.</summary>
    public static string NowScene = "";
    /// <summary>The highest ordinary stage.</summary>
    public static int _MaxStage = 40;
    /// <summary>World corners of the view, refreshed by <see cref="CamLeftBottom"/> and <see cref="CamRightTop"/>.</summary>
    public static Vector3 camLeftBottom, camRightTop;

    /// <summary>A home area starts with effect pools and sounds of its own (the last scene's objects are gone).</summary>
    protected override void Awake() => Com.sceneScript = this;

    /// <summary>The first and last stage this area shows.</summary>
    public int startStage = 1, endStage = 6;

    /// <summary>Loads the animated help.</summary>
    public void Help()
    {
        if (BattleStartBtn.StartUnderWay) return;
        if (!SceneManager.Has("Help2")) { ComingSoon.Show("Help2"); return; }
        SceneExit.DropJoyCon();
        SceneManager.LoadScene("Help2");
    }

    /// <summary>Sets the opacity of the object's image, else sprite, else text, keeping its colour.</summary>
    public void SetAlpha(GameObject? obj, float alh)
    {
        if (obj == null) return;
        if (obj.GetComponent<Image>() is { } img) img.color = WithAlpha(img.color, alh);
        else if (obj.GetComponent<SpriteRenderer>() is { } sr) sr.color = WithAlpha(sr.color, alh);
        else if (obj.GetComponent<Text>() is { } t) t.color = WithAlpha(t.color, alh);
        else if (obj.GetComponent<TextMesh>() is { } tm) tm.color = WithAlpha(tm.color, alh);
    }

    private static Platform.Color WithAlpha(Platform.Color c, float a) => new(c.r, c.g, c.b, a);

    private Vector3 CamLeftBottom()
    {
        var cam = Camera.main;
        if (cam != null) camLeftBottom = cam.ViewportToWorldPoint(new Vector3(0, 0, 0));
        return camLeftBottom;
    }

    private Vector3 CamRightTop()
    {
        var cam = Camera.main;
        if (cam != null) camRightTop = cam.ViewportToWorldPoint(new Vector3(1, 1, 1));
        return camRightTop;
    }
}
