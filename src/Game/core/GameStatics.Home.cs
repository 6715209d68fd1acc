namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetHome()
    {
        AlertControl.alertList = new();
        toTrf.NowScene = "";
        bIntentCont.Open = target => SceneManager.LoadScene(target);
    }
}
