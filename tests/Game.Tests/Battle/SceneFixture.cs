using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>A clean game for a battle test, with no saved record left over from an earlier test.</summary>
public static class SceneFixture
{
    public static GameFixture New(int seed = 1)
    {
        GameInfo._LoadGObj = null;
        return new GameFixture(seed);
    }
}
