namespace Dravonel.PlayThrough;

public sealed partial class PlayThroughRun
{
    /// <summary>The run in controller mode with the keyboard alone: arrows, Enter and Esc.</summary>
    private void PlayWithKeyboard()
    {
        Step("start screen", () => { Launch("--controller"); frames.Capture("title"); });
    }
}
