/*
 * Prepares a saved record, opens a home area through HomeFixture and checks what the start shows,
 * grants and stores. Stage states drive much of it: 1 is opened but not yet revealed on the map, 2
 * is shown. Grants queue their panels in the static AlertControl.alertList, so the order of that
 * list is checked too. The record and main's static switches must be set before Open, because the
 * start reads them. Record drops the loaded copy first and so returns what was really saved.
 */
namespace Dravonel.Game.Tests.Home;

/// <summary>What a home area shows and grants when it starts, worked out from the saved record.</summary>
public class HomeStartTests
{
    [Fact]
    public void A_fresh_record_shows_stage_one_the_first_tutorial_step_and_no_trophy_button_or_bonus()
    {
        using var fx = new HomeFixture();
        fx.Open();
        Assert.True(HomeFixture.Shown("stage1"));
        // Stages 2 to 5 exist but are inactive, so they are fetched with Any, while their locks
        // are visible.
        Assert.All(Enumerable.Range(2, 4), i => Assert.False(HomeFixture.Any("stage" + i)!.activeSelf));
        Assert.All(Enumerable.Range(2, 4), i => Assert.True(HomeFixture.Shown("lock" + i)));
        Assert.False(HomeFixture.Shown("house"));
        var comment = HomeFixture.Find("AlertComment")!.transform.Find("alertcomTxt")!.gameObject.GetComponent<Text>()!;
        Assert.EndsWith("\n←←←←←←←←←", comment.text);
        Assert.NotNull(HomeFixture.Find("tutyajibs"));
        Assert.False(HomeFixture.Any("trfButton")!.activeSelf);
        Assert.False(HomeFixture.Any("helpButton")!.activeSelf);
        Assert.Empty(AlertControl.alertList);
        Assert.Equal(0, HomeFixture.Record().neji);
        Assert.Equal(2, PCon.GetStage(1));
        Assert.Equal(1, PCon.GetChar("1"));
        Assert.Equal("Main", main.NowScene);
    }

    [Fact]
    public void Several_stages_opened_since_the_last_visit_are_revealed_one_after_another()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        // State 1 marks these stages as waiting for their reveal; stage 1 is already at 2 and gets
        // none.
        foreach (var s in new[] { 2, 3, 4 }) PCon.SetStage(s, 1);
        fx.Open();
        // The stages are stored as shown on the first frame, before any of the reveals has played.
        Assert.All(new[] { 2, 3, 4 }, s => Assert.Equal(2, PCon.GetStage(s)));
        var flash = HomeFixture.Any("flash")!;
        var seen = new List<(float t, string what)>();
        var shown = new HashSet<string>();
        Vector3? lastFlash = null;
        for (int frame = 0; frame < 5 * 30; frame++)
        {
            fx.Host.RunFrames(1);
            // Open has already run one frame and this pass another, so frame 0 stands at 2/30 of a
            // second.
            float t = (frame + 2) / 30f;
            // One flash object serves all the reveals, so a changed position is what tells a new
            // flash from the last.
            if (flash.activeSelf && flash.transform.position != lastFlash) { lastFlash = flash.transform.position; seen.Add((t, "flash")); }
            // Add returns false for a name already in the set, so each stage is logged only when
            // it first appears.
            foreach (var s in new[] { 2, 3, 4 })
                if (HomeFixture.Any("stage" + s)!.activeSelf && shown.Add("stage" + s)) seen.Add((t, "stage" + s));
        }
        Assert.Equal(["flash", "stage2", "flash", "stage3", "flash", "stage4"], seen.Select(e => e.what));
        // A flash comes half a second before its stage, and the next pair a second later. The
        // tolerance of 0.1 allows three frames at 30 a second.
        float[] expected = [1f, 1.5f, 2f, 2.5f, 3f, 3.5f];
        for (int i = 0; i < expected.Length; i++) Assert.InRange(seen[i].t, expected[i], expected[i] + 0.1f);
        Assert.Equal(HomeFixture.Any("stage4")!.transform.position, flash.transform.position);
        // One sound for each revealed stage.
        Assert.Equal(3, fx.Host.Sound.Played.Count(p => p == "mokyu"));
    }

    [Theory]
    // stages opened, followers before, followers after
    [InlineData(new[] { 5 }, 0, 1)]
    [InlineData(new[] { 5, 9, 12 }, 0, 3)]
    [InlineData(new[] { 5, 9, 12 }, 1, 3)]
    [InlineData(new[] { 9 }, 0, 0)]
    [InlineData(new[] { 5, 9, 12, 18, 23, 28, 33, 38 }, 0, 8)]
    [InlineData(new[] { 38 }, 7, 8)]
    [InlineData(new[] { 38 }, 5, 5)]
    public void Starting_followers_climb_the_milestones_in_order(int[] opened, int before, int after)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(1);
        // The milestones are 5, 9, 12, 18, 23, 28, 33 and 38, and each counts only when the ones
        // before it have been counted. Stage 9 alone gives nothing because 5 is missing. With five
        // followers the next milestone is 28, so stage 38 adds none; with seven it is 38, which
        // makes eight.
        foreach (var s in opened) PCon.SetStage(s, 2);
        PCon.SetSetChar(before);
        fx.Open();
        Assert.Equal(after, PCon.GetAddChar());
        // The notice is not expected at once; the wait gives it time to appear, and makes its
        // absence meaningful when nothing was gained.
        fx.Host.RunSeconds(1.6f);
        Assert.Equal(after != before, HomeFixture.Any("AddCharArea")!.activeSelf);
        if (after == before) return;
        var text = HomeFixture.Any("AddCharArea")!.transform.Find("Text")!.gameObject.GetComponent<TextMesh>()!.text;
        Assert.Contains(after.ToString(System.Globalization.CultureInfo.InvariantCulture), text);
        Assert.Equal(after == 1, text.EndsWith(" follower!", StringComparison.Ordinal)); // one follower, two followers
    }

    [Theory]
    [InlineData(6, new[] { "Stage/SKILL1", "Stage/LVL2030" })]
    [InlineData(11, new[] { "Stage/SKILL1", "Stage/LVL2030", "Stage/CharGet2" })]
    [InlineData(16, new[] { "Stage/SKILL1", "Stage/LVL2030", "Stage/BlockDef", "Stage/LVL2535", "Stage/CharGet2" })]
    public void Opened_stages_grant_skills_and_insects_and_queue_their_announcements(int opened, string[] alerts)
    {
        using var fx = new HomeFixture();
        // Progress also stores today as the last login, which keeps the daily bonus out of the
        // expected queue.
        HomeFixture.Progress(opened);
        fx.Open();
        Assert.Equal(alerts, AlertControl.alertList);
        Assert.Equal(1f, PCon.GetBreak());
        // Skill 2 arrives between stages 11 and 16, together with its BlockDef panel.
        Assert.Equal(opened >= 16 ? 1f : 0f, PCon.GetSkill(2));
        Assert.Equal((1, 1), (PCon.GetChar("16"), PCon.GetChar("10")));
        Assert.Equal(opened >= 11 ? 1 : 0, PCon.GetChar("11"));
        // The first in the queue is the one on screen, and its card's picture has the last part of
        // the path as its name: "Stage/SKILL1" shows SKILL1.
        Assert.Equal(alerts[0].Split('/')[1], HomeFixture.Find(AlertControl.ActiveName)!.transform.Find("NoticeBack/NoticeCard")!.gameObject.GetComponent<Image>()!.sprite!.name);
        fx.Host.Load("Main");
        fx.Host.RunFrames(1);
        Assert.Empty(AlertControl.alertList); // granted once
    }

    [Fact]
    public void The_level_cap_of_45_is_announced_once_while_stage_26_waits_for_its_map()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(25);
        // Marks the earlier grants as already made, so that only the level cap is left to
        // announce.
        PCon.SetBreak(1); PCon.SetSkill(2, 1); PCon.SetCharFlg("11");
        PCon.SetStage(26, 1);
        fx.Open("stage3");
        Assert.Equal(["Stage/LVL3545"], AlertControl.alertList);
        // Stage 26 belongs to a later area and has not been revealed yet, but reopening a map must
        // not announce the cap again.
        fx.Open("stage2");
        Assert.Empty(AlertControl.alertList);
        fx.Open("stage4");
        Assert.Empty(AlertControl.alertList);
        // Only the visit to stage4, where the stage stands, has moved it from 1 to 2.
        Assert.Equal(2, PCon.GetStage(26));
    }

    [Fact]
    public void Queued_panels_show_one_per_tap_and_hold_the_stage_buttons_meanwhile()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(11);
        // A last login of yesterday adds the daily bonus, which queues behind the three grants.
        HomeFixture.Edit(g => g.loginDate = "20261223");
        fx.Open("stage2");
        Assert.Equal(["Stage/SKILL1", "Stage/LVL2030", "Stage/CharGet2", "Stage/LoginBonusAlt"], AlertControl.alertList);
        for (int i = 0; i < 4; i++)
        {
            // With a panel up, the tap must start no battle and cost no stamina, so it stays at 5
            // through all four panels.
            fx.Host.Tap(HomeFixture.Find("stage6")!);
            Assert.True(BattleStartBtn.battleOk);
            Assert.Equal(5, HomeFixture.Record().stmn);
            HomeFixture.Find(AlertControl.ActiveName)!.GetComponentsInChildren<Button>().Single().Click();
            fx.Host.RunFrames(1);
        }
        Assert.Empty(AlertControl.alertList);
        Assert.Null(HomeFixture.Find(AlertControl.ActiveName));
        // The same tap works once the queue is empty and takes one stamina, from 5 to 4.
        fx.Host.Tap(HomeFixture.Find("stage6")!);
        Assert.Equal(4, HomeFixture.Record().stmn);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(0, 0)]
    [InlineData(2, 2)]
    [InlineData(3, 1)]
    public void Trophy_marks_show_the_medals_of_each_kind(int bcnt, int pcnt)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(3);
        HomeFixture.Edit(g => g.trfList.Add(new GameInfo.trfClass { stage = 2, bcnt = bcnt, pcnt = pcnt }));
        fx.Open();
        var mark = HomeFixture.Find("stage2")!.transform.Find("_trfarea");
        // The mark exists as soon as either count is above zero. A kind without medals then has no
        // picture: 0 and 2 give an empty first place and a silver second.
        if (bcnt == 0 && pcnt == 0) { Assert.Null(mark); return; }
        Assert.NotNull(mark);
        string Name(string s) => mark.Find(s)!.gameObject.GetComponent<SpriteRenderer>()!.sprite?.name ?? "";
        // One medal is bronze, two are silver, and three or more are gold.
        Assert.Equal(bcnt switch { 0 => "", 1 => "trf_brns", 2 => "trf_silv", _ => "trf_gold" }, Name("_trf1"));
        Assert.Equal(pcnt switch { 0 => "", 1 => "trf_brns", 2 => "trf_silv", _ => "trf_gold" }, Name("_trf2"));
    }

    [Fact]
    public void Winning_every_ordinary_stage_opens_the_extra_area_and_its_first_stage()
    {
        using var fx = new HomeFixture();
        // With stage 40 still missing, the fourth area shows no arrow onward and the extra stage
        // stays closed.
        HomeFixture.Progress(39);
        fx.Open("stage4");
        Assert.Null(HomeFixture.Find("nextstage2"));
        Assert.Equal(0, PCon.GetStage(10001));
        PCon.SetStage(40, 2);
        // Stage 41 being opened stands for the win on stage 40, and this is what brings the arrow
        // to the extra area.
        PCon.SetStage(41, 1);
        fx.Open("stage4");
        Assert.Equal("stage5", HomeFixture.Find("nextstage2")!.GetComponent<BackCntrl>()!.backScene);
        fx.Open("stage5");
        // A first reveal shows its stage after 1.5 seconds, so the check waits a little longer.
        fx.Host.RunSeconds(1.6f);
        Assert.True(HomeFixture.Shown("stage10001"));
        Assert.Equal("EX1", HomeFixture.Find("stage10001")!.transform.Find("num")!.gameObject.GetComponent<TextMesh>()!.text);
        Assert.All(Enumerable.Range(10002, 4), s => Assert.False(HomeFixture.Any("stage" + s)!.activeSelf));
    }

    [Fact]
    public void The_last_stage_of_an_area_shows_its_medals_too()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(5);
        // Stage 5 is both the last of the first area and the highest one opened here.
        HomeFixture.Edit(g => g.trfList.Add(new GameInfo.trfClass { stage = 5, bcnt = 3, pcnt = 3 }));
        fx.Open();
        var mark = HomeFixture.Find("stage5")!.transform.Find("_trfarea")!;
        Assert.Equal("trf_gold", mark.Find("_trf1")!.gameObject.GetComponent<SpriteRenderer>()!.sprite!.name);
    }

    [Theory]
    // last login, tutorial step, trophies on, bonus given
    [InlineData("20261223", 5, true, true)]
    [InlineData("", 5, true, true)]
    [InlineData("20261224", 5, true, false)]
    [InlineData("20261225", 5, true, false)]
    [InlineData("20261223", 2, true, false)]
    [InlineData("20261223", 5, false, false)]
    public void The_daily_bonus_comes_once_a_day_outside_the_tutorial_with_trophies_on(string last, int tutflg, bool trophies, bool given)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(3, tutflg);
        HomeFixture.Edit(g => { g.loginDate = last; g.neji = 5; g.playcnt = 7; });
        // The switch is static and is set before the start, which decides about the bonus.
        main._trfFlg = trophies;
        fx.Open();
        var g = HomeFixture.Record();
        // A bonus adds 30 screws and one to the day count and stores today: 5 becomes 35 and 7
        // becomes 8. Without one all three values stay as they were. The last login must lie
        // before today or be empty; a later date such as 20261225 gives nothing.
        Assert.Equal(given ? (35, 8, "20261224") : (5, 7, last), (g.neji, g.playcnt, g.loginDate));
        Assert.Equal(given, AlertControl.alertList.Contains("Stage/LoginBonusAlt"));
        // A second start on the same day must not pay again.
        fx.Open();
        Assert.Equal(given ? 35 : 5, HomeFixture.Record().neji);
    }

    [Fact]
    public void The_daily_bonus_panel_sends_thirty_screws_one_a_frame()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(3);
        HomeFixture.Edit(g => g.loginDate = "20261223");
        fx.Open();
        var panel = HomeFixture.Find(AlertControl.ActiveName)!;
        Assert.NotNull(panel.GetComponent<LoginBonus>());
        int Screws() => SceneManager.ActiveScene!.Objects.Count(o => o && o.GetComponent<NejiParticle>() != null);
        fx.Host.RunFrames(10);
        // At one screw a frame ten are due; the range allows one either way.
        Assert.InRange(Screws(), 9, 11);
        // Fifty frames in all leave ample time for the thirty screws, so the panel's remaining
        // count must have reached zero.
        fx.Host.RunFrames(40);
        Assert.Equal(0, panel.GetComponent<LoginBonus>()!.trfGetNeji);
        Assert.Equal(1 + 30, fx.Host.Sound.Played.Count(p => p == "syakin")); // the panel's own sound, then one a screw
        Assert.Equal(30, HomeFixture.Record().neji); // paid once at the start; the panel only shows them
    }

    [Theory]
    // step, the box's arrows (toward the target on our map: the hut stands at the top left), arrow at, hut shown, locked stages
    [InlineData(1, "←", "house", true, new[] { 1, 2 })]
    [InlineData(2, "↑", "stage2", false, new[] { 1 })]
    [InlineData(3, "←", "house", true, new[] { 1, 2, 3 })]
    [InlineData(4, "↓", "stage3", false, new[] { 1, 2 })]
    public void Each_tutorial_step_points_at_its_next_tap_and_locks_the_rest(int step, string arrows, string target, bool hut, int[] locked)
    {
        using var fx = new HomeFixture();
        // Steps 3 and 4 need stage 3 open, while the first two are played with stages 1 and 2.
        HomeFixture.Progress(step >= 3 ? 3 : 2, step);
        fx.Open();
        var comment = HomeFixture.Find("AlertComment")!.transform.Find("alertcomTxt")!.gameObject.GetComponent<Text>()!;
        Assert.EndsWith("\n" + string.Concat(Enumerable.Repeat(arrows, 9)), comment.text);
        var arrow = HomeFixture.Find("tutyajibs")!;
        var at = HomeFixture.Any(target)!.transform.position;
        // Only X and Y are compared, which leaves the arrow free to have a depth of its own.
        Assert.Equal((at.X, at.Y), (arrow.transform.position.X, arrow.transform.position.Y));
        Assert.Equal(hut, HomeFixture.Shown("house"));
        var home = HomeFixture.Find("main")!.GetComponent<main>()!;
        foreach (var s in locked)
        {
            var button = HomeFixture.Any("stage" + s)!;
            // A locked stage has no collider for a tap to hit and is missing from the controller's
            // list, so neither way of playing can start it.
            Assert.Null(button.GetComponent<Collider2D>());
            Assert.DoesNotContain(button, home.btnList);
        }
        Assert.False(HomeFixture.Any("trfButton")!.activeSelf);
        if (hut) Assert.Equal("Click!!", HomeFixture.Find("powupval")!.transform.Find("Text")!.gameObject.GetComponent<TextMesh>()!.text);
    }

    [Fact]
    public void The_counters_write_balances_with_thousands_separators_and_follow_a_change()
    {
        using var fx = new HomeFixture();
        HomeFixture.Edit(g => { g.point = 50000; g.neji = 1234; });
        fx.Open();
        fx.Host.RunFrames(1);
        string Shown(string name) => HomeFixture.Find(name)!.GetComponent<TextMesh>()!.text;
        Assert.Equal(("50,000", "1,234"), (Shown("points"), Shown("nejis")));
        // SetPoint adds to the balance: 50,000 less 49,999 leaves 1, and the counter shows it
        // after the next frame.
        PCon.SetPoint(-49999);
        fx.Host.RunFrames(1);
        Assert.Equal("1", Shown("points"));
    }
}
