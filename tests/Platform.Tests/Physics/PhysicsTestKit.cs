/*
 * Gives the physics tests one-line ways to make a world without gravity, add a body with a single
 * shape, and turn contact events into text. A test steps its world, reads EventLines and compares
 * them with what Line builds for the pair it expects. Line looks at the first collider of each
 * body, so it suits bodies that Circle and Box made.
 */
using System.Numerics;
using Dravonel.Platform.Physics;

namespace Dravonel.Platform.Tests.Physics;

/// <summary>Small builders shared by the physics tests.</summary>
internal static class PhysicsTestKit
{
    public const float Dt = 0.02f;

    public static PhysicsWorld Flat() => new() { Gravity = Vector2.Zero };

    public static Body Circle(this PhysicsWorld world, BodyType type, float x, float y, float radius, int layer = 0, bool trigger = false)
    {
        var body = world.CreateBody(type, new Vector2(x, y));
        body.Layer = layer;
        body.AddCircle(radius, trigger: trigger);
        return body;
    }

    public static Body Box(this PhysicsWorld world, BodyType type, float x, float y, float width, float height, int layer = 0, bool trigger = false)
    {
        var body = world.CreateBody(type, new Vector2(x, y));
        body.Layer = layer;
        body.AddBox(new Vector2(width, height), trigger: trigger);
        return body;
    }

    /// <summary>The last step's events as "Kind idA-idB" lines.</summary>
    public static List<string> EventLines(this PhysicsWorld world)
    {
        var lines = new List<string>();
        foreach (var e in world.Events) lines.Add($"{e.Kind} {e.A.Id}-{e.B.Id}");
        return lines;
    }

    public static string Line(ContactKind kind, Body a, Body b)
    {
        // Sorted so that callers may pass the bodies in either order. EventLines prints A before B
        // unsorted, so a match also needs the event to carry the lower id in A.
        var (lo, hi) = (a.Colliders[0].Id, b.Colliders[0].Id);
        return $"{kind} {Math.Min(lo, hi)}-{Math.Max(lo, hi)}";
    }
}
