namespace Dravonel.Game;

/// <summary>The short notice a button shows while the scene it leads to is not in the game yet.</summary>
public class ComingSoon : Script
{
    /// <summary>The notice's object name.</summary>
    public const string PanelName = "ComingPanel";

    /// <summary>Shows the notice (once: a second press while it is up changes nothing).</summary>
    public static GameObject Show(string scene)
    {
        Debug.Log($"\"{scene}\" is not in the game yet; showing a notice");
        var open = GameObject.Find(PanelName);
        if (open) return open!;
        var panel = ScreenBuilders.Current.Notice(PanelName, null, Com.Msg("ComingTitle", "Coming soon"),
            Com.Msg("ComingText", "This part of the game is still being built."));
        panel.AddComponent<ComingSoon>();
        return panel;
    }

    protected override void Awake()
    {
        foreach (var b in gameObject.GetComponentsInChildren<Button>()) b.AddListener(() => EngineObject.Destroy(gameObject));
    }
}
