namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetReplay()
    {
        ReplayPlayer.Reset();
        ReplayRecorder.Reset();
        ReplayRecorder.Shelf = null;
        ReplayDriver.Reset();
    }
}
