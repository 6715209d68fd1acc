/*
 * Checks the result panel without playing a battle: the count-up, the payment, the crown and boss
 * pictures, and where the next button leads. Panel builds a bare screen and calls Start2 with
 * rank, points and screws, where rank 1 is first place. Stage, boss flags and opened stages are
 * shared state that a test sets before calling Panel. The last test skips the panel and asks
 * HomeAreas directly.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Battle;

public class ResultPanelTests
{
    /// <summary>The result panel alone on an empty screen, started as the countdown starts it.</summary>
    private static EndControl Panel(ResultFixture fx, int rank, int point, int neji)
    {
        fx.Empty();
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        cam.AddComponent<AudioSource>();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        // Assigned and made active before Start2 runs, since the end object counts up and shows
        // its pictures in this panel.
        MainControl.endUI = BattlePanels.BuildResult(canvas);
        MainControl.endUI.SetActive(true);
        var end = EngineObject.Instantiate("Stage/end")!.GetComponent<EndControl>()!;
        end.Start2(rank, point, neji);
        return end;
    }

    private static string Score() => GameObject.Find("EndScore")!.GetComponent<Text>()!.text;

    /// <summary>
    /// The step is point / 50 in whole numbers, at least 1, and the last step is cut to fit: 1234
    /// moves 24 per frame, stands at 1224 after 51 frames and reaches 1234 on the 52nd.
    /// </summary>
    [Theory]
    [InlineData(30, 30, 1)]
    [InlineData(5000, 50, 100)]
    [InlineData(1234, 52, 24)]
    public void The_count_up_moves_a_fiftieth_of_the_total_per_frame_and_at_least_one(int point, int frames, int firstStep)
    {
        using var fx = new ResultFixture();
        var end = Panel(fx, 0, point, 0);
        int coins = fx.Played.Count(s => s == "coin");
        fx.Host.RunFrames(1);
        Assert.Equal(firstStep + " Get!", Score());
        fx.Host.RunFrames(frames - 2);
        Assert.NotEqual(point + " Get!", Score());
        fx.Host.RunFrames(1);
        Assert.Equal(point + " Get!", Score());
        Assert.Equal(frames, fx.Played.Count(s => s == "coin") - coins);
        fx.Host.RunFrames(5);
        Assert.Equal(point, end.totalCoin);
    }

    [Theory]
    [InlineData(1, 2)]
    [InlineData(0, 1)]
    public void Points_are_paid_once_and_again_for_first_place_and_screws_once(int rank, int times)
    {
        using var fx = new ResultFixture();
        PCon.SetPoint(50);
        Panel(fx, rank, 200, 9);
        // Start2 pays at once, before a frame runs: 50 points and an award of 200 make 450 in
        // first place and 250 otherwise.
        Assert.Equal(50 + times * 200, PCon.GetPoint());
        Assert.Equal(9, PCon.GetNeji());
        Assert.Contains("fanfare", fx.Played);
    }

    [Fact]
    public void The_crown_pops_in_from_three_times_its_size_after_two_seconds_and_the_second_count_doubles_the_display()
    {
        using var fx = new ResultFixture();
        var end = Panel(fx, 1, 30, 0);
        var crown = MainControl.endUI!.transform.Find("EndOukan")!.gameObject;
        Assert.False(crown.activeSelf);
        fx.Host.RunSeconds(1.95f);
        Assert.False(crown.activeSelf);
        // The first count of 30 moves one point per frame, so it is done well before the crown
        // appears at 2 s.
        Assert.Equal("30 Get!", Score());
        fx.Host.RunSeconds(0.1f);
        Assert.True(crown.activeSelf);
        Assert.Contains("syakin", fx.Played);
        var seen = new List<float>();
        // Four frames in a row give three differences, each a tenth of the resting size, so
        // shrinking from three times to once takes about 20 frames.
        for (int i = 0; i < 4; i++) { seen.Add(crown.transform.localScale.X); fx.Host.RunFrames(1); }
        float rest = EndControl.CrownRest.X;
        Assert.InRange(seen[0], 2.5f * rest, 3f * rest);
        Assert.True(seen.Zip(seen.Skip(1)).All(p => Math.Abs(p.First - p.Second - 0.1f * rest) < 1e-5f), string.Join(" ", seen));
        fx.Host.RunSeconds(2);
        Assert.Equal(new Vector3(0.02f, 0.04f, 1), crown.transform.localScale);
        Assert.Equal("60 Get!", Score());
        Assert.Equal(60, end.totalCoin);
    }

    [Theory]
    [InlineData(true, true, true)]
    [InlineData(true, false, false)]
    [InlineData(false, true, false)]
    public void The_boss_picture_shows_only_for_a_boss_the_players_horde_defeated(bool bossStage, bool byPlayer, bool shown)
    {
        using var fx = new ResultFixture();
        // Both static flags are set before the panel starts; the picture needs the boss stage and
        // the defeat by the player together.
        MainControl.bossFlg = bossStage;
        BossControl.playerDeadFlg = byPlayer;
        Panel(fx, 0, 10, 0);
        fx.Host.RunSeconds(2.1f);
        var boss = MainControl.endUI!.transform.Find("bossdeadimg")!;
        Assert.Equal(shown, boss.gameObject.activeSelf);
        Assert.InRange(boss.localScale.X, EndControl.BossRest.X, 3f * EndControl.BossRest.X); // never blown up past three times its size
        Assert.InRange(boss.localScale.Y, EndControl.BossRest.Y, 3f * EndControl.BossRest.Y);
    }

    /// <summary>
    /// The areas change after stages 5, 15, 25 and 40, and 10001 leads to stage5. No later stage is
    /// opened here, so the target is the finished stage's own area.
    /// </summary>
    [Theory]
    [InlineData(5, "Main")]
    [InlineData(6, "stage2")]
    [InlineData(15, "stage2")]
    [InlineData(16, "stage3")]
    [InlineData(25, "stage3")]
    [InlineData(26, "stage4")]
    [InlineData(40, "stage4")]
    [InlineData(10001, "stage5")]
    public void The_next_button_leads_to_the_home_map_of_the_stage_area(int stage, string scene)
    {
        using var fx = new ResultFixture();
        MainControl.stage = stage;
        Panel(fx, 0, 10, 0);
        Assert.Equal(scene, MainControl.endUI!.transform.Find("nextBtn")!.gameObject.GetComponent<bIntentCont>()!.backScene);
    }

    [Fact]
    public void A_page_set_by_another_script_is_loaded_and_the_panel_goes()
    {
        using var fx = new ResultFixture();
        SceneManager.Register("EndingTestNext", scene => { _ = new GameObject("arrived"); });
        Panel(fx, 0, 10, 0);
        // Set once the panel has started; the next frame loads the named scene and empties the
        // static field, so the name is used only once.
        EndControl.nextPage = "EndingTestNext";
        fx.Host.RunFrames(1);
        Assert.Equal("", EndControl.nextPage);
        Assert.Equal("EndingTestNext", fx.Host.Scene.name);
        Assert.NotNull(GameObject.Find("arrived"));
    }

    /// <summary>
    /// The first four rows finish the last stage of an area and open the one after it, which moves
    /// the target one area on; 0 means that nothing is opened.
    /// </summary>
    [Theory]
    [InlineData(5, 6, "stage2")]
    [InlineData(15, 16, "stage3")]
    [InlineData(25, 26, "stage4")]
    [InlineData(40, 41, "stage5")]
    [InlineData(3, 0, "Main")]
    public void Once_the_next_stage_is_open_the_next_button_leads_to_its_area(int stage, int opened, string scene)
    {
        using var fx = new ResultFixture();
        MainControl.stage = stage;
        if (opened > 0) PCon.SetStage(opened, 1);
        Panel(fx, 1, 10, 0);
        MainControl.endUI!.transform.Find("nextBtn")!.gameObject.GetComponent<Button>()!.Click();
        // No frame runs after the click, so the target is read as the pending scene rather than
        // the loaded one.
        Assert.Equal(scene, SceneManager.PendingScene);
    }

    [Fact]
    public void The_next_button_without_a_target_goes_to_main_and_logs_it()
    {
        using var fx = new ResultFixture();
        Panel(fx, 1, 10, 0);
        var next = MainControl.endUI!.transform.Find("nextBtn")!.gameObject;
        // With the target emptied, the click falls back to Main and logs a warning that names it.
        next.GetComponent<bIntentCont>()!.backScene = "";
        next.GetComponent<Button>()!.Click();
        Assert.Equal("Main", SceneManager.PendingScene);
        Assert.Contains(fx.Game.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("\"Main\""));
    }

    [Theory]
    [InlineData(3, true, "Main")]
    [InlineData(5, false, "Main")]
    [InlineData(5, true, "stage2")]
    [InlineData(39, true, "stage4")]
    [InlineData(40, false, "stage4")]
    [InlineData(40, true, "stage5")]
    [InlineData(10004, true, "stage5")]
    [InlineData(10005, true, "stage5")]
    public void After_a_battle_the_way_home_is_the_area_of_the_stage_opened_after_it_and_the_last_stage_leads_to_its_own(int now, bool nextOpen, string area)
    {
        using var fx = new ResultFixture();
        // Whether the following stage is open decides: 5 leads to Main while 6 is closed and to
        // stage2 once it is open. The last row even marks 10006 as open and still expects stage5.
        if (nextOpen) PCon.SetStage(now + 1, 1);
        Assert.Equal(area, HomeAreas.AfterBattle(now).Scene);
    }
}
