/*
 * Restarts the help at step 1; its fixed texts stay.
 */
namespace Dravonel.Game;

public static partial class GameStatics
{
    private static void ResetHelp()
    {
        help._step = 1;
    }
}
