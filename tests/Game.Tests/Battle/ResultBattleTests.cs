/*
 * Plays whole stage 1 battles and checks what the result pays, shows and opens next. PlayStage1
 * loads the battle, adds points and screws, waits for the countdown, makes one leader's horde the
 * largest and runs on until the end object exists. The tests then compare the returned figures
 * with the saved record or the result panel, or follow the next button into stage 2. Battle
 * settings and the cached record are static, so each test starts from a new ResultFixture.
 */
using System.Globalization;
namespace Dravonel.Game.Tests.Battle;

public class ResultBattleTests
{
    /// <summary>Plays stage 1 to its end; the given leader ends with the largest horde. Returns the shown points and screws.</summary>
    private static (int points, int screws, MainControl mc) PlayStage1(ResultFixture fx, string winner)
    {
        var mc = fx.Battle(1);
        fx.Host.RunSeconds(1);
        MainControl.SetPoint(100);
        MainControl.SetNeji(7);
        fx.RunUntil(() => CountDownControl.CountDownTime < 0.2f, 101);
        // The horde grows only in the last 0.2 s, which leaves the battle little time to change
        // the ranking again.
        ResultFixture.MakeLargest(winner);
        fx.RunUntil(() => !MainControl.Process, 2);
        fx.RunUntil(() => GameObject.Find("end") != null, 2.2f);
        return (int.Parse(MainControl.points!.text, CultureInfo.InvariantCulture), int.Parse(MainControl.nejis!.text, CultureInfo.InvariantCulture), mc);
    }

    [Theory]
    [InlineData("player", 2)]
    [InlineData("enemy", 1)]
    public void A_full_battle_pays_the_shown_points_twice_for_first_place_and_the_shown_screws(string winner, int times)
    {
        using var fx = new ResultFixture();
        var before = ResultFixture.Record();
        (int point, int neji) start = (before.point, before.neji);
        var (points, screws, mc) = PlayStage1(fx, winner);
        // At stage 1 the award of 100 becomes 110, of which 9 can stay waiting, so at least 101
        // are shown.
        Assert.True(points >= 101 && screws >= 7);
        // Record drops the cached record and loads it again, so these are the saved figures.
        var after = ResultFixture.Record();
        Assert.Equal(start.point + times * points, after.point);
        Assert.Equal(start.neji + screws + MainControl.ScrewsPerTrophyLevel * mc._adcnt, after.neji);
        Assert.Equal(times == 2 ? 1 : 0, PCon.GetStage(2));
        Assert.Equal(times == 2 ? 1 : 0, after.tutflg);
    }

    [Fact]
    public void Winning_stage_1_twice_opens_stage_2_once()
    {
        using var fx = new ResultFixture();
        PlayStage1(fx, "player");
        Assert.Equal(1, PCon.GetStage(2));
        // Moves the stage value, and below it tutflg, on to 2; a second win that opened the stage
        // again would put them back to 1.
        PCon.SetStage(2, 2);
        var rec = ResultFixture.Record();
        rec.tutflg = 2;
        rec.MySave();

        PlayStage1(fx, "player");
        Assert.Equal(2, PCon.GetStage(2));
        Assert.Equal(2, ResultFixture.Record().tutflg);
    }

    [Fact]
    public void The_first_place_count_up_runs_to_twice_the_points_with_the_crown()
    {
        using var fx = new ResultFixture();
        var (points, _, _) = PlayStage1(fx, "player");
        var score = GameObject.Find("EndScore")!.GetComponent<Text>()!;
        var crown = MainControl.endUI!.transform.Find("EndOukan")!.gameObject;
        fx.Host.RunSeconds(1.9f);
        Assert.False(crown.activeSelf);
        fx.Host.RunSeconds(0.2f);
        Assert.True(crown.activeSelf);
        Assert.InRange(crown.transform.localScale.X, 2 * EndControl.CrownRest.X, 3 * EndControl.CrownRest.X);
        fx.Host.RunSeconds(5);
        Assert.Equal(2 * points + " Get!", score.text);
        Assert.Equal(new Vector3(0.02f, 0.04f, 1), crown.transform.localScale);
    }

    [Fact]
    public void The_next_button_leads_home_and_the_stage_just_opened_starts_the_next_battle()
    {
        using var fx = new ResultFixture();
        PlayStage1(fx, "player");
        // Held from the old battle, because a later search by name could find the new battle's
        // canvas instead.
        var oldCanvas = GameObject.Find("Canvas");
        fx.NextThroughHome(2);
        Assert.True(oldCanvas == null);
        Assert.Equal(2, BattleStartBtn.nowStage);
        Assert.Equal(2f, MainControl.stage);
        Assert.True(MainControl.Process);
        Assert.InRange(CountDownControl.CountDownTime, 100.4f, 100.7f);
        Assert.False(MainControl.endUI!.activeSelf);
    }
}
