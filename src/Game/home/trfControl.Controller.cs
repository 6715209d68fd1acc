namespace Dravonel.Game;

public sealed partial class trfControl
{
    /// <summary>Controller mode: the stick slides the columns, A or B goes back.</summary>
    private void ControllerPad()
    {
        var joy = JoyControl2.Create();
        joy._LeftStick_Right = () => Slide(1);
        joy._LeftStick_Left = () => Slide(-1);
        joy._RightJoycon_A = toTrf.BackScene;
        joy._RightJoycon_B = toTrf.BackScene;
        if (GameObject.Find("back") is { } back) KeyMarker.Put("Stage/psicon_b", back, 40f);
    }

    /// <summary>Slides the board by whole stage columns.</summary>
    private static void Slide(int columns)
    {
        if (GameObject.Find("ScrollView")?.GetComponent<ScrollRect>() is not { } view) return;
        view.horizontalNormalizedPosition = Math.Clamp(view.horizontalNormalizedPosition + columns / ColumnSteps, 0f, 1f);
    }

    /// <summary>Slides from the first column to the last.</summary>
    private static float ColumnSteps => Math.Max(1, main._MaxStage - 1);
}
