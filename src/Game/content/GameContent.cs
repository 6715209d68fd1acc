namespace Dravonel.Game.Content;

/// <summary>Registers every scene and object template of the game with the platform.</summary>
public static class GameContent
{
    private static bool registered;

    /// <summary>Registers everything once; safe to call again.</summary>
    public static void RegisterAll()
    {
        // an engine reset puts every layer pair back to colliding, so this is kept up on every call
        Insects.KeepHordesApart();
        if (registered) return;
        registered = true;
        ScriptBuilders.Register();
        SceneManager.Built += SaveNoticeStrip.AddTo;
        JoyControl2.Register();
        SceneManager.Built += EveryScene.Add;
        ScreenWatch.Selection = static () => PanelFocus.Front()?.selected is { } b && b ? b.gameObject.name : null;
        ScreenWatch.Hordes = ScoreboardReadout.Read;
        // Each subsystem adds its scenes and templates here.
        BattleScene.Register();
        FieldHazards.Register();
        EndingTemplates.Register();
        Insects.Register();
        Help2Scene.Register();
        KeyMarkerTemplates.Register();
        HelpScene.Register();
        ShopScene.Register();
        TrophyBoardScene.Register();
        SettingsScene.Register();
        HomeScene.Register();
        TitleScene.Register();
        TutrialScene.Register();
        ReplaysScene.Register();
        DailyScene.Register();
    }
}
