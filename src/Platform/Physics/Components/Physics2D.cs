using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform;

/// <summary>Physics settings shared by every scene: gravity and which layers collide.</summary>
public static class Physics2D
{
    private static readonly List<Collider> PointHits = new();
    private static readonly bool[,] Ignored = new bool[LayerMatrix.LayerCount, LayerMatrix.LayerCount];

    /// <summary>World gravity (units per second squared).</summary>
    public static Vector2 gravity { get; set; } = new(0, -9.81f);

    /// <summary>Stops (or restores) collisions and contacts between two layers, in every scene.</summary>
    public static void IgnoreLayerCollision(int a, int b, bool ignore = true)
    {
        Ignored[a, b] = Ignored[b, a] = ignore;
        SceneManager.ActiveScene?.PhysicsIfCreated?.Layers.Set(a, b, !ignore);
    }

    public static bool GetIgnoreLayerCollision(int a, int b) => Ignored[a, b];

    /// <summary>
    /// In the active scene only: dynamic bodies on the layers of <paramref name="layerMask"/> (bit n
    /// for layer n) end every step with their solid colliders between <paramref name="min"/> and
    /// <paramref name="max"/> (see <see cref="PhysicsWorld.Enclose"/>). The next scene starts without it.
    /// </summary>
    public static void Enclose(Vector2 min, Vector2 max, uint layerMask)
        => SceneManager.ActiveScene?.Physics.Enclose(min, max, layerMask);

    /// <summary>The first collider under a world point; null when none.</summary>
    public static Collider2D? OverlapPoint(Vector2 point)
        => SceneManager.ActiveScene?.PhysicsIfCreated?.OverlapPoint(point)?.UserData as Collider2D;

    /// <summary>
    /// Clears <paramref name="results"/> and fills it with every enabled collider under a world
    /// point, in creation order; returns how many.
    /// </summary>
    public static int OverlapPointAll(Vector2 point, List<Collider2D> results)
    {
        ArgumentNullException.ThrowIfNull(results);
        results.Clear();
        var world = SceneManager.ActiveScene?.PhysicsIfCreated;
        if (world is null) return 0;
        world.OverlapCircle(point, 0f, PointHits);
        foreach (var c in PointHits)
            if (c.UserData is Collider2D component) results.Add(component);
        return results.Count;
    }

    /// <summary>Every layer collides with every other again, gravity is the default.</summary>
    internal static void Reset()
    {
        Array.Clear(Ignored);
        PointHits.Clear();
        gravity = new(0, -9.81f);
    }

    internal static void Apply(PhysicsWorld world)
    {
        world.Gravity = gravity;
        for (int a = 0; a < LayerMatrix.LayerCount; a++)
            for (int b = a; b < LayerMatrix.LayerCount; b++)
                world.Layers.Set(a, b, !Ignored[a, b]);
    }
}
