namespace Dravonel.Platform;

/// <summary>A piece attached to a <see cref="GameObject"/>.</summary>
public abstract class Component : EngineObject
{
    private GameObject? owner;

    /// <summary>The object this component is attached to.</summary>
    public GameObject gameObject => owner ?? throw new InvalidOperationException("component is not attached");

    /// <summary>The transform of the owning object.</summary>
    public Transform transform => gameObject.transform;

    public override string name { get => owner?.name ?? ""; set { if (owner != null) owner.name = value; } }

    internal override Scene? OwningScene => owner?.scene;

    internal void Attach(GameObject go) => owner = go;

    /// <summary>Called when the component is attached; used by built-in components to hook into the scene.</summary>
    internal virtual void OnAttached() { }

    /// <summary>Called when the owning object's hierarchy becomes active or inactive.</summary>
    internal virtual void OnActiveChanged(bool active) { }

    /// <summary>Called when the owning object's layer changes.</summary>
    internal virtual void OnLayerChangedInternal() { }

    /// <summary>Called when the component is removed from the scene.</summary>
    internal virtual void OnRemoved() { }

    public T? GetComponent<T>() where T : class => gameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>() where T : class => gameObject.GetComponentInChildren<T>();
    public T[] GetComponentsInChildren<T>() where T : class => gameObject.GetComponentsInChildren<T>();
    public bool CompareTag(string t) => gameObject.tag == t;
}
