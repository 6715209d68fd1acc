/*
 * Clears replay playback, recording, driver and overlay state, first in GameStatics.Reset.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetReplay()
    {
        ReplayPlayer.Reset();
        ReplayRecorder.Reset();
        ReplayDriver.Reset();
        ReplayOverlay.Forget();
    }
}
