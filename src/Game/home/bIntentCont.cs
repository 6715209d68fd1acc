namespace Dravonel.Game;

/// <summary>A scene switch that may show an interstitial ad first (the battle's way out).</summary>
public class bIntentCont : Script
{
    /// <summary>The scene to go to; empty or unknown goes to "Main".</summary>
    public string backScene = "";

    /// <summary>How the switch is carried out; the ad layer replaces it to show an ad first.</summary>
    public static Action<string> Open = InterstitialControl.OpenTo;

    protected override void Awake() => GetComponent<Button>()?.AddListener(onClick);

    protected override void OnTapUp() => onClick();

    public void onClick()
    {
        SceneExit.DropJoyCon();
        Open(SceneExit.Resolve(backScene, name));
    }
}
