using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>A clean game for a battle test: no saved record left over from an earlier test, before or after.</summary>
public sealed class SceneFixture : IDisposable
{
    private readonly GameFixture game;

    private SceneFixture(int seed) => game = new GameFixture(seed);

    public static SceneFixture New(int seed = 1) => new(seed);

    public HeadlessHost Host => game.Host;
    public List<string> Log => game.Log;

    public void Dispose() => game.Dispose();
}
