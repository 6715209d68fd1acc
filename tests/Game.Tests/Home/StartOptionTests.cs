/*
 * Feeds StartOptions to GameEntry.Prepare and checks the scene name it returns. Prepare only
 * chooses and sets up; the test that wants the scene running passes the name on to Host.Load. The
 * area a battle returns to is left in the static main.NowScene.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Home;

/// <summary>What the command line opens: the start screen, any scene by name, a battle that returns to its area.</summary>
public class StartOptionTests
{
    [Fact]
    public void A_plain_start_opens_the_start_screen()
    {
        using var fx = new GameFixture();
        Assert.Equal("Title", GameEntry.Prepare(new StartOptions()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_start_logs_the_build_language_and_data_folder_and_traces_only_with_debug(bool debug)
    {
        using var fx = new GameFixture();
        GameEntry.Prepare(new StartOptions { Debug = debug });
        Assert.Contains($"INFO start: Dravonel {GameVersion.Build}, language {DeviceLanguage.Current}, data folder {DataFolder.Path}", fx.Log);
        // The loaded record is thrown away: MyLoad is called for the trace line it writes, which
        // reaches the log only when tracing is on.
        _ = new GameInfo().MyLoad();
        Assert.Equal(debug, fx.Log.Contains("DEBUG MyLoad*********************"));
        // The switch is static and outlives the fixture, so it is turned off for the tests that
        // follow.
        Debug.TraceOn = false;
    }

    [Theory]
    [InlineData("Title")]
    [InlineData("Main")]
    [InlineData("stage2")]
    [InlineData("stage3")]
    [InlineData("stage4")]
    [InlineData("stage5")]
    [InlineData("Tutrial")]
    public void Every_new_scene_can_be_started_by_name_and_builds(string scene)
    {
        using var fx = new GameFixture();
        Assert.Equal(scene, GameEntry.Prepare(new StartOptions { Scene = scene }));
        fx.Host.Load(scene);
        // Two seconds of frames let errors raised after the build reach the log too.
        fx.Host.RunSeconds(2);
        Assert.Equal(scene, fx.Host.Scene.name);
        Assert.DoesNotContain(fx.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(3, "Main")]
    [InlineData(12, "stage2")]
    [InlineData(16, "stage3")]
    [InlineData(40, "stage4")]
    [InlineData(10003, "stage5")]
    public void A_battle_started_by_stage_number_returns_to_that_stages_area(int stage, string area)
    {
        using var fx = new GameFixture();
        // Whatever the stage number, the scene to load is the battle; only the way back differs,
        // so stage 12 gives SampleScene here and stage2 in NowScene.
        Assert.Equal("SampleScene", GameEntry.Prepare(new StartOptions { Stage = stage }));
        Assert.Equal(area, main.NowScene);
    }
}
