/*
 * Checks the title and life bar that accompany the boss, without running a battle. Stage builds
 * the markers and lets a BossStage find them; the tests then assign a plain object as the boss and
 * call Markers with the view corners Lb and Rt. The markers must be built before FindMarkers looks
 * for them.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Battle;

public class BossStageTests
{
    private static readonly Vector3 Lb = new(-8.9f, -5f, 0), Rt = new(8.9f, 5f, 0);

    private static BossStage Stage()
    {
        SceneManager.CreateEmpty();
        BattlePanels.BuildBossMarkers();
        var boss = new BossStage();
        boss.FindMarkers();
        return boss;
    }

    [Fact]
    public void The_title_and_life_bar_wait_hidden_until_the_boss_comes_and_go_with_it()
    {
        using var fx = SceneFixture.New();
        var boss = Stage();
        Assert.False(boss.Title!.activeSelf || boss.LifeBar!.activeSelf);
        boss.Boss = new GameObject("boss");
        boss.Title.SetActive(true);
        boss.LifeBar.SetActive(true);
        EngineObject.Destroy(boss.Boss);
        // Destroy takes effect when the frame ends, so a frame must run before Markers can see the
        // boss gone.
        fx.Host.RunFrames(1);
        boss.Markers(Lb, Rt);
        Assert.False(boss.Title.activeSelf || boss.LifeBar.activeSelf);
    }

    [Theory]
    [InlineData(2f, 1f, 2f, 2f)] // in view: the title just above the boss
    [InlineData(0f, 30f, 0f, float.NaN)] // far above: held just under the countdown panel
    [InlineData(-30f, 0f, -8.9f + 0.7f, 1f)] // far left: held at the left edge
    public void The_title_follows_the_boss_inside_the_view_and_clear_of_the_hud(float bx, float by, float tx, float ty)
    {
        using var fx = SceneFixture.New();
        var boss = Stage();
        boss.Boss = new GameObject("boss");
        boss.Boss.transform.position = new Vector3(bx, by, 0);
        boss.Markers(Lb, Rt);
        Assert.Equal(tx, boss.Title!.transform.position.X, 3);
        // The limit depends on HudBounds, which an attribute cannot hold, so NaN in the data asks
        // for it to be worked out here.
        if (float.IsNaN(ty)) ty = Rt.Y - HudBounds.Top.Y - 0.2f;
        Assert.Equal(ty, boss.Title.transform.position.Y, 3);
        // Unlike the title, the life bar is not held in view: it stays 1 below the boss even at x
        // -30.
        Assert.Equal(new Vector3(bx, by - 1, 0), boss.LifeBar!.transform.position);
    }
}
