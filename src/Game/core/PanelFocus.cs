namespace Dravonel.Game;

/// <summary>
/// In controller mode the panel in front (the highest layer, then the one drawn last) is worked
/// with the pad or the keyboard alone: the stick or the arrows move a selection between its
/// buttons by where they lie, A (Enter, Space) presses the selected one, B (Esc, Backspace)
/// presses its cancel button or does what Esc does there. The selection wears a bright pulsing
/// frame; the button itself is left as it is. A panel joins with <see cref="On"/>; the mouse
/// keeps working on it, and outside controller mode nothing of this runs.
/// </summary>
public sealed class PanelFocus : Script, IPausedUpdate
{
    /// <summary>Path under the panel of the button selected when it opens (else its first button).</summary>
    public string? first;
    /// <summary>Path under the panel of the button B and Esc press ("" for the panel itself); without one they do what Esc does under the panel.</summary>
    public string? cancel;
    /// <summary>The selected button, once the panel has been in front.</summary>
    public Button? selected;

    private string? selectedPath;
    private readonly StickSteps steps = new();
    private bool fresh = true, wasFront;
    private GameObject? frame;

    private static readonly List<PanelFocus> live = new();
    // frames are told apart by the real clock and the scene (a new scene starts its clock again)
    private static float tookTime = -1f, cancelledTime = -1f;
    private static int tookScene, cancelledScene;
    private static int SceneNow => SceneManager.ActiveScene is { } s ? System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(s) : 0;

    /// <summary>Makes a panel one the controller can work; returns its focus.</summary>
    public static PanelFocus On(GameObject panel, string? first = null, string? cancel = null)
    {
        var focus = panel.GetComponent<PanelFocus>() ?? panel.AddComponent<PanelFocus>();
        focus.first = first;
        focus.cancel = cancel;
        return focus;
    }

    /// <summary>The panel that takes the controller now; null outside controller mode or when no panel is open.</summary>
    public static PanelFocus? Front()
    {
        if (!main._switchFlg) return null;
        live.RemoveAll(static p => !p);
        PanelFocus? best = null;
        foreach (var p in live)
            if (p.gameObject.activeInHierarchy && p.gameObject.scene == SceneManager.ActiveScene && (best == null || FocusOrder.Above(p.gameObject, best.gameObject)))
                best = p;
        return best;
    }

    /// <summary>True on a frame where a panel used A or a step: the scene under it must not use them too.</summary>
    public static bool TookInput => tookTime == Time.unscaledTime && tookScene == SceneNow;

    /// <summary>True on the frame B or Backspace went down while a panel is in front: it counts as Esc.</summary>
    public static bool BackPressed => (Input.GetKeyDown(JoyControl2._RightButtonB) || Input.GetKeyDown("backspace")) && Front() != null;

    /// <summary>Presses the front panel's cancel button; false when it has none (Esc then goes on to the others).</summary>
    public static bool PressCancel()
    {
        if (Front() is not { cancel: { } path } p) return false;
        var target = path.Length == 0 ? p.gameObject : p.transform.Find(path)?.gameObject;
        if (target?.GetComponent<Button>() is not { } b) return false;
        if (cancelledTime == Time.unscaledTime && cancelledScene == SceneNow) return true; // the panel itself and an Esc handler both asked this frame
        if (!b.interactable || !b.gameObject.activeInHierarchy) return false;
        (cancelledTime, cancelledScene) = (Time.unscaledTime, SceneNow);
        b.Click();
        return true;
    }

    /// <summary>Forgets every panel and the frames they used (a fresh start).</summary>
    internal static void Forget()
    {
        live.Clear();
        tookTime = cancelledTime = -1f;
        tookScene = cancelledScene = 0;
    }

    protected override void Awake() => live.Add(this);

    protected override void OnDestroy() => live.Remove(this);

    protected override void OnDisable()
    {
        // closed: the next opening starts on its first button again
        fresh = true;
        selected = null;
        selectedPath = null;
        DropFrame();
    }

    protected override void Update() => Tick();

    public void PausedUpdate() => Tick();

    private void Tick()
    {
        if (Front() != this) { DropFrame(); wasFront = false; return; }
        float x = Input.GetAxis("Horizontal"), y = Input.GetAxis("Vertical");
        if (!wasFront) steps.Hold(x, y); // a push held as the panel comes to the front (steering) is not a step
        wasFront = true;
        var buttons = FocusOrder.Buttons(gameObject);
        Keep(buttons);
        fresh = false;
        var step = steps.Step(x, y, Time.unscaledDeltaTime);
        if (step != Vector2.Zero && selected != null)
        {
            (tookTime, tookScene) = (Time.unscaledTime, SceneNow);
            int at = buttons.IndexOf(selected);
            var centres = buttons.ConvertAll(static b => UILayout.RectOf(b.transform).center);
            Select(buttons[FocusMove.Next(centres, at, step)]);
        }
        if (selected != null) ScreenBuilders.Current.FocusFrame(ref frame, selected.gameObject, gameObject);
        if (JoyControl2.Down(JoyControl2._RightButtonA) && selected != null)
        {
            (tookTime, tookScene) = (Time.unscaledTime, SceneNow);
            selected.Click();
        }
        else if (cancel != null && EscapeKey.Pressed && PressCancel()) (tookTime, tookScene) = (Time.unscaledTime, SceneNow); // also where nothing else answers Esc (a battle that is over)
    }

    /// <summary>Keeps the selection on a button that is still there: the same one, one of the same path (a card drawn again), else the first.</summary>
    private void Keep(List<Button> buttons)
    {
        if (selected != null && buttons.Contains(selected)) return;
        Button? again = null;
        foreach (var path in new[] { fresh ? null : selectedPath, first })
            if (again == null && path != null) again = buttons.Find(b => FocusOrder.PathOf(b.gameObject, gameObject) == path);
        Select(again ?? (buttons.Count > 0 ? buttons[0] : null));
    }

    private void Select(Button? b)
    {
        selected = b;
        selectedPath = b == null ? null : FocusOrder.PathOf(b.gameObject, gameObject);
        if (b == null) DropFrame();
    }

    private void DropFrame()
    {
        if (frame == null) return;
        frame.SetActive(false);
        EngineObject.Destroy(frame);
        frame = null;
    }
}
