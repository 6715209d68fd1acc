namespace Dravonel.Game;

/// <summary>The trophy button: remembers the home scene it sits in and opens the trophy board.</summary>
public class toTrf : Script
{
    /// <summary>The trophy board's scene.</summary>
    public string nextScene = "TrfBoard";

    /// <summary>The home scene the board returns to.</summary>
    public static string NowScene = "";

    protected override void Awake() => GetComponent<Button>()?.AddListener(onClick);

    protected override void Start() => NowScene = SceneManager.ActiveScene?.name ?? "";

    protected override void OnTapUp() => onClick();

    public void onClick()
    {
        if (BattleStartBtn.StartUnderWay) return;
        if (!SceneManager.Has(nextScene))
        {
            ComingSoon.Show(nextScene);
            return;
        }
        SceneExit.DropJoyCon();
        SceneManager.LoadScene(nextScene);
    }

    /// <summary>Back to the home scene that opened the board; "Main" when none did.</summary>
    public static void BackScene()
    {
        SceneExit.DropJoyCon();
        SceneExit.Go(NowScene, "trophy board");
    }
}
