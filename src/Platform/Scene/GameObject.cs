using System.Runtime.CompilerServices;

namespace Dravonel.Platform;

/// <summary>A named object of a scene, with a transform and components.</summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> components = new(4);
    private string objName;
    private bool activeFlag = true;
    private int layerValue;
    /// <summary>Creation number in its scene: the scene's lists of objects are in this order.</summary>
    internal long serial;
    private Component? lastFound; // the component the last GetComponent returned

    /// <summary>Creates an object in the active scene.</summary>
    public GameObject(string name = "GameObject") : this(name, SceneManager.ActiveSceneOrThrow) { }

    internal GameObject(string name, Scene scene)
    {
        objName = name;
        this.scene = scene;
        transform = new Transform(this);
        components.Add(transform);
        scene.Register(this);
    }

    /// <summary>The scene the object lives in.</summary>
    public Scene scene { get; }

    /// <summary>The object's transform (always present).</summary>
    public Transform transform { get; }

    public override string name
    {
        get => objName;
        set { if (objName == value) return; var old = objName; objName = value; scene.Renamed(this, old); }
    }

    /// <summary>A free-form tag.</summary>
    public string tag { get; set; } = "Untagged";

    /// <summary>Physics and drawing layer, 0..31.</summary>
    public int layer
    {
        get => layerValue;
        set
        {
            if (value is < 0 or > 31) throw new ArgumentOutOfRangeException(nameof(value), "layer must be 0..31");
            layerValue = value;
            for (int i = 0; i < components.Count; i++) components[i].OnLayerChangedInternal();
        }
    }

    /// <summary>The object's own active flag.</summary>
    public bool activeSelf => activeFlag;

    /// <summary>True when the object and all its parents are active.</summary>
    public bool activeInHierarchy => activeFlag && (transform.parent is null || transform.parent.gameObject.activeInHierarchy);

    internal override Scene? OwningScene => scene;

    internal IReadOnlyList<Component> Components => components;

    /// <summary>Shows or hides the object and everything under it.</summary>
    public void SetActive(bool value)
    {
        if (activeFlag == value || destroyed) return;
        bool before = activeInHierarchy;
        activeFlag = value;
        bool after = activeInHierarchy;
        if (before != after) scene.HierarchyActiveChanged(this, after);
    }

    /// <summary>Adds a component; scripts get their created callback at once unless a template or scene is being built.</summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    /// <summary>Adds an already constructed component.</summary>
    public T AddComponent<T>(T c) where T : Component
    {
        if (c is Transform) throw new InvalidOperationException("an object has exactly one transform");
        c.Attach(this);
        components.Add(c);
        MarkContactScript(components.Count - 1);
        c.OnAttached();
        scene.ComponentAdded(c);
        return c;
    }

    public T? GetComponent<T>() where T : class
    {
        // Scripts ask the same object for the same type again and again (a horde's contacts, its
        // anchors). The last answer is the first live T when it is exactly a T: an earlier live T
        // would have been of its type or below and so the first answer to that earlier question too.
        var last = lastFound;
        if (last is not null && last.GetType() == typeof(T) && !last.destroyed) return Unsafe.As<T>(last);
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed)
            {
                lastFound = components[i];
                return t;
            }
        return null;
    }

    public void GetComponents<T>(List<T> into) where T : class
    {
        for (int i = 0; i < components.Count; i++)
            if (components[i] is T t && !components[i].destroyed) into.Add(t);
    }

    /// <summary>The first component of type T on this object or any descendant (depth first, active or not).</summary>
    public T? GetComponentInChildren<T>() where T : class
    {
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in transform.Children)
        {
            var found = child.gameObject.GetComponentInChildren<T>();
            if (found != null) return found;
        }
        return null;
    }

    public T[] GetComponentsInChildren<T>() where T : class
    {
        var list = new List<T>();
        Collect(this, list);
        return list.ToArray();

        static void Collect(GameObject go, List<T> list)
        {
            go.GetComponents(list);
            foreach (var child in go.transform.Children) Collect(child.gameObject, list);
        }
    }

    internal void RemoveComponent(Component c)
    {
        components.Remove(c);
        contactScripts = 0;
        for (int i = 0; i < components.Count; i++) MarkContactScript(i);
    }

    /// <summary>
    /// Bit i: component i is a script with contact callbacks; the top bit: some such script sits
    /// past the bits. A contact is handed to these alone, without reading every component.
    /// </summary>
    internal ushort ContactScripts => contactScripts;

    /// <summary>The top bit of <see cref="ContactScripts"/>: look at every component.</summary>
    internal const ushort ContactScriptsPastBits = 0x8000;

    private ushort contactScripts;

    private void MarkContactScript(int index)
    {
        if (components[index] is not Script s || (s.Callbacks & CallbackMask.Contact) == 0) return;
        contactScripts |= index < 15 ? (ushort)(1 << index) : ContactScriptsPastBits;
    }

    /// <summary>Finds an active object of the active scene by exact name; null when none.</summary>
    public static GameObject? Find(string name) => SceneManager.ActiveScene?.Find(name);
}
