namespace Dravonel.Game;

/// <summary>
/// The controller half of the home scene: the stick steps a selection through
/// <see cref="btnList"/> (skipping what is not shown), a pulsing frame marks the selection with
/// the A marker over it, A presses it and X goes to the hut.
/// </summary>
public partial class main
{
    /// <summary>The X marker by the hut (it shows which key goes there).</summary>
    public GameObject? swXIcn;

    /// <summary>Controller set-up of the start-up: the pad, the first selection, the two markers.</summary>
    private void ControllerSetUp()
    {
        var joy = JoyControl2.Create();
        joy._LeftStick_Right = JoyconStickRight;
        joy._LeftStick_Left = JoyconStickLeft;
        joy._RightJoycon_A = JoyconRight_A;
        joy._RightJoycon_X = JoyconRight_X;
        if (btnIndex >= btnList.Count) btnIndex = 0;
        _selObj = btnList.Count > 0 ? btnList[btnIndex] : null;
        var at = (GameObject.Find("swp1") ?? GameObject.Find("house"))?.transform.position ?? Vector3.Zero;
        swXIcn = Marker("Stage/psicon_x", at);
        if (swXIcn != null) swXIcn.name = "psicon_x";
        swAIcn = Marker("Stage/psicon_a", at);
        GameObject.Find("QORVBanner")?.SetActive(false);
        GameObject.Find("HanyArea")?.SetActive(false);
    }

    private static GameObject? Marker(string template, Vector3 at)
    {
        var go = EngineObject.Instantiate(template);
        if (go != null) go.transform.position = new Vector3(at.X, at.Y, 0);
        return go;
    }

    /// <summary>The next shown entry, or the announcement on screen.</summary>
    public void JoyconStickRight()
    {
        if (AlertControl.Shown() is { } alert) { _selObj = alert; return; }
        Step(1);
    }

    /// <summary>The previous shown entry.</summary>
    public void JoyconStickLeft() => Step(-1);

    /// <summary>
    /// Moves the selection by one entry (wrapping) and on past entries that are not shown; after
    /// one whole pass with nothing shown the selection stays where it was.
    /// </summary>
    private void Step(int by)
    {
        int n = btnList.Count;
        if (n == 0) return;
        if (_selObj) SetAlpha(_selObj, 1f);
        int at = btnIndex;
        for (int tried = 0; tried < n; tried++)
        {
            at = ((at + by) % n + n) % n;
            if (btnList[at] && btnList[at].activeInHierarchy)
            {
                btnIndex = at;
                _selObj = btnList[at];
                return;
            }
        }
    }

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

    /// <summary>
    /// Every frame: the A marker over the selection and the selection's blink. An announcement
    /// on screen takes the selection (A then dismisses it) and carries its own A marker.
    /// </summary>
    private void SelectionBlink()
    {
        if (_switchFlg && AlertControl.Shown() is { } alert)
        {
            if (_selObj != alert && _selObj) SetAlpha(_selObj, 1f);
            _selObj = alert;
            var hint = alert.transform.Find("NoticeBack/NoticeHint")?.gameObject;
            if (hint != null && hint.transform.Find("psicon_a") == null) KeyMarker.Put("Stage/psicon_a", hint, 40, new Vector2(-118, 0));
            swAIcn?.SetActive(false);
            selFrame?.SetActive(false);
            selWorldFrame?.SetActive(false);
            return;
        }
        swAIcn?.SetActive(true);
        if (_selObj is null) return;
        if (!_selObj || _selObj.GetComponent<AlertControl>() is { Dismissed: true })
        {
            // the announcement it was on is gone: back to the entry the stick left
            _selObj = btnIndex < btnList.Count && btnList[btnIndex] ? btnList[btnIndex] : null;
            if (_selObj is null) return;
        }
        if (swAIcn) swAIcn!.transform.position = GetPosi(_selObj);
        // a bright frame marks it: a faded stage would read as a locked one
        if (_selObj.GetComponent<Image>() != null) { DropWorldFrame(); ScreenBuilders.Current.FocusFrame(ref selFrame, _selObj, null); }
        else { DropUiFrame(); ScreenBuilders.Current.WorldFocusFrame(ref selWorldFrame, _selObj); }
    }

    private GameObject? selFrame, selWorldFrame;

    private void DropUiFrame() { if (selFrame) EngineObject.Destroy(selFrame); selFrame = null; }

    private void DropWorldFrame() { if (selWorldFrame) EngineObject.Destroy(selWorldFrame); selWorldFrame = null; }
}
