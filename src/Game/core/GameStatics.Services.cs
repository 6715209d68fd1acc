/*
 * Puts the state around outside services and rewards back to its start.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetServices()
    {
        OutsideServices.Reset();
        main.xml = "";
        main.id = "";
        main.appid = "";
        // ProcessWide keeps inFlight, so an upload under way outlives this.
        PlayDataUpload.Last = null;
        RewordControl.reworldList = new();
        RewordControl.actionTime = DateTime.MinValue;
        RewordControl.adUnitId = "dravonel-bonus";
        OfferService.Create = OfferService.DefaultCreate;
        AdmobControl.bannerView = null;
    }
}
