namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetServices()
    {
        OutsideServices.Reset();
        main.xml = "";
        main.id = "";
        main.appid = "";
        PlayDataUpload.Last = null;
    }
}
