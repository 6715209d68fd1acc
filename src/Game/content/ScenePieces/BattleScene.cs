/*
 * Registers the field templates and a build callback under the scene's name, so Register has to
 * run before that scene is loaded. Build then creates the world, the canvases and the
 * placeholders.
 */
namespace Dravonel.Game.Content;

/// <summary>The battle scene "SampleScene": everything its scripts look up by name.</summary>
public static class BattleScene
{
    public const string Name = "SampleScene";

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
        BattlePlaceholders.Fill(canvas);
        BattleHud.Canvas2();
        // Comes last so that the objects built above already exist when MainControl is attached.
        var control = BattleWorld.SoundObject("MainControl");
        control.AddComponent<MainControl>();
    }
}
