namespace Dravonel.Platform.Tests;

/// <summary>
/// GetComponent answers the first live component of the type asked, whatever was asked before:
/// base types, exact types and interfaces in turn, with components destroyed and added between.
/// </summary>
public class ComponentLookupTests : IDisposable
{
    private readonly PlatformFixture f = new();
    public void Dispose() => f.Dispose();

    private interface IMarked;
    private class Walker : Script;
    private sealed class Runner : Walker, IMarked;
    private sealed class Flyer : Script, IMarked;

    /// <summary>What a plain walk over the components finds.</summary>
    private static T? FirstLive<T>(GameObject go) where T : class =>
        go.Components.FirstOrDefault(c => c is T && !c.destroyed) as T;

    private static void Same<T>(GameObject go) where T : class
    {
        var expected = FirstLive<T>(go);
        var actual = go.GetComponent<T>();
        Assert.True(ReferenceEquals(expected, actual), $"GetComponent<{typeof(T).Name}> gave {actual?.GetType().Name ?? "null"} instead of {expected?.GetType().Name ?? "null"}");
    }

    private static void AskAll(GameObject go, int round)
    {
        // the questions in a different order each round, so every answer follows every other one
        var asks = new Action[]
        {
            () => Same<Walker>(go), () => Same<Runner>(go), () => Same<Flyer>(go), () => Same<IMarked>(go),
            () => Same<Script>(go), () => Same<Transform>(go), () => Same<Rigidbody2D>(go),
        };
        for (int i = 0; i < asks.Length; i++)
            for (int j = 0; j < asks.Length; j++)
            {
                asks[(i + round) % asks.Length]();
                asks[(j * 3 + round) % asks.Length]();
            }
    }

    [Fact]
    public void Every_answer_is_the_first_live_component_of_the_type()
    {
        var go = new GameObject("x");
        var runner = go.AddComponent<Runner>(); // a Walker below, before the plain one
        var walker = go.AddComponent<Walker>();
        var flyer = go.AddComponent<Flyer>();
        AskAll(go, 0);
        Assert.Same(runner, go.GetComponent<Walker>());

        EngineObject.Destroy(runner); // the first answer goes: the plain walker is first now
        f.Host.RunSteps(1);
        AskAll(go, 1);
        Assert.Same(walker, go.GetComponent<Walker>());
        Assert.Same(flyer, go.GetComponent<IMarked>());

        var late = go.AddComponent<Runner>(); // added last, it answers only what no earlier one does
        go.AddComponent<Rigidbody2D>();
        AskAll(go, 2);
        Assert.Same(late, go.GetComponent<Runner>());
        Assert.Same(walker, go.GetComponent<Walker>());

        EngineObject.Destroy(walker);
        EngineObject.Destroy(flyer);
        f.Host.RunSteps(1);
        AskAll(go, 3);
        Assert.Same(late, go.GetComponent<IMarked>());

        EngineObject.Destroy(go);
        f.Host.RunSteps(1);
        Assert.Null(go.GetComponent<Runner>());
        Assert.Null(go.GetComponent<Transform>());
    }
}
