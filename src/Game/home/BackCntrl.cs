namespace Dravonel.Game;

/// <summary>A plain scene switch on a button or a tappable object.</summary>
public class BackCntrl : Script
{
    /// <summary>The scene to go to; empty or unknown goes to "Main".</summary>
    public string backScene = "";

    protected override void Awake() => GetComponent<Button>()?.AddListener(onClick);

    protected override void OnTapUp() => onClick();

    public void onClick()
    {
        SceneExit.DropJoyCon();
        SceneExit.Go(backScene, name);
    }
}
