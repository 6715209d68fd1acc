using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>A clean game for a battle test: no saved record left over from an earlier test, before or after.</summary>
public sealed class SceneFixture : IDisposable
{
    private readonly GameFixture game;

    private SceneFixture(int seed) => game = new GameFixture(seed);

    public static SceneFixture New(int seed = 1) => new(seed);

    /// <summary>The battle scene of a stage after <paramref name="steps"/> physics steps; <paramref name="before"/> runs before the roster is built.</summary>
    public static SceneFixture Battle(int stage, Action? before = null, int seed = 1, int steps = 1)
    {
        var fx = New(seed);
        before?.Invoke();
        GameEntry.PrepareBattle(stage);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(steps);
        return fx;
    }

    public HeadlessHost Host => game.Host;
    public List<string> Log => game.Log;

    public void Dispose() => game.Dispose();
}
