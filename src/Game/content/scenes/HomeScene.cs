namespace Dravonel.Game.Content;

/// <summary>
/// The home areas "Main", "stage2", "stage3", "stage4" and "stage5": a map with a trail of stage
/// buttons, the hut, the area arrows, the corner buttons, the counters and the stamina row.
/// </summary>
public static class HomeScene
{
    public static void Register()
    {
        HomeTemplates.Register();
        foreach (var area in HomeAreas.All) SceneManager.Register(area.Scene, _ => Build(area));
    }

    private static void Build(HomeAreas.Area area)
    {
        float viewH = 10f, viewW = viewH * Camera.aspect;
        Input.Joystick.enabled = false; // taps only: no stick on this screen
        var cam = new GameObject("Main Camera") { tag = "MainCamera" };
        var camera = cam.AddComponent<Camera>();
        camera.orthographicSize = 5f;
        camera.backgroundColor = UiKit.Hex("#2E4A2A");
        cam.transform.position = new Vector3(0, 0, -10);
        cam.AddComponent<AudioSource>();
        var com = new GameObject("ComObject");
        com.AddComponent<AudioSource>();
        com.AddComponent<AdmobControl>();
        var ground = UiKit.WorldSprite(null, "jimen", Vector3.Zero, Resources.Load<Sprite>(area.Map) ?? Resources.Load<Sprite>("Home/map1"), "Background");
        if (ground.GetComponent<SpriteRenderer>()!.sprite is { } map)
            ground.transform.localScale = new Vector3(viewW / map.size.X, viewH / map.size.Y, 1);
        Vector3 At(float px, float py) => HomeTrail.ToWorld(new Vector2(px, py), viewW, viewH);

        HomeMap.StageButtons(area, At);
        HomeMap.Hut(At(150, 330));
        HomeMap.Arrows(area, At(1196, 420), At(84, 655));
        HomeMap.Effects();
        HomeMap.Insects(At(330, 470));
        var canvasGo = new GameObject("Canvas");
        canvasGo.AddComponent<Canvas>().sortingOrder = 10;
        UiKit.Node(canvasGo, "stageDummy", UiKit.Top, new Vector2(0, -250), new Vector2(10, 10)); // under the counters, over stage 3 and its arrow
        HomeHud.Build(area, viewW, viewH);
        BannerPanels.Build(canvasGo, UiKit.LeftTop, new Vector2(452, -58)); // right of the counters, under the area title
        ReviewPanels.BuildPanel(canvasGo);
        UiKit.Button(canvasGo, "dailyButton", UiKit.RightBottom, new Vector2(-120, 70), new Vector2(200, 76), ButtonStyle.Yellow with { Border = 36, FontSize = 30, Ink = UiKit.Hex("#3A2A18") },
            Com.Msg("HomeDaily", "DAILY"), () => { if (!BattleStartBtn.StartUnderWay) TapAction.Open(DailyScene.Name); });

        var control = new GameObject("main");
        var home = control.AddComponent<main>();
        home.startStage = area.First;
        home.endStage = area.Last;
        HomeHud.CornerButtons(home, viewW, viewH);
    }
}
