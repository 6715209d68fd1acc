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
        BattleScoreboard.CountPoints();
        Assert.Equal((shownAfter, pendingAfter), (MainControl.tpoint, MainControl.wpoint));
        Assert.Equal(NumberTexts.Of(shownAfter), MainControl.points.text);
    }

    [Fact]
    public void A_row_moves_toward_its_leader_at_a_limited_speed_and_waits_at_the_edge_when_the_leader_is_off_screen()
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        (MainControl.camLeftBottom, MainControl.camRightTop) = (new Vector3(-8.9f, -5f, 0), new Vector3(8.9f, 5f, 0));
        var row = new GameObject("score1");
        var leader = new GameObject("enemy1");
        leader.transform.position = new Vector3(3, 0, 0);
        BattleScoreboard.Row(row, leader, null, null);
        float step = MainControl.charSpeed * Time.FixedStep * 10f;
        Assert.Equal(step, row.transform.position.Length(), 3); // one step of the way to (3, 1.5)
        leader.transform.position = new Vector3(-40, 0, 0);
        for (int i = 0; i < 200; i++) BattleScoreboard.Row(row, leader, null, null);
        Assert.Equal(new Vector3(-8.9f + 0.6f, 1.5f, 0), row.transform.position);
    }
}
