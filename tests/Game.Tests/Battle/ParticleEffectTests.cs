/*
 * Checks small scene effects by driving them frame by frame in an otherwise empty scene. Each test
 * attaches one component to a bare object and reads the outcome after a set number of frames. A
 * destroyed object compares equal to null although the variable still holds a reference, so the
 * null checks tell removal from mere hiding.
 */
namespace Dravonel.Game.Tests.Battle;

public class ParticleEffectTests
{
    [Fact]
    public void A_flip_book_cycles_its_frames_one_per_period_strictly_after_it()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var go = new GameObject("anim");
        var img = go.AddComponent<Image>();
        var anim = go.AddComponent<UIImgAnim>();
        anim.imgName = "Stage/zokusei";
        anim.imgNames = ["zokusei_2", "zokusei_3", "zokusei_4"];
        anim.tline = 0.2f;

        var shown = new List<string?>();
        // The elapsed time restarts at zero on a change: were the 0.1 s surplus kept, the second
        // change would come at frame 5, not 6. The twelfth frame wraps from the third name to the
        // first.
        for (int i = 0; i < 12; i++) { fx.Host.RunFrames(1, 0.1f); shown.Add(img.sprite?.name); }

        // 0.1 + 0.1 is not above 0.2: a frame change every third frame.
        Assert.Equal(new string?[] { null, null, "zokusei_2", "zokusei_2", "zokusei_2", "zokusei_3", "zokusei_3", "zokusei_3", "zokusei_4", "zokusei_4", "zokusei_4", "zokusei_2" }, shown);
    }

    [Fact]
    public void A_rising_text_lives_forty_frames()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var go = new GameObject("up");
        var body = go.AddComponent<Rigidbody2D>();
        go.AddComponent<EffectControlUp>();
        // No frame has run yet, so adding the component must itself switch off gravity and
        // rotation.
        Assert.Equal(0f, body.gravityScale);
        Assert.True(body.freezeRotation && body.continuous);
        fx.Host.RunFrames(39);
        Assert.True(go != null);
        fx.Host.RunFrames(1);
        Assert.True(go == null);
    }

    [Fact]
    public void A_follower_label_stays_two_units_under_the_player_and_keeps_its_depth()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var player = new GameObject("player");
        var label = new GameObject("label");
        label.transform.position = new Vector3(0, 0, 3);
        label.AddComponent<Fout>();
        player.transform.position = new Vector3(4, 1, 0);
        fx.Host.RunFrames(1);
        Assert.Equal(new Vector3(4, -1, 3), label.transform.position);
        label.GetComponent<Fout>()!.End();
        Assert.False(label.activeSelf);
    }

    [Fact]
    public void An_ended_effect_is_hidden_not_removed()
    {
        using var fx = new ResultFixture();
        fx.Empty();
        var go = new GameObject("fx");
        go.AddComponent<EffectControl>().EffectEnd("ignored");
        // The frame gives a removal deferred to its end time to happen, so the check below would
        // catch one.
        fx.Host.RunFrames(1);
        Assert.True(go != null);
        Assert.False(go.activeSelf);
    }
}
