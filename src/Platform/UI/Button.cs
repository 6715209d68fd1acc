namespace Dravonel.Platform;

/// <summary>A pressable screen control; its click handlers run when a press on it is released on it.</summary>
public sealed class Button : Component
{
    private readonly List<Action> handlers = new();

    public bool interactable { get; set; } = true;
    /// <summary>Tint while pressed.</summary>
    public Color pressedColor { get; set; } = new(0.78f, 0.78f, 0.78f);
    /// <summary>Tint while not interactable.</summary>
    public Color disabledColor { get; set; } = new(0.55f, 0.55f, 0.55f, 0.8f);
    /// <summary>True while a press on it is held (drawn darker).</summary>
    public bool pressed { get; internal set; }

    public void AddListener(Action handler) => handlers.Add(handler);
    public void RemoveAllListeners() => handlers.Clear();

    /// <summary>Runs the click handlers (as a release on the button does); exceptions are logged.</summary>
    public void Click()
    {
        if (!interactable || !gameObject.activeInHierarchy) return;
        foreach (var h in handlers.ToArray())
        {
            try { h(); }
            catch (Exception ex) { Debug.LogException(ex, $"button '{name}'"); }
        }
    }
}
