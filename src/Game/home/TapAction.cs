namespace Dravonel.Game;

/// <summary>Runs an action when its object is tapped (the corner buttons of the home map).</summary>
public class TapAction : Script
{
    public Action? onTap;

    protected override void OnTapUp()
    {
        if (BattleStartBtn.StartUnderWay) return;
        onTap?.Invoke();
    }

    /// <summary>Goes to a scene, or shows the coming-soon notice while the game has no such scene.</summary>
    public static void Open(string scene)
    {
        if (!SceneManager.Has(scene)) { ComingSoon.Show(scene); return; }
        SceneExit.DropJoyCon();
        SceneManager.LoadScene(scene);
    }
}
