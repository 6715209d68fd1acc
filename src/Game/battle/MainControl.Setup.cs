/*
 * Places the enemy leaders, finds the scoreboard's objects and fits pad, trophies and screen
 * anchors to the scene. Start calls PlaceEnemyLeaders, then FindScoreboard, then Start2, and only
 * after that ControllerPad (in switch mode), TrophyTargets and PlaceCorners. Objects are passed on
 * by name through GameObject.Find, so the names set here must match the ones looked up elsewhere.
 */
namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>A random point of the field, two units in from its edges.</summary>
    public static Vector3 RandomFieldPoint() => BattleField.RandomPoint();

    /// <summary>
    /// Start2 finds these leaders again as enemy1 to enemy7 to give them their values. Each gets a
    /// layer of its own, 9 for the first up to 15 for the seventh. Without the prefab none are
    /// placed, and Start2 skips the missing names.
    /// </summary>
    private void PlaceEnemyLeaders()
    {
        for (int n = 1; n <= 7; n++)
        {
            var prefab = Resources.Load<Prefab>("Char/enemy2");
            if (prefab == null) return;
            var go = EngineObject.Instantiate(prefab, RandomFieldPoint());
            go.name = "enemy" + n;
            SetLayerRecursively(go, 8 + n);
        }
    }

    private void FindScoreboard()
    {
        score = GameObject.Find("score")?.GetComponent<Text>();
        Player = GameObject.Find("player");
        playCM = Player?.GetComponent<CharMain>();
        board.AtkFigure = GameObject.Find("AtkValue")?.GetComponent<Text>();
        ScoreRows.Find();
        right1 = GameObject.Find("picon");
        ScoreRows.PlaceOverLeaders();
    }

    /// <summary>Controller mode: the pad object whose A button fires the skill.</summary>
    private void ControllerPad()
    {
        // The pad is renamed to JoyConObj because DeadEnd looks it up by that name to give its A
        // button a new action.
        var pad = EngineObject.Instantiate("joycon/JoyConObj");
        if (pad == null) return;
        pad.name = "JoyConObj";
        var skill = GameObject.Find("ActionSkill")?.GetComponent<ActionSkill>();
        var joy = pad.GetComponent<JoyControl2>();
        if (joy != null && skill != null) joy._RightJoycon_A = skill.SkillStart;
    }

    private void TrophyTargets()
    {
        trophies.Setup(stage);
        // Targets are set up either way; with the flag off the area is hidden and trfControl
        // returns early.
        if (!main._trfFlg) GameObject.Find("TrfArea")?.SetActive(false);
    }

    /// <summary>
    /// The two anchors get alpha 0 rather than being switched off, so they stay active at the
    /// view's edge without being seen.
    /// </summary>
    private void PlaceCorners()
    {
        var lb = CamLeftBottom();
        var rt = CamRightTop();
        var leftTop = GameObject.Find("LeftTop");
        if (leftTop != null) { leftTop.transform.position = new Vector3(lb.X, rt.Y, 0); SetAlpha(leftTop, 0); }
        var bottom = GameObject.Find("Bottom");
        if (bottom != null) { bottom.transform.position = new Vector3(0, lb.Y, 0); SetAlpha(bottom, 0); }
        var skill = GameObject.Find("ActionSkill");
        var button = GameObject.Find("SkillBtnV2");
        if (skill != null && button != null) skill.transform.position = button.transform.position;
    }

    /// <summary>Sets the alpha of the object's image, else its sprite, else its text.</summary>
    public static void SetAlpha(GameObject gm, float alpha)
    {
        // Only the first component found is changed; an object with both an image and a text keeps
        // its text's alpha.
        if (gm.GetComponent<Image>() is { } img) img.color = WithAlpha(img.color, alpha);
        else if (gm.GetComponent<SpriteRenderer>() is { } sr) sr.color = WithAlpha(sr.color, alpha);
        else if (gm.GetComponent<Text>() is { } t) t.color = WithAlpha(t.color, alpha);
    }

    private static Platform.Color WithAlpha(Platform.Color c, float a) => new(c.r, c.g, c.b, a);

    /// <summary>The view's corners, read from the battle's camera (kept from the last read without one).</summary>
    public Vector3 CamLeftBottom() => BattleField.ReadLeftBottom(_mainCamera ?? Camera.main);
    /// <summary>
    /// Camera.main stands in while _mainCamera is null, as it is until Start has found the camera.
    /// </summary>
    public Vector3 CamRightTop() => BattleField.ReadRightTop(_mainCamera ?? Camera.main);
}
