namespace Dravonel.Game;

/// <summary>
/// The controller half of the home scene: the stick steps the selection (<see cref="HomeSelection"/>)
/// through <see cref="btnList"/>, A presses it and X goes to the hut.
/// </summary>
public partial class main
{
    private readonly HomeSelection selection;

    public main() => selection = new HomeSelection(this);

    // The selection under the names the scripts use.
    public List<GameObject> btnList { get => selection.Entries; set => selection.Entries = value; }
    public static int btnIndex { get => HomeSelection.Index; set => HomeSelection.Index = value; }
    public GameObject? _selObj { get => selection.Selected; set => selection.Selected = value; }
    public GameObject? swAIcn { get => selection.AMarker; set => selection.AMarker = value; }
    /// <summary>The X marker by the hut (it shows which key goes there).</summary>
    public GameObject? swXIcn { get => selection.XMarker; set => selection.XMarker = value; }

    /// <summary>Controller set-up of the start-up: the pad, the first selection, the two markers.</summary>
    private void ControllerSetUp()
    {
        var joy = JoyControl2.Create();
        joy._LeftStick_Right = JoyconStickRight;
        joy._LeftStick_Left = JoyconStickLeft;
        joy._RightJoycon_A = JoyconRight_A;
        joy._RightJoycon_X = JoyconRight_X;
        selection.Begin();
        GameObject.Find("QORVBanner")?.SetActive(false);
        GameObject.Find("HanyArea")?.SetActive(false);
    }

    /// <summary>The next shown entry, or the announcement on screen.</summary>
    public void JoyconStickRight()
    {
        if (AlertControl.Shown() is { } alert) { _selObj = alert; return; }
        selection.Step(1);
    }

    /// <summary>The previous shown entry.</summary>
    public void JoyconStickLeft() => selection.Step(-1);

    /// <summary>Presses the selection as a tap would; during the tutorial's hut step it goes to the hut.</summary>
    public void JoyconRight_A()
    {
        if (BattleStartBtn.StartUnderWay) return;
        var sel = _selObj;
        if (sel == null) return;
        if (sel.GetComponent<AlertControl>() is { } alert) alert.Dismiss();
        if (new GameInfo().MyLoad().tutflg == 1) { JoyconRight_X(); return; }
        if (!sel.activeInHierarchy) return;
        if (sel.GetComponent<BattleStartBtn>() is { } stage) { if (Tappable(sel)) stage.Tap(); return; }
        if (sel.GetComponent<BackCntrl>() is { } exit) { exit.onClick(); return; }
        if (sel.GetComponent<toTrf>() is { } trf) { trf.onClick(); return; }
        if (sel.GetComponent<TapAction>() is { } tap) tap.onTap?.Invoke();
    }

    /// <summary>Goes to the hut, when this area has one.</summary>
    public void JoyconRight_X()
    {
        if (BattleStartBtn.StartUnderWay) return;
        if (GameObject.Find("house")?.GetComponent<BackCntrl>() is { } hut) hut.onClick();
    }

    /// <summary>A tap reaches an object only through a live collider: a locked stage has none.</summary>
    private static bool Tappable(GameObject go) => go.GetComponent<Collider2D>() is { enabled: true };
}
