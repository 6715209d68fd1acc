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
        // the arguments travel as state so a copy costs no closure
        return scene.Build((this, position, rotationZ, parent), static s =>
        {
            var go = s.Item1.build();
            if (s.parent != null) go.transform.SetParent(s.parent, false);
            if (s.position is { } p) go.transform.position = p;
            if (s.rotationZ is { } r) go.transform.rotation = r;
            return go;
        });
    }
}
