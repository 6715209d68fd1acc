using System.Numerics;

namespace Dravonel.Platform;

/// <summary>An object template: a builder function registered under a resource path.</summary>
public sealed class Prefab
{
    private readonly Func<GameObject> build;

    public Prefab(string path, Func<GameObject> build) { Path = path; this.build = build; }

    /// <summary>The resource path it is registered under ("Char/nChar").</summary>
    public string Path { get; }

    /// <summary>Builds a fresh copy in the active scene; its scripts wake after the whole copy exists.</summary>
    internal GameObject Create(Vector3? position, float? rotationZ, Transform? parent)
    {
        var scene = SceneManager.ActiveSceneOrThrow;
        return scene.Build(() =>
        {
            var go = build();
            if (parent != null) go.transform.SetParent(parent, false);
            if (position is { } p) go.transform.position = p;
            if (rotationZ is { } r) go.transform.rotation = r;
            return go;
        });
    }
}
