using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Assets;

/// <summary>Every scene finds every picture it names: a missing one is a slip in a builder, not a choice.</summary>
public class ScenePictureTests
{
    [Theory]
    [InlineData("Title")]
    [InlineData("Main")]
    [InlineData("stage3")]
    [InlineData(CharEdit.SceneName)]
    [InlineData(trfControl.SceneName)]
    [InlineData("Help")]
    [InlineData("Help2")]
    [InlineData("Tutrial")]
    [InlineData("Settings")]
    [InlineData(ReplayList.SceneName)]
    [InlineData("SampleScene")]
    public void A_visit_names_no_missing_picture(string scene)
    {
        using var game = new GameFixture();
        Resources.Root = Resources.Root; // forget what earlier tests of this process were warned about
        if (scene == "SampleScene") GameEntry.PrepareBattle(1);
        game.Host.Load(scene);
        game.Host.RunFrames(30);
        Assert.DoesNotContain(game.Log, l => l.Contains("Resources: missing", StringComparison.Ordinal));
    }
}
