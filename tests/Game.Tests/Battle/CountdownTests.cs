/*
 * Checks the battle clock from its first frame to the opening of the result, and the ranking that
 * decides who came first. The ranking test builds bare leaders in an emptied scene, while the
 * others load a real battle and let the fixture run frames until the clock or MainControl.Process
 * reaches the wanted state. Clock, points and the running flag are static, so they are set or read
 * directly between those runs.
 */
namespace Dravonel.Game.Tests.Battle;

public class CountdownTests
{
    /// <summary>
    /// The result is 1 for first place and 0 otherwise, not a position: sizes 5, 3, 6, 6 give 0
    /// although two hordes are ahead, and a tie such as 7, 3, 7, 2 still gives 1.
    /// </summary>
    [Theory]
    [InlineData(new[] { 5, 5 }, 1)]
    [InlineData(new[] { 5, 6 }, 0)]
    [InlineData(new[] { 5, 3, 6, 6 }, 0)]
    [InlineData(new[] { 7, 3, 7, 2 }, 1)]
    [InlineData(new[] { 1 }, 1)]
    public void The_player_is_first_unless_an_enemy_horde_is_strictly_larger(int[] sizes, int rank)
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var leaders = new List<GameObject>();
        for (int i = 0; i < sizes.Length; i++)
        {
            var go = new GameObject(i == 0 ? "player" : "enemy" + i);
            var cm = go.AddComponent<CharMain>();
            // The same object is added repeatedly because the size of the list is what counts
            // here.
            for (int n = 0; n < sizes[i]; n++) cm.myCharList.Add(go);
            leaders.Add(go);
        }
        Assert.Equal(rank, CountDownControl.Ranking(leaders));
    }

    [Theory]
    [InlineData(false, 100.7f)]
    [InlineData(true, 120.7f)]
    public void A_battle_lasts_its_countdown_then_stops_whistles_and_opens_the_result_two_seconds_later(bool boss, float seconds)
    {
        using var fx = new ResultFixture();
        fx.Battle(boss ? 5 : 1, boss);
        var clock = GameObject.Find("CountDown")!.GetComponent<Text>()!;
        Assert.Equal(boss ? "120.70" : "100.70", clock.text);
        fx.Host.RunFrames(1);
        Assert.Equal(boss ? "120.67" : "100.67", clock.text);

        float ran = fx.RunUntil(() => !MainControl.Process, seconds + 1);
        Assert.InRange(ran, seconds - 0.05f, seconds + 0.1f);
        Assert.Equal("00.00", clock.text);
        Assert.Contains("fue", fx.Played);
        Assert.False(MainControl.endUI!.activeSelf);

        // Stopping at 1.9 s and again at 2.1 s brackets the two-second delay from both sides.
        fx.Host.RunSeconds(1.9f);
        Assert.False(MainControl.endUI.activeSelf);
        fx.Host.RunSeconds(0.2f);
        Assert.True(MainControl.endUI.activeSelf);
        Assert.False(GameObject.Find("Canvas")!.transform.Find("TrfArea")!.gameObject.activeSelf);
        Assert.NotNull(GameObject.Find("end")?.GetComponent<EndControl>());
        Assert.False(MainControl.endUI.transform.Find("modEndControl")!.gameObject.activeSelf);
    }

    [Fact]
    public void Points_still_counting_when_time_runs_out_are_lost()
    {
        using var fx = new ResultFixture();
        fx.Battle(1);
        fx.RunUntil(() => CountDownControl.CountDownTime < 0.05f, 101);
        // With less than 0.05 s left, 5000 points cannot finish counting up. What has been counted
        // is in tpoint and what is still waiting is in wpoint.
        MainControl.SetPoint(5000);
        fx.RunUntil(() => !MainControl.Process, 1);
        int shown = MainControl.tpoint;
        Assert.True(MainControl.wpoint > 0, "some points are still pending");
        Assert.True(shown < 5500);
        fx.Host.RunSeconds(2.1f);
        var end = GameObject.Find("end")!.GetComponent<EndControl>()!;
        // The result takes the total as it stood when the clock stopped, although two more seconds
        // have passed.
        Assert.Equal(shown, end.baiPoint);
    }

    [Fact]
    public void A_battle_started_without_a_roster_becomes_a_boss_battle_of_120_7_seconds()
    {
        using var fx = new ResultFixture();
        BattleStartBtn.enemyTbl = new();
        MainControl.stage = 3;
        // Cleared on purpose, so the true value asserted below must come from loading the scene
        // with an empty roster.
        MainControl.bossFlg = false;
        fx.Host.Load("SampleScene");
        fx.Host.RunFrames(1);
        Assert.True(MainControl.bossFlg);
        Assert.Equal("120.70", GameObject.Find("CountDown")!.GetComponent<Text>()!.text);
    }
}
