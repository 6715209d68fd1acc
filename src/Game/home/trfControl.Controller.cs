namespace Dravonel.Game;

public sealed partial class trfControl
{
    /// <summary>How far one push of the stick slides the stage columns (a share of the whole list).</summary>
    public const float ScrollStep = 0.1f;

    /// <summary>Controller mode: the stick slides the columns, A or B goes back.</summary>
    private void ControllerPad()
    {
        var joy = JoyControl2.Create();
        joy._LeftStick_Right = () => Slide(ScrollStep);
        joy._LeftStick_Left = () => Slide(-ScrollStep);
        joy._RightJoycon_A = toTrf.BackScene;
        joy._RightJoycon_B = toTrf.BackScene;
        if (GameObject.Find("back") is { } back) KeyMarker.Put("Stage/psicon_b", back, 40f);
    }

    private static void Slide(float by)
    {
        if (GameObject.Find("ScrollView")?.GetComponent<ScrollRect>() is not { } view) return;
        view.horizontalNormalizedPosition = Math.Clamp(view.horizontalNormalizedPosition + by, 0f, 1f);
    }
}
