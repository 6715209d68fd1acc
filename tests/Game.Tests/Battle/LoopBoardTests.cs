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
    [InlineData(2f, 1f, 2f, 2.5f)]     // on screen: above the leader
    [InlineData(30f, 0f, 8.4f, 1.5f)]   // far right: held at the right edge
    [InlineData(-30f, 20f, -8.4f, 4.5f)] // up and left: held in the corner
    [InlineData(0f, -20f, 0f, -4.5f)]   // below: held at the bottom edge
    public void Row_follows_its_leader_and_sticks_to_the_screen_edge(float x, float y, float rowX, float rowY)
    {
        using var fx = SceneFixture.New();
        SceneManager.CreateEmpty();
        var mc = Controller();
        MainControl.camLeftBottom = new Vector3(-8.9f, -5f, 0);
        MainControl.camRightTop = new Vector3(8.9f, 5f, 0);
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

    [Fact]
    public void Losing_the_leader_opens_the_defeat_panel_and_stops_the_battle()
    {
        using var fx = SceneFixture.New();
        Content.GameEntry.PrepareBattle(1);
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
        var first = fx.Host.Scene;
        GameObject.Find("DeadEndButton")!.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.NotSame(first, fx.Host.Scene);
        Assert.True(MainControl.Process);
        Assert.True(Input.Joystick.enabled);
    }

    [Fact]
    public void Player_attack_grows_with_the_horde_and_the_size_shows_at_the_left_top()
    {
        using var fx = SceneFixture.New();
        Content.GameEntry.PrepareBattle(1);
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
        Content.GameEntry.PrepareBattle(1);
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
