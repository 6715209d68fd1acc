namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetHome()
    {
        AlertControl.alertList = new();
        toTrf.NowScene = "";
        bIntentCont.Open = target => SceneManager.LoadScene(target);
        main.btnIndex = 0;
        main.camLeftBottom = main.camRightTop = Vector3.Zero;
        stmnRcvC.ShowRefillAd = () => false;
        BattleStartBtn.startingIn = null;
        BattleStartBtn.AdClose = () => { };
    }
}
