/*
 * Registers the battle scene under its name and, when it is loaded, assembles its objects. Build
 * first makes the camera, which the markers need because they look up "ActionSkill" beneath it,
 * then the world, then the canvas that the battle and share panels are built into. The main
 * control comes last and is handed its music and effect clips.
 */
namespace Dravonel.Game.Content;

/// <summary>The battle scene "SampleScene": everything its scripts look up by name.</summary>
public static class BattleScene
{
    public const string Name = MainControl.SceneName;

    public static void Register()
    {
        FieldTemplates.Register();
        SceneManager.Register(Name, _ => Build());
    }

    private static void Build()
    {
        var cam = BattleWorld.Camera();
        BattleWorld.Ground("jimenbk", "Background", 0);
        BattleWorld.Ground("jimen", "Background", 1);
        BattleWorld.SoundObject("ComObject");
        BattleWorld.SoundObject("AudioObject2");
        BattleWorld.Player();
        BattleMarkers.Build(cam);
        var canvas = BattleHud.Canvas();
        BattlePanels.Build(canvas);
        new GameObject(InterstitialControl.ObjectName).AddComponent<InterstitialControl>();
        // The lookup is deferred to the moment of the call because "MainControl" is only created
        // further down; looked up here, it would be null.
        SharePanels.Build(canvas, () => GameObject.Find("MainControl")?.GetComponent<MainControl>());
        BattleHud.Canvas2();
        var control = BattleWorld.SoundObject("MainControl");
        var mc = control.AddComponent<MainControl>();
        mc.bgm1 = Clip("bgm1"); mc.bgm2 = Clip("bgm2"); mc.bgm3 = Clip("bgm3");
        mc.audKiri = Clip("kiri"); mc.audFire = Clip("fire"); mc.audKami = Clip("kaminari");
        mc.audMizu = Clip("mizu"); mc.audBakuha = Clip("bakuha"); mc.audSyakin = Clip("syakin");
    }

    private static AudioClip? Clip(string name) => Resources.Load<AudioClip>("Audio/" + name);
}
