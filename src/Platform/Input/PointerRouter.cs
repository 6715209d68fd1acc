using System.Numerics;

namespace Dravonel.Platform;

/// <summary>
/// Turns the pointer into presses on screen controls, taps on world objects and the on-screen
/// stick. A press on a control presses its button (a release on the same button clicks it) or
/// grabs its scroll view (dragging slides it, the wheel scrolls it); a press on the field starts
/// the stick and taps the collider under it. The host calls <see cref="Update"/> with the input
/// it gathered, before the frame, and <see cref="Dispatch"/> from the loop's input phase.
/// </summary>
public sealed class PointerRouter
{
    /// <summary>Pixels the pointer must travel before a press on a scroll view becomes a drag.</summary>
    public const float DragThreshold = 8f;
    /// <summary>How far one wheel notch scrolls, as a fraction of the view's width.</summary>
    public const float WheelStep = 0.25f;

    private readonly List<Action> pending = new();
    private readonly FloatingJoystick stick;
    private Scene? scene;
    private bool wasHeld, dragging, onField;
    private Button? button;
    private ScrollRect? scroll;
    private GameObject? tapped;
    private Vector2 pressAt;
    private float scrollAtPress;

    public PointerRouter(FloatingJoystick? joystick = null) => stick = joystick ?? Input.Joystick;

    /// <summary>The stick this router drives.</summary>
    public FloatingJoystick Joystick => stick;

    /// <summary>Reads the pointer of the coming frame and works out presses, drags and releases.</summary>
    public void Update(InputFrame next)
    {
        if (!ReferenceEquals(scene, SceneManager.ActiveScene)) NewScene();
        var p = next.MousePosition;
        if (next.Scroll != 0 && UIHitTest.At(p)?.scroll is { } wheel) ScrollBy(wheel, -next.Scroll * WheelStep * ViewWidth(wheel));
        if (next.MouseHeld && !wasHeld) Press(p);
        else if (next.MouseHeld) Hold(p);
        else if (wasHeld) Release(p);
        wasHeld = next.MouseHeld;
    }

    /// <summary>Runs the clicks and taps gathered since the last call (the loop's input phase).</summary>
    public void Dispatch()
    {
        var run = pending.ToArray();
        pending.Clear();
        foreach (var a in run) a();
    }

    private void Press(Vector2 p)
    {
        pressAt = p;
        dragging = false;
        onField = false;
        if (UIHitTest.At(p) is { } hit)
        {
            if (hit.button is { interactable: true } b) { button = b; b.pressed = true; }
            if (hit.scroll is { } s) { scroll = s; scrollAtPress = s.horizontalNormalizedPosition; }
            return;
        }
        onField = true;
        stick.Press(p);
        var cam = Camera.main;
        if (cam is null) return;
        var w = cam.ScreenToWorldPoint(new Vector3(p, 0));
        if (TapTarget.At(new Vector2(w.X, w.Y)) is { } go)
        {
            tapped = go;
            pending.Add(() => go.scene.DispatchTap(go, down: true));
        }
    }

    private void Hold(Vector2 p)
    {
        // a press on the field made while the stick was off (the battle's first frames) takes the stick once it is on
        if (onField && !stick.held && stick.enabled) stick.Press(pressAt);
        stick.Drag(p);
        if (scroll != null && !dragging && Vector2.Distance(p, pressAt) >= DragThreshold) dragging = true;
        if (dragging && scroll != null)
        {
            // a drag is never a click
            if (button != null) { button.pressed = false; button = null; }
            float canvasUnits = (p.X - pressAt.X) / Scale(scroll);
            scroll.horizontalNormalizedPosition = scrollAtPress;
            ScrollBy(scroll, -canvasUnits);
        }
        if (button != null) button.pressed = UIHitTest.At(p)?.button == button;
    }

    private void Release(Vector2 p)
    {
        stick.Release();
        if (button != null)
        {
            var b = button;
            b.pressed = false;
            if (b && UIHitTest.At(p)?.button == b) pending.Add(b.Click);
        }
        if (tapped is { } go && go) pending.Add(() => go.scene.DispatchTap(go, down: false));
        button = null; scroll = null; tapped = null; dragging = false; onField = false;
    }

    private void NewScene()
    {
        scene = SceneManager.ActiveScene;
        stick.Release(); // whether the new scene has a stick is the scene's business (enabled)
        pending.Clear();
        button = null; scroll = null; tapped = null; dragging = false;
    }

    /// <summary>Slides a scroll view by a distance in canvas units (positive shows more of the right end).</summary>
    private static void ScrollBy(ScrollRect s, float canvasUnits)
    {
        if (s.content is null) return;
        float hidden = UILayout.RectOf(s.content).width - UILayout.RectOf(s.transform).width;
        if (hidden <= 0) return;
        s.horizontalNormalizedPosition += canvasUnits / hidden;
    }

    private static float ViewWidth(ScrollRect s) => UILayout.RectOf(s.transform).width;

    private static float Scale(ScrollRect s) => UILayout.CanvasOf(s.gameObject)?.scaleFactor ?? 1f;
}
