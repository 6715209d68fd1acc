/*
 * Plays single stages to a quick win and checks what the win leaves behind: the tutorial step in
 * the saved record, the state of the next stage and the set-up of the result panel. A test creates
 * a ResultFixture, sets whatever must differ beforehand, and then calls WinQuickly. That helper
 * saves the tutorial step, starts the battle and runs it until the result object can be found, so
 * the assertions after it read finished state.
 */
namespace Dravonel.Game.Tests.Battle;

public class CountdownStageTests
{
    /// <summary>A battle of the stage cut short: the player's horde is made the largest and the clock set near zero.</summary>
    private static void WinQuickly(ResultFixture fx, int stage, int tutflg)
    {
        var rec = ResultFixture.Record();
        rec.tutflg = tutflg;
        rec.MySave();
        fx.Battle(stage);
        ResultFixture.MakeLargest("player");
        CountDownControl.CountDownTime = 0.1f;
        // The clock needs 0.1 s to run out and the result opens two seconds after that, so a limit
        // of 3 seconds leaves some slack.
        fx.RunUntil(() => GameObject.Find("end") != null, 3);
    }

    /// <summary>
    /// A stage advances the tutorial from one step: stage 1 turns 0 into 1 but leaves 3 alone,
    /// stage 2 turns 2 into 3, and stage 3 turns 4 into 5 and sends the next button to Tutorial
    /// instead of Main.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, "Main")]
    [InlineData(1, 3, 3, "Main")]
    [InlineData(2, 2, 3, "Main")]
    [InlineData(2, 1, 1, "Main")]
    [InlineData(3, 4, 5, "Tutrial")]
    [InlineData(3, 5, 5, "Main")]
    [InlineData(4, 0, 0, "Main")]
    public void A_first_win_moves_the_tutorial_on_only_from_its_expected_step(int stage, int before, int after, string next)
    {
        using var fx = new ResultFixture();
        WinQuickly(fx, stage, before);
        Assert.Equal(after, ResultFixture.Record().tutflg);
        Assert.Equal(1, PCon.GetStage(stage + 1));
        Assert.Equal(next, MainControl.endUI!.transform.Find("nextBtn")!.gameObject.GetComponent<bIntentCont>()!.backScene);
    }

    [Fact]
    public void A_win_on_a_stage_already_open_changes_neither_the_stage_nor_the_tutorial()
    {
        using var fx = new ResultFixture();
        // The value 2 differs from the 1 that a first win stores, so an overwrite would show.
        PCon.SetStage(2, 2);
        WinQuickly(fx, 1, 0);
        Assert.Equal(2, PCon.GetStage(2));
        Assert.Equal(0, ResultFixture.Record().tutflg);
    }

    [Fact]
    public void In_controller_mode_the_offer_goes_the_next_button_centres_and_the_a_key_presses_it()
    {
        using var fx = new ResultFixture();
        main._switchFlg = true;
        WinQuickly(fx, 4, 0);
        var end = MainControl.endUI!.transform;
        Assert.False(end.Find("modEndControl")!.gameObject.activeSelf);
        Assert.True(end.Find("nextBtn/nxb_pcoin_a")!.gameObject.activeSelf);
        Assert.Equal(0.5f, end.Find("nextBtn")!.gameObject.GetComponent<UIRect>()!.anchor.X);
        Assert.Equal(0f, end.Find("nextBtn")!.localPosition.X);
        fx.Host.Input.KeysHeld.Add("a");
        fx.Host.RunFrames(1);
        Assert.Equal("Main", fx.Host.Scene.name);
    }

    [Fact]
    public void In_touch_mode_the_controller_icon_is_hidden_and_the_stick_removed()
    {
        using var fx = new ResultFixture();
        WinQuickly(fx, 4, 0);
        Assert.False(MainControl.endUI!.transform.Find("nextBtn/nxb_pcoin_a")!.gameObject.activeSelf);
        Assert.Null(GameObject.Find("Joystick"));
    }
}
