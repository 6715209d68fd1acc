using System.Numerics;
using System.Text;

namespace Dravonel.Platform;

/// <summary>
/// Tells the log what the player sees in front of the scene: a line when a panel opens or
/// closes (a full-screen backdrop that takes the taps, placed straight on a canvas), and, when
/// asked, the buttons a click would press now with their centres in window pixels (from the top
/// left). A play-through driven from outside the window reads these lines to know where the game
/// is and where a person would click; whether a click worked it judges by what follows.
/// </summary>
public sealed class ScreenWatch
{
    private readonly List<Canvas> canvases = new();
    // the backdrops open at the last look, with their names made once when they opened
    private readonly List<(Transform backdrop, string name)> open = new();
    private readonly List<Transform> seen = new();
    private readonly StringBuilder text = new();
    private string buttons = "";
    private string? selection, hordes;
    private Scene? scene;

    /// <summary>Also log the clickable buttons whenever they change, and the selection a controller moves.</summary>
    public bool ListButtons { get; set; }

    /// <summary>The name of what a controller's A would press now (set by the game), or null when nothing is selected.</summary>
    public static Func<string?>? Selection { get; set; }

    /// <summary>The horde sizes the battle shows and where (set by the game), or null outside a battle.</summary>
    public static Func<string?>? Hordes { get; set; }

    /// <summary>Looks at the active scene once and logs what changed since the last look.</summary>
    public void Look()
    {
        var now = SceneManager.ActiveScene;
        if (now is null) return;
        if (!ReferenceEquals(now, scene)) { scene = now; open.Clear(); buttons = ""; }
        CanvasOrder.Collect(now, canvases);
        seen.Clear();
        foreach (var canvas in canvases)
            foreach (var child in canvas.transform.Children)
                if (IsBackdrop(canvas, child)) seen.Add(child);
        for (int i = open.Count - 1; i >= 0; i--)
            if (!seen.Contains(open[i].backdrop))
            {
                Debug.Log($"panel: {open[i].name} closed");
                open.RemoveAt(i);
            }
        foreach (var t in seen)
            if (!IsOpen(t))
            {
                var entry = (t, t.parent!.gameObject.name + "/" + t.gameObject.name);
                open.Add(entry);
                Debug.Log($"panel: {entry.Item2} opened");
            }
        if (!ListButtons) return;
        LookAtButtons();
        if (Hordes?.Invoke() is { } sizes && sizes != hordes) Debug.Log($"hordes: {hordes = sizes}");
        string? selected = Selection?.Invoke();
        if (selected == selection) return;
        selection = selected;
        Debug.Log($"selected: {selected ?? "nothing"}");
    }

    /// <summary>The buttons a click would press now, as "name@x,y" in window pixels from the top left.</summary>
    public string Clickable()
    {
        text.Clear();
        if (SceneManager.ActiveScene is not { } now) return "";
        CanvasOrder.Collect(now, canvases);
        foreach (var canvas in canvases)
            foreach (var child in canvas.transform.Children) AddButtons(canvas, child);
        if (Camera.main is { } cam)
            foreach (var go in now.Objects) AddTapTarget(cam, go);
        return text.ToString();
    }

    /// <summary>A world object that answers a tap (a stage stone, the hut), where a tap would reach it.</summary>
    private void AddTapTarget(Camera cam, GameObject go)
    {
        if (go.destroyed || !go.activeInHierarchy || !TakesTaps(go) || go.GetComponent<Collider2D>() is not { enabled: true } c) return;
        var p = go.transform.position;
        var world = new Vector2(p.X, p.Y) + c.offset;
        var s = cam.WorldToScreenPoint(new Vector3(world, p.Z));
        if (s.X < 0 || s.Y < 0 || s.X > Screen.width || s.Y > Screen.height) return;
        if (UIHitTest.At(new Vector2(s.X, s.Y)) != null || TapTarget.At(world) != go) return;
        Append(go.name, s.X, s.Y);
    }

    private static bool TakesTaps(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is Script { enabled: true } script && (script.Callbacks & CallbackMask.Tap) != 0) return true;
        return false;
    }

    private void Append(string name, float x, float screenY)
    {
        if (text.Length > 0) text.Append("; ");
        text.Append(name).Append('@').Append((int)MathF.Round(x)).Append(',').Append((int)MathF.Round(Screen.height - screenY));
    }

    private void LookAtButtons()
    {
        string list = Clickable();
        if (list == buttons) return;
        buttons = list;
        Debug.Log($"buttons: {list}");
    }

    private void AddButtons(Canvas canvas, Transform t)
    {
        var go = t.gameObject;
        if (!go.activeSelf || go.destroyed || CanvasOrder.IsOwnCanvas(t)) return;
        if (go.GetComponent<Button>() is { interactable: true } b)
        {
            var r = UILayout.RectOf(t);
            var centre = new Vector2(r.x + r.width / 2, r.y + r.height / 2) * canvas.scaleFactor;
            if (UIHitTest.At(centre)?.button == b) Append(go.name, centre.X, centre.Y);
        }
        foreach (var c in t.Children) AddButtons(canvas, c);
    }

    private bool IsOpen(Transform backdrop)
    {
        foreach (var o in open)
            if (ReferenceEquals(o.backdrop, backdrop)) return true;
        return false;
    }

    private static bool IsBackdrop(Canvas canvas, Transform child)
    {
        var go = child.gameObject;
        if (!go.activeSelf || go.destroyed || go.GetComponent<Image>() is not { enabled: true, raycastTarget: true }) return false;
        var r = UILayout.RectOf(child);
        return r.width >= canvas.width - 1 && r.height >= canvas.height - 1;
    }
}
