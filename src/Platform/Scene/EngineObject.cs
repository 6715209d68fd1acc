namespace Dravonel.Platform;

/// <summary>
/// Base of everything that lives in a scene. Once destroyed, an object compares equal to
/// null with <c>==</c> and reads false as a bool, so scripts that still hold a reference see
/// it gone. <see cref="Equals(object?)"/> and <see cref="GetHashCode"/> are identity, so
/// dictionaries and sets keyed by objects keep working after a destroy.
/// Pitfall: <c>?.</c>, <c>??</c> and <c>is null</c> test the reference only and pass a destroyed
/// object through (<c>gone?.Method()</c> still calls it); test with <c>== null</c> or as a bool first.
/// </summary>
public abstract class EngineObject
{
    /// <summary>The object's exact name.</summary>
    public virtual string name { get; set; } = "";

    internal bool destroyed;

    /// <summary>True once the object has been removed at the end of a frame.</summary>
    public bool IsDestroyed => destroyed;

    /// <summary>Removes the object at the end of the current frame (or after a delay in seconds).</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.destroyed) return;
        var scene = obj.OwningScene ?? SceneManager.ActiveScene;
        scene?.ScheduleDestroy(obj, delay);
    }

    /// <summary>Makes a fresh copy of a template.</summary>
    public static GameObject Instantiate(Prefab prefab) => prefab.Create(null, null, null);

    /// <summary>Makes a fresh copy of a template at a position and rotation (degrees about z).</summary>
    public static GameObject Instantiate(Prefab prefab, System.Numerics.Vector3 position, float rotationZ = 0f)
        => prefab.Create(position, rotationZ, null);

    /// <summary>Makes a fresh copy of a template under a parent.</summary>
    public static GameObject Instantiate(Prefab prefab, Transform parent)
        => prefab.Create(null, null, parent);

    /// <summary>Makes a fresh copy of the template registered under a resource path; null (and a log line) when none is.</summary>
    public static GameObject? Instantiate(string templatePath)
    {
        var prefab = Resources.Load<Prefab>(templatePath);
        return prefab is null ? null : prefab.Create(null, null, null);
    }

    internal abstract Scene? OwningScene { get; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.destroyed;
        bool bNull = b is null || b.destroyed;
        if (aNull || bNull) return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    /// <summary>False for null and for destroyed objects.</summary>
    public static implicit operator bool(EngineObject? o) => o is not null && !o.destroyed;

    /// <summary>Identity: the same object, destroyed or not (a dictionary must find what it holds).</summary>
    public override bool Equals(object? obj) => ReferenceEquals(this, obj);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => name;
}
