namespace Dravonel.StartBench;

/// <summary>What a window prints once its first frame is on screen, and the variable that asks for it.</summary>
public static class FirstFrame
{
    /// <summary>Set to "exit" in the child's environment: print <see cref="Line"/> after the first frame and close.</summary>
    public const string Variable = "DRAVONEL_FIRST_FRAME";
    public const string Line = "first frame";
}
