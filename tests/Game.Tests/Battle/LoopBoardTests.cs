using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class LoopBoardTests
{
    private static CharMain Leader(string name, Vector3 at, int size)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var cm = go.AddComponent<CharMain>();
        cm.enabled = false;
        cm.myCharList.Add(go);
        for (int i = 1; i < size; i++) cm.myCharList.Add(new GameObject("nChar"));
        return cm;
    }

    private static MainControl Controller()
    {
        var mc = new GameObject("MainControl").AddComponent<MainControl>();
        mc.enabled = false;
        return mc;
    }

    [Theory]
    [InlineData(new[] { 5, 9, 3 }, 1)]
    [InlineData(new[] { 9, 9, 3 }, 0)]
    [InlineData(new[] { 2, 4, 4 }, 1)]
    [InlineData(new[] { 1, 1, 12 }, 2)]
    public void Crown_goes_over_the_largest_horde_the_first_keeps_a_tie(int[] sizes, int winner)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var mc = Controller();
        mc.oukanGm = new GameObject("oukan");
        MainControl.enemyList = sizes.Select((s, i) => Leader(i == 0 ? "player" : "enemy" + i, new Vector3(i * 3, -i, 0), s).gameObject).ToList();
        mc.Crown();
        Assert.Equal(sizes.Max(), MainControl.maxscore);
        Assert.Equal(new Vector3(winner * 3, -winner + 1.5f, 0), mc.oukanGm.transform.position);
    }

    [Theory]
    [InlineData(8.9f, 2f, 1f, 2f, 2.5f)]        // on screen: above the leader
    [InlineData(8.9f, 30f, 0f, 8.3f, 1.5f)]     // far right: held at the right edge, the whole row on screen
    [InlineData(8.9f, 0f, -20f, 0f, -4.5f)]     // below: held at the bottom edge
    [InlineData(8.9f, -30f, 20f, -8.3f, 1.95f)] // up and left: at the left edge just under the horde panel and trophy rows
    [InlineData(8.9f, 30f, 20f, 8.3f, 2.0333f)]  // up and right: at the right edge just under the points, screws and share button
    [InlineData(8.9f, 0f, 20f, 0f, 3.3667f)]    // straight up: just under the countdown and stage number
    [InlineData(8.9f, 4f, 20f, 4f, 4.5f)]       // up, between the panels: at the top edge
    [InlineData(8.9f, 8f, 3.6f, 8f, 2.0333f)]   // on screen under the purse: the row shows below the panel and the share button, not under them
    [InlineData(8.9f, 4f, 4.2f, 4f, 4.5f)]      // on screen near the top between the panels: the row stays on screen
    [InlineData(8.9f, 30f, 3f, 8.3f, 2.0333f)]   // right and high: held low enough to clear the purse and share button
    [InlineData(8.9f, 30f, -20f, 6.15f, -4.5f)] // down and right: along the bottom edge, left of the skill button
    [InlineData(8.9f, 30f, -4.3f, 8.3f, -2.55f)] // right and low: up the right edge, above the skill button
    [InlineData(12.5f, -8f, 20f, -8f, 4.5f)]    // a wider window: the horde panel stays in its corner, the top edge is free
    [InlineData(12.5f, -30f, 20f, -11.9f, 1.95f)] // a wider window: the corner still keeps clear of it
    [InlineData(12.5f, 30f, -20f, 9.75f, -4.5f)] // a wider window: the skill button moved with the corner
    public void Row_follows_its_leader_and_stops_at_the_screen_edge_clear_of_the_hud(float halfWidth, float x, float y, float rowX, float rowY)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var mc = Controller();
        MainControl.camLeftBottom = new Vector3(-halfWidth, -5f, 0);
        MainControl.camRightTop = new Vector3(halfWidth, 5f, 0);
        MainControl.charSpeed = 3;
        var leader = Leader("enemy1", new Vector3(x, y, 0), 50);
        leader.atack = 2;
        var row = new GameObject("score1");
        var text = new GameObject("scoret1");
        text.AddComponent<TextMesh>();
        var bar = new GameObject("atackbar_e1");
        mc.SetScore(row, leader.gameObject, text, bar);
        Assert.True(row.transform.position.Length() <= 0.6f + 1e-4f, "a row moves at most 0.6 units a step");
        for (int i = 0; i < 60; i++) mc.SetScore(row, leader.gameObject, text, bar);
        Assert.Equal(rowX, row.transform.position.X, 3);
        Assert.Equal(rowY, row.transform.position.Y, 3);
        Assert.Equal("50", text.GetComponent<TextMesh>()!.text);
        Assert.Equal(3f, leader.atackVal, 4);
        Assert.Equal(3f, bar.transform.localScale.X, 4);
    }

    [Theory]
    [InlineData(-14f, 0f, -14f, 0.05f)]  // two leaders off screen to the left, side by side
    [InlineData(0f, 14f, 0.3f, 14f)]     // two leaders straight up
    [InlineData(14f, -14f, 14f, -14f)]   // two leaders at one point down and right
    [InlineData(-14f, 14f, -8f, 2.3f)]   // one held up and left, one on screen whose row moves out from under the trophy rows
    public void Rows_held_at_one_edge_point_stack_instead_of_covering_each_other(float x1, float y1, float x2, float y2)
    {
        using var fx = SceneFixture.Battle(1);
        var player = GameObject.Find("player")!;
        player.transform.position = Vector3.Zero;
        var (a, b) = (GameObject.Find("enemy1")!, GameObject.Find("enemy2")!);
        foreach (var e in MainControl.enemyList.Where(e => e != player && e != a && e != b).ToList()) MainControl.EnemyDelete(e);
        a.GetComponent<CharMain>()!.lifeVal = b.GetComponent<CharMain>()!.lifeVal = 1e9f; // side by side, they must not beat each other
        for (int i = 0; i < 80; i++)
        {
            a.transform.position = new Vector3(x1, y1, 0);
            b.transform.position = new Vector3(x2, y2, 0);
            fx.Host.RunSteps(1);
        }
        Assert.True(MainControl.score1!.activeSelf && MainControl.score2!.activeSelf);
        var (p, q) = (MainControl.score1.transform.position, MainControl.score2.transform.position);
        Assert.True(MathF.Abs(p.X - q.X) >= 1.2f - 1e-3f || MathF.Abs(p.Y - q.Y) >= 0.6f - 1e-3f, $"rows at {p} and {q} cover each other");
    }

    [Theory]
    [InlineData(2f, 1f, 2f, 2f)]         // on screen: above the boss
    [InlineData(30f, 0f, 8.2f, 1f)]      // far right: the whole title on screen
    [InlineData(-30f, 20f, -8.2f, 2.05f)] // up and left: under the horde panel and trophy rows
    [InlineData(0f, 20f, 0f, 3.4667f)]   // straight up: under the countdown and stage number
    [InlineData(30f, -20f, 6.05f, -4.5f)] // down and right: left of the skill button
    public void Boss_title_stops_at_the_screen_edge_clear_of_the_hud(float x, float y, float titleX, float titleY)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var mc = Controller();
        mc.bossGm = new GameObject("boss");
        mc.bossGm.transform.position = new Vector3(x, y, 0);
        mc.bossTitle = new GameObject("bosstitle");
        mc.bossLife = new GameObject("bossLife");
        mc.BossMarkers(new Vector3(-8.9f, -5f, 0), new Vector3(8.9f, 5f, 0));
        Assert.Equal(titleX, mc.bossTitle.transform.position.X, 3);
        Assert.Equal(titleY, mc.bossTitle.transform.position.Y, 3);
        Assert.Equal(new Vector3(x, y - 1, 0), mc.bossLife.transform.position); // the bar stays with the boss
    }

    [Fact]
    public void Losing_the_leader_opens_the_defeat_panel_and_stops_the_battle()
    {
        using var fx = SceneFixture.New();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(5);
        Assert.Null(GameObject.Find("DeadEnd"));
        Assert.NotNull(GameObject.Find("battleComArea")); // stage 1's hint is still up
        EngineObject.Destroy(GameObject.Find("player"));
        fx.Host.RunSteps(3);
        Assert.False(MainControl.Process);
        Assert.NotNull(GameObject.Find("DeadEnd"));
        Assert.Null(GameObject.Find("battleComArea")); // and does not cover the panel
        Assert.Contains("deadend", fx.Host.Sound.Played);
        Assert.Equal(1, fx.Host.Sound.Played.Count(p => p == "deadend"));
        Assert.Null(GameObject.Find("Joystick"));
        Assert.False(Input.Joystick.enabled);
        Assert.False(GameObject.Find("DeadEndButton")!.transform.Find("nxb_pcoin_a")!.gameObject.activeSelf);
        fx.Host.RunFrames(1);
        Assert.Equal(0f, GameObject.Find("DeadEndButton")!.transform.Find("Text")!.localPosition.X); // centred without the key icon
        var first = fx.Host.Scene;
        GameObject.Find("DeadEndButton")!.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.NotSame(first, fx.Host.Scene);
        Assert.Equal("Main", fx.Host.Scene.name); // no home scene was recorded: the first area
        Assert.True(MainControl.Process);
        Assert.False(Input.Joystick.enabled);
    }

    [Fact]
    public void Player_attack_grows_with_the_horde_and_the_size_shows_at_the_left_top()
    {
        using var fx = SceneFixture.New();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(1);
        var cm = GameObject.Find("player")!.GetComponent<CharMain>()!;
        while (cm.myCharList.Count < 50) cm.myCharList.Add(new GameObject("nChar"));
        fx.Host.RunSteps(1);
        Assert.Equal(cm.atack * 1.5f, cm.atackVal, 4);
        Assert.Equal("50", GameObject.Find("score")!.GetComponent<Text>()!.text);
        Assert.Equal(cm.atackVal, GameObject.Find("atackbar_p")!.transform.localScale.X, 4);
    }

    [Fact]
    public void Objects_entered_for_removal_go_a_second_later()
    {
        using var fx = SceneFixture.New();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(1);
        var coin = new GameObject("coinanim");
        MainControl.fadeout[Time.time] = coin;
        fx.Host.RunSteps(45);
        Assert.True(coin);
        fx.Host.RunSteps(10);
        Assert.False(coin);
        Assert.Empty(MainControl.fadeout);
    }
}
