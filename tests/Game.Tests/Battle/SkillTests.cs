/*
 * Tests the skill gauge and the dash it releases, using a LeaderArena in place of the full battle
 * scene. AddCounter fills the gauge, SkillStart spends it, and the player's DashSteps then counts
 * down once per physics step. The button tests reach the same dash through ButtonState or the
 * space key, both of which act on letting go.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class SkillTests
{
    private static void Charge(ActionSkill g, int times)
    {
        for (int i = 0; i < times; i++) g.AddCounter();
    }

    [Fact]
    public void The_seventeenth_charge_fills_the_gauge_and_release_fires_a_150_step_dash()
    {
        using var a = new LeaderArena();
        a.Host.RunSteps(1);
        var g = a.Gauge;
        Charge(g, 16);
        Assert.Equal(0.96f, g.Charge, 1e-4f);
        // At 16 × 0.06 = 0.96 the gauge is not full, so this neither fires nor costs any charge.
        g.SkillStart();
        Assert.Equal(0, a.Player.DashSteps);
        Assert.Equal(0.96f, g.Charge, 1e-4f);
        g.AddCounter();
        Assert.True(g.Charge > 1f);
        // A full gauge takes no more, so it stays at 17 × 0.06 = 1.02.
        g.AddCounter();
        Assert.Equal(1.02f, g.Charge, 1e-4f);
        g.SkillStart();
        Assert.Equal(ActionSkill.DashLength, a.Player.DashSteps);
        Assert.Equal(0f, g.Charge);
        // Charges gained during a dash are lost; the gauge fills again only once DashSteps is back
        // at 0.
        Charge(g, 5);
        Assert.Equal(0f, g.Charge);
        a.Host.RunSteps(149);
        Assert.Equal(1, a.Player.DashSteps);
        a.Host.RunSteps(1);
        Assert.Equal(0, a.Player.DashSteps);
        g.AddCounter();
        Assert.Equal(ActionSkill.ChargeStep, g.Charge, 1e-5f);
    }

    [Fact]
    public void The_button_fires_on_release_not_on_press()
    {
        using var a = new LeaderArena();
        var btn = new GameObject("SkillBtnV2");
        var state = btn.AddComponent<ButtonState>();
        btn.AddComponent<bSkillBtnV2>();
        a.Host.RunFrames(1);
        Charge(a.Gauge, 17);
        state.OnPress();
        // Frames pass with the button held, to show that holding alone does not fire.
        a.Host.RunFrames(2);
        Assert.Equal(0, a.Player.DashSteps);
        state.OnRelease();
        a.Host.RunFrames(1);
        Assert.True(a.Player.DashSteps > 0);
    }

    [Fact]
    public void Letting_go_of_the_space_key_fires_a_full_gauge()
    {
        using var a = new LeaderArena();
        new GameObject("SkillBtnV2").AddComponent<bSkillBtnV2>();
        a.Host.RunFrames(1);
        Charge(a.Gauge, 17);
        a.Host.Input.KeysHeld.Add("space");
        a.Host.RunFrames(2);
        Assert.Equal(0, a.Player.DashSteps);
        a.Host.Input.KeysHeld.Remove("space");
        a.Host.RunFrames(1);
        Assert.True(a.Player.DashSteps > 0);
    }

    [Fact]
    public void Button_signals_fire_once_each()
    {
        using var a = new LeaderArena();
        var state = new GameObject("b").AddComponent<ButtonState>();
        // A release with no press before it must not raise the up signal.
        state.OnRelease();
        Assert.False(state.IsUp());
        state.OnPress();
        state.OnPress();
        Assert.True(state.IsPressed());
        // Reading IsDown or IsUp uses the signal up, so a second read gives false, while IsPressed
        // keeps reporting the held state.
        Assert.True(state.IsDown());
        Assert.False(state.IsDown());
        state.OnRelease();
        Assert.False(state.IsPressed());
        Assert.True(state.IsUp());
        Assert.False(state.IsUp());
    }

    [Fact]
    public void A_full_gauge_blinks_five_frames_up_and_five_down()
    {
        using var a = new LeaderArena();
        a.Host.RunFrames(1);
        Charge(a.Gauge, 17);
        var flash = a.Gauge.transform.Find("efflash")!.gameObject.GetComponent<SpriteRenderer>()!;
        // Starts from fully transparent so the frame counts below have a known origin.
        flash.color = new Color(1f, 1f, 1f, 0f);
        var seen = new List<float>();
        for (int i = 0; i < 15; i++)
        {
            a.Host.RunFrames(1);
            seen.Add(flash.color.a);
        }
        // Index 4 is the fifth frame, where the flash peaks; it is gone at the tenth and back at
        // the fifteenth.
        Assert.Equal(1f, seen[4], 1e-4f);
        Assert.Equal(0f, seen[9], 1e-4f);
        Assert.Equal(1f, seen[14], 1e-4f);
        Assert.True(seen[2] > seen[1] && seen[7] < seen[6]);
        Assert.Equal(new Vector3(1.02f, 1.02f, 0f), a.Gauge.transform.Find("en")!.localScale);
    }
}
