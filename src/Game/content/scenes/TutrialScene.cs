namespace Dravonel.Game.Content;

/// <summary>The tutorial's closing scene "Tutrial": the map behind a last comment; any tap goes home.</summary>
public static class TutrialScene
{
    public const string Name = SceneExit.Tutorial;

    public static void Register() => SceneManager.Register(Name, _ => Build());

    private static void Build()
    {
        Input.Joystick.enabled = false; // taps only: no stick on this screen
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        cam.AddComponent<Camera>();
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<AudioSource>();
        new GameObject("ComObject").AddComponent<AudioSource>();
        UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>("Home/map1"), "Background")
            .GetComponent<SpriteRenderer>()!.color = new Color(0.72f, 0.76f, 0.72f);
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>().sortingOrder = 10;
        // the whole screen takes the tap that ends the tutorial
        var cover = UiKit.Dim(canvasGo, "TapCover", new Color(0, 0, 0, 0.18f));
        var tap = cover.AddComponent<Button>();
        UiKit.Label(canvasGo, "tapHint", UiKit.Bottom, new Vector2(0, 40), new Vector2(600, 40),
            Com.Msg("TapNext", "Tap to continue"), fontSize: 26, color: Color.white, bold: true);
        UiKit.Label(canvasGo, "tutorialDone", UiKit.Top, new Vector2(0, -120), new Vector2(900, 80),
            Com.Msg("TutrialTitle", "Tutorial complete!"), fontSize: 58, color: UiKit.Hex("#FFD040"), bold: true);
        var script = new GameObject("Tutrial").AddComponent<Tutrial>();
        tap.AddListener(script.GoHome);
    }
}
