namespace Dravonel.Game;

/// <summary>A plain scene switch on a button or a tappable object.</summary>
public class BackCntrl : Script
{
    /// <summary>The scene to go to; empty or unknown goes to "Main".</summary>
    public string backScene = "";

    /// <summary>Shows the coming-soon notice instead of going home while the target is not in the game yet.</summary>
    public bool noticeWhenMissing;

    protected override void Awake() => GetComponent<Button>()?.AddListener(onClick);

    protected override void OnTapUp() => onClick();

    public void onClick()
    {
        if (BattleStartBtn.StartUnderWay) return; // the stamina is spent: the battle is coming
        if (noticeWhenMissing && backScene.Length > 0 && !SceneManager.Has(backScene))
        {
            ComingSoon.Show(backScene);
            return;
        }
        SceneExit.DropJoyCon();
        SceneExit.Go(backScene, name);
    }
}
