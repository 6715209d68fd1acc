namespace Dravonel.Game;

/// <summary>
/// The result and defeat panels' way out: to the named scene when the game has it, otherwise
/// straight into the next battle as a plain start of the game does.
/// </summary>
public sealed class LeaveButton : Script
{
    /// <summary>The scene to go to; empty or unknown means the next battle.</summary>
    public string backScene = "";

    /// <summary>Starts a battle of a stage the way the game's "--stage N" start does.</summary>
    public static Action<int> StartBattle = GameEntry.StartBattle;

    protected override void Awake() => GetComponent<Button>()?.AddListener(onClick);

    public void onClick()
    {
        if (backScene.Length > 0 && SceneManager.Has(backScene)) { SceneManager.LoadScene(backScene); return; }
        StartBattle(NextStage());
    }

    /// <summary>The stage after this battle's once it is open; the last stage of a range (40, 10005) leads to itself.</summary>
    public static int NextStage()
    {
        int now = CountDownControl.NowStage;
        return GameEntry.IsStage(now + 1) && PCon.GetStage(now + 1) != 0 ? now + 1 : now;
    }
}
