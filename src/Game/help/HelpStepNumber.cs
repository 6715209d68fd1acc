/*
 * Polls help._step each frame and rewrites the label only when the number changes.
 */
namespace Dravonel.Game;

/// <summary>The animated help's "step 3 / 8" line.</summary>
public sealed class HelpStepNumber : Script
{
    private Text? label;
    private int shown = -1;

    protected override void Awake() => label = GetComponent<Text>();

    protected override void Update()
    {
        // help raises _step to 9 on leaving; the clamp keeps 8 showing.
        int step = Math.Clamp(help._step, 1, help.LastStep);
        if (step == shown || label == null) return;
        shown = step;
        label.text = Com.MsgFormat("HelpPage", "{0} / {1}", step, help.LastStep);
    }
}
