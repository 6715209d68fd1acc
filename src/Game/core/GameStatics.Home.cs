/*
 * Puts the home screens' fields back during GameStatics.Reset; hooks such as Open and AdClose get
 * their default handlers again, replacing whatever was assigned since.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetHome()
    {
        AlertControl.alertList = new();
        toTrf.NowScene = "";
        bIntentCont.Open = InterstitialControl.OpenTo;
        main.btnIndex = 0;
        main.camLeftBottom = main.camRightTop = Vector3.Zero;
        stmnRcvC.ShowRefillAd = OfferRequests.ShowRefill;
        BattleStartBtn.startingIn = null;
        BattleStartBtn.AdClose = AdmobControl.AdClose;
        PanelFocus.Forget();
    }
}
