namespace Dravonel.Game;

/// <summary>
/// The queue of announcement panels on a home scene: panels by template path, shown one at a
/// time; a tap on the panel shown drops it and shows the next.
/// </summary>
public class AlertControl : Script
{
    /// <summary>Template paths of the panels still to show; the first is the one on screen.</summary>
    public static List<string> alertList = new();

    /// <summary>The name the shown panel carries.</summary>
    public const string ActiveName = "ActiveAlert";

    private bool dismissed;

    /// <summary>True once the panel was dropped (it goes at the end of the frame).</summary>
    public bool Dismissed => dismissed;

    public static void AlertClear() => alertList = new List<string>();

    /// <summary>
    /// Shows the first queued panel. Does nothing while one is on screen, so it never stacks two
    /// copies; a path without a template is dropped with a log line and the next one is tried.
    /// </summary>
    public static void AlertOpen()
    {
        if (Shown() != null) return;
        while (alertList.Count > 0)
        {
            var path = alertList[0];
            if (!Resources.HasTemplate(path))
            {
                Debug.LogError($"AlertControl: no panel template \"{path}\"; skipping it");
                alertList.RemoveAt(0);
                continue;
            }
            Com.SoundOn("syakin");
            var panel = EngineObject.Instantiate(path)!;
            panel.name = ActiveName;
            panel.transform.position = System.Numerics.Vector3.Zero;
            panel.AddComponent<AlertControl>();
            return;
        }
    }

    /// <summary>The same as <see cref="AlertOpen"/>, for a control to call.</summary>
    public void AlertOpen2() => AlertOpen();

    /// <summary>The panel on screen now, or null.</summary>
    public static GameObject? Shown()
    {
        var scene = SceneManager.ActiveScene;
        if (scene is null) return null;
        foreach (var go in scene.Objects)
            if (go && go.name == ActiveName && go.GetComponent<AlertControl>() is { dismissed: false }) return go;
        return null;
    }

    protected override void Awake()
    {
        foreach (var b in gameObject.GetComponentsInChildren<Button>()) b.AddListener(Dismiss);
    }

    protected override void OnTapUp() => Dismiss();

    /// <summary>Drops this panel and shows the next one.</summary>
    public void Dismiss()
    {
        if (dismissed) return;
        dismissed = true;
        if (alertList.Count > 0) alertList.RemoveAt(0);
        AlertOpen();
        EngineObject.Destroy(gameObject);
    }
}
