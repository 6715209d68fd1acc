namespace Dravonel.Game.Content;

/// <summary>The battle's world objects: camera with the skill gauge, ground, the player's leader, sound objects.</summary>
internal static class BattleWorld
{
    /// <summary>The physics layer of the player's horde (enemy hordes use 9 to 15).</summary>
    public const int PlayerLayer = 8;

    public static GameObject Camera()
    {
        var cam = UiKit.Camera();
        cam.AddComponent<CameraControl>();

        // The skill gauge rides with the camera; the set-up moves it onto the skill button.
        var skill = UiKit.WorldSprite(cam.transform, "ActionSkill", new Vector3(7.6f, -3.6f, 10), null, "Front", 5);
        skill.transform.localScale = new Vector3(0.9f, 0.9f, 1);
        skill.AddComponent<AudioSource>();
        skill.AddComponent<ActionSkill>().audSyakin = Resources.Load<AudioClip>("Audio/syakin");
        var en = UiKit.WorldSprite(skill.transform, "en", Vector3.Zero, Resources.Load<Sprite>("UI/skill_gauge"), "Front", 6);
        en.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0.55f);
        var flash = UiKit.WorldSprite(skill.transform, "efflash", Vector3.Zero, Resources.Load<Sprite>("UI/skill_flash"), "Front", 7);
        flash.GetComponent<SpriteRenderer>()!.color = new Color(1, 1, 1, 0);
        return cam;
    }

    public static GameObject Ground(string name, string layer, int order)
    {
        var go = UiKit.WorldSprite(null, name, Vector3.Zero, Resources.Load<Sprite>("Stage/stage1"), layer, order);
        if (name == "jimenbk") go.GetComponent<SpriteRenderer>()!.color = UiKit.Hex("#8C9C88");
        return go;
    }

    /// <summary>The player's leader: the same body and fan anchors as every leader, with an element marker.</summary>
    public static GameObject Player()
    {
        var go = new GameObject("player") { layer = PlayerLayer };
        go.tag = "Player";
        InsectTemplates.AddInsectBody(go, InsectParts.LeaderScale, 0.42f, 4f, 12);
        go.GetComponent<Rigidbody2D>()!.continuous = true;
        InsectParts.EnsureLeaderParts(go);
        InsectParts.AddElementMarker(go, new Vector2(0.32f, 0.78f), affinity: false);
        Base.SetLayerRecursively(go, PlayerLayer);
        go.AddComponent<CharMain>();
        return go;
    }

    /// <summary>A named object that only carries a sound player.</summary>
    public static GameObject SoundObject(string name)
    {
        var go = new GameObject(name);
        go.AddComponent<AudioSource>();
        return go;
    }
}
