/*
 * Checks the short effects that Fx hands out: pooled ones hide when they end and are used again,
 * unpooled ones destroy themselves. Frames of 0.05 seconds are run because each then moves the hit
 * animation on by one picture.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Battle;

public class CombatEffectTests
{
    [Fact]
    public void A_pooled_hit_effect_plays_its_eight_frames_then_hides_and_a_reuse_restarts_it()
    {
        using var a = new LeaderArena();
        var ef = Fx.Pooled("Stage/attack_0", new Vector3(1f, 2f, 0f), 1)!;
        var sr = ef.GetComponent<SpriteRenderer>()!;
        a.Host.RunFrames(1, 0.05f);
        Assert.Equal("attack_0_1", sr.sprite!.name);
        a.Host.RunFrames(5, 0.05f);
        Assert.True(ef.activeSelf);
        // Asked for again after six frames, the same object comes back and starts over, so one
        // frame later it shows picture 1 and not 7.
        Assert.Same(ef, Fx.Pooled("Stage/attack_0", new Vector3(3f, 2f, 0f), 1));
        a.Host.RunFrames(1, 0.05f);
        Assert.Equal("attack_0_1", sr.sprite!.name);
        a.Host.RunFrames(7, 0.05f);
        Assert.False(ef.activeSelf);
    }

    [Fact]
    public void Floating_texts_rise_and_the_slime_sparkle_removes_itself()
    {
        using var a = new LeaderArena();
        var up = Fx.Pooled("Stage/up1", Vector3.Zero)!;
        var sp = Fx.Unpooled("Stage/sp", Vector3.Zero)!;
        a.Host.RunFrames(4, 0.05f);
        Assert.True(up.transform.position.Y > 0.1f);
        Assert.Equal(0f, sp.transform.position.Y);
        a.Host.RunFrames(6, 0.05f);
        // True once the object is destroyed, while the pooled text is only inactive.
        Assert.True(sp == null);
        Assert.False(up.activeSelf);
    }
}
