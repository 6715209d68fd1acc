/*
 * Checks how MainControl.PointCnt moves pending points into the shown total, and where
 * BattleScoreboard.Row puts a horde's score row. No battle runs: each test opens an empty scene
 * and fills the static fields the code reads, such as the points text or the view's corners. Row
 * moves a row by a limited step on each call, so the tests call it once to measure a step, or many
 * times to see where it settles.
 */
namespace Dravonel.Game.Tests.Battle;

public class BattleScoreboardTests
{
    [Theory]
    [InlineData(100, 0, 10, 90)] // a tenth at a time
    [InlineData(5, 20, 25, 0)] // a rest under six at once
    [InlineData(0, 7, 7, 0)]
    public void Pending_points_flow_into_the_display_a_tenth_a_step(int pending, int shown, int shownAfter, int pendingAfter)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        MainControl.points = new GameObject("points").AddComponent<Text>();
        (MainControl.wpoint, MainControl.tpoint) = (pending, shown);
        // 100 pending gives up 10 and keeps 90; 5 pending is under six and goes over whole, so 20
        // becomes 25.
        MainControl.PointCnt();
        Assert.Equal((shownAfter, pendingAfter), (MainControl.tpoint, MainControl.wpoint));
        Assert.Equal(NumberTexts.Of(shownAfter), MainControl.points.text);
    }

    [Fact]
    public void A_row_moves_toward_its_leader_at_a_limited_speed_and_waits_at_the_edge_when_the_leader_is_off_screen()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        (MainControl.camLeftBottom, MainControl.camRightTop) = (new Vector3(-8.9f, -5f, 0), new Vector3(8.9f, 5f, 0));
        var board = new BattleScoreboard();
        var row = new GameObject("score1");
        var leader = new GameObject("enemy1");
        leader.transform.position = new Vector3(3, 0, 0);
        board.Row(row, leader, null, null, stack: false);
        float step = MainControl.charSpeed * Time.FixedStep * 10f;
        // The row starts at the origin, so its distance from there is the length of the step.
        Assert.Equal(step, row.transform.position.Length(), 3); // one step of the way to (3, 1.5)
        leader.transform.position = new Vector3(-40, 0, 0);
        for (int i = 0; i < 200; i++) board.Row(row, leader, null, null, stack: false);
        // The row settles 0.6 inside the left edge, at x -8.3, and still 1.5 above its leader's y.
        Assert.Equal(new Vector3(-8.9f + 0.6f, 1.5f, 0), row.transform.position);
    }

    [Fact]
    public void Two_rows_held_at_one_edge_point_stand_a_row_apart_in_one_step()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        (MainControl.camLeftBottom, MainControl.camRightTop) = (new Vector3(-8.9f, -5f, 0), new Vector3(8.9f, 5f, 0));
        var board = new BattleScoreboard();
        var rows = new[] { new GameObject("score1"), new GameObject("score2") };
        var leaders = new[] { new GameObject("enemy1"), new GameObject("enemy2") };
        foreach (var l in leaders) l.transform.position = new Vector3(-40, -1.5f, 0);
        // Both rows already stand where their leaders want them, 1.5 above y -1.5, so any move
        // comes from the stacking alone.
        foreach (var r in rows) r.transform.position = new Vector3(-8.3f, 0, 0);
        board.Row(rows[0], leaders[0], null, null, stack: true);
        board.Row(rows[1], leaders[1], null, null, stack: true);
        Assert.Equal(0f, rows[0].transform.position.Y, 3);
        Assert.Equal(0.6f, rows[1].transform.position.Y, 3); // a row height further in
    }
}
