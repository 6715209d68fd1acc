/*
 * Checks the scene's drawn lists against a plain walk over its objects. One test fixes the order
 * by hand; the other makes seeded random changes and calls Expect after each, which rebuilds the
 * right answer from the scene and compares it with the lists. The same seed replays the same
 * changes, so a failure can be repeated.
 */
namespace Dravonel.Platform.Tests;

/// <summary>
/// The scene's lists of drawn components stay what a walk over every object would find: each
/// object's live sprites and world texts (its canvases), in creation order, each marked shown
/// exactly when its object is active in the hierarchy, however components and objects come, go,
/// move and are hidden.
/// </summary>
public class DrawnListTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    [Fact]
    public void A_picture_added_to_an_older_object_takes_that_objects_place()
    {
        var first = new GameObject("first");
        var second = new GameObject("second");
        var late = second.AddComponent<SpriteRenderer>();
        var early = first.AddComponent<TextMesh>();
        var again = first.AddComponent<SpriteRenderer>();
        // The older object's parts come first, in the order they were added to it, although the
        // sprite on the second object was added before them.
        Assert.Equal<Component>([early, again, late], Listed(f.Scene.WorldDrawn));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void The_lists_follow_every_change_to_the_scene(int seed)
    {
        var rng = new Random(seed);
        var objects = new List<GameObject>();
        for (int round = 0; round < 40; round++)
        {
            for (int op = 0; op < 25; op++)
            {
                // Objects are not taken out of the list when destroyed; the bool conversion keeps
                // those it rejects from being chosen.
                var live = objects.Where(o => o).ToList();
                var any = live.Count > 0 ? live[rng.Next(live.Count)] : null;
                // With nothing to act on, the only possible draw is 0, which creates an object.
                // The other cases can therefore rely on any not being null.
                switch (rng.Next(any is null ? 1 : 9))
                {
                    case 0: objects.Add(new GameObject("o" + objects.Count)); break;
                    case 1: any!.AddComponent<SpriteRenderer>(); break;
                    case 2: any!.AddComponent<TextMesh>(); break;
                    case 3: any!.AddComponent<Canvas>(); break;
                    case 4: any!.SetActive(!any.activeSelf); break;
                    case 5:
                        var parent = live[rng.Next(live.Count)];
                        // Moving an object under itself or one of its descendants would make a
                        // loop in the hierarchy, so such a draw changes nothing. Otherwise one
                        // move in four goes to the root.
                        if (!IsBelow(parent, any!)) any!.transform.SetParent(rng.Next(4) == 0 ? null : parent.transform, false);
                        break;
                    case 6: EngineObject.Destroy(any); break;
                    case 7:
                        var parts = new List<Component>();
                        any!.GetComponents(parts);
                        var drawn = parts.Where(c => c is SpriteRenderer or TextMesh or Canvas).ToList();
                        if (drawn.Count > 0) EngineObject.Destroy(drawn[rng.Next(drawn.Count)]);
                        break;
                    default: // a child under a hidden or shown object
                        var child = new GameObject("c" + objects.Count);
                        child.transform.SetParent(any!.transform, false);
                        child.AddComponent<SpriteRenderer>();
                        objects.Add(child);
                        break;
                }
                // Checking after each change points a failure at the operation that caused it, and
                // covers the time between a Destroy and the frame that carries it out.
                Expect();
            }
            f.Host.RunFrames(1); // the destroys take effect
            Expect();
        }
    }

    private void Expect()
    {
        var world = new List<(Component, bool)>();
        var canvases = new List<(Component, bool)>();
        foreach (var go in f.Scene.Objects)
        {
            if (go.IsDestroyed) continue;
            var parts = new List<Component>();
            go.GetComponents(parts);
            foreach (var c in parts)
                if (c is SpriteRenderer or TextMesh) world.Add((c, go.activeInHierarchy));
                else if (c is Canvas) canvases.Add((c, go.activeInHierarchy));
        }
        // The lists compare component, shown flag and order together, so a missing, extra,
        // misplaced or wrongly hidden entry fails here.
        Assert.Equal(world, Entries(f.Scene.WorldDrawn));
        Assert.Equal(canvases, Entries(f.Scene.CanvasesDrawn));
        // An entry keeps its own reference to the transform, which must stay that of its
        // component.
        foreach (var e in f.Scene.WorldDrawn.Entries) Assert.Same(e.Component.transform, e.Transform);
    }

    private static List<(Component, bool)> Entries<T>(DrawnList<T> list) where T : Component
    {
        var all = new List<(Component, bool)>();
        foreach (var e in list.Entries) all.Add((e.Component, e.Shown));
        return all;
    }

    private static List<Component> Listed<T>(DrawnList<T> list) where T : Component => Entries(list).Select(e => e.Item1).ToList();

    private static bool IsBelow(GameObject candidate, GameObject root)
    {
        // The walk starts at the candidate itself, so an object counts as below itself.
        for (var t = candidate.transform; t != null; t = t.parent)
            if (t == root.transform) return true;
        return false;
    }
}
