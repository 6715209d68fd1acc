/*
 * Clears the daily battle and its upload during GameStatics.Reset.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetDaily()
    {
        DailyBattle.Reset();
        DailyUpload.Reset();
    }
}
