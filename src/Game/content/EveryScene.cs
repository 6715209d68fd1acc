namespace Dravonel.Game.Content;

/// <summary>What every scene gets once it is built: its place in the screen history and the Esc key's handling (the pause in the battle) and the screenshot key.</summary>
public static class EveryScene
{
    public static void Add(Scene scene)
    {
        EscapeKey.Clear();
        ScreenHistory.Visit(scene.name);
        ScreenshotNote.Build();
        if (scene.name == BattleScene.Name) PausePanel.Build();
        else new GameObject("EscBack").AddComponent<EscBack>();
    }
}
