using Dravonel.Game.Tests.Battle;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The replay viewer as a person drives it: its own keys, its strip, and its end.</summary>
public class ReplayViewerTests
{
    /// <summary>The viewer's input for a host frame with these keyboard keys down, through the player's bindings.</summary>
    private static InputFrame Keys(params string[] down)
    {
        var frame = new InputFrame();
        frame.RawKeys.UnionWith(down);
        KeyBindings.Current.Translate(frame.RawKeys, frame.KeysHeld);
        return frame;
    }

    private static string Badge() => ReplayOverlay.Current!.badge!.text;

    [Theory]
    [InlineData(null)]
    [InlineData("k")]      // the skill moved off Space
    [InlineData("escape")] // the skill took the pause key's place
    public void Space_pauses_and_resumes_a_replay_whatever_the_battle_keys_are_bound_to_and_the_strip_says_so(string? skillKey)
    {
        using var fx = new GameFixture(seed: 3);
        var replay = ReplayRoundTripTests.Record(fx, 1);
        try
        {
            if (skillKey != null) KeyBindings.Current.Bind("skill", skillKey);
            ReplayDriver.Start(fx.Host.Loop, replay);
            for (int i = 0; i < 60; i++) ReplayDriver.Tick(fx.Host.Loop, Keys());
            Assert.Equal(Com.MsgFormat("ReplaySpeed", "REPLAY · {0}×", 1), Badge());

            ReplayDriver.Tick(fx.Host.Loop, Keys("space"));
            int at = ReplayPlayer.Frame;
            for (int i = 0; i < 10; i++) ReplayDriver.Tick(fx.Host.Loop, Keys(i < 5 ? "space" : ""));
            Assert.True(ReplayDriver.Paused);
            Assert.Equal(at, ReplayPlayer.Frame);
            Assert.Equal(Com.Msg("ReplayPaused", "REPLAY · PAUSED"), Badge());

            ReplayDriver.Tick(fx.Host.Loop, Keys("space"));
            ReplayDriver.Tick(fx.Host.Loop, Keys());
            Assert.False(ReplayDriver.Paused);
            Assert.True(ReplayPlayer.Frame > at);
            Assert.Equal(Com.MsgFormat("ReplaySpeed", "REPLAY · {0}×", 1), Badge());
        }
        finally { KeyBindings.Current = new KeyBindings(); }
    }

    [Fact]
    public void At_the_end_the_replay_holds_on_the_last_frame_and_offers_a_way_out()
    {
        using var fx = new GameFixture(seed: 6);
        var replay = ReplayRoundTripTests.Record(fx, 1);
        ReplayDriver.Start(fx.Host.Loop, replay);
        for (int i = 0; i < ReplayDriver.Length - 1; i++) ReplayDriver.Tick(fx.Host.Loop, Keys());
        var leave = ReplayOverlay.Current!.leave!;
        Assert.False(leave.activeSelf);
        for (int i = 0; i < 30; i++) ReplayDriver.Tick(fx.Host.Loop, Keys());
        Assert.Equal(ReplayDriver.Length, ReplayPlayer.Frame);
        Assert.True(leave.activeSelf);
        Assert.False(ReplayOverlay.Current!.keys!.activeSelf);
        // the result panel's own buttons would lie under the strip: its way out stands in for them
        if (MainControl.endUI is { activeInHierarchy: true } end)
            Assert.False(end.transform.Find("nextBtn")!.gameObject.activeSelf || end.transform.Find("modEndControl")!.gameObject.activeSelf);

        leave.GetComponent<Button>()!.Click();
        fx.Host.RunFrames(2);
        Assert.False(ReplayPlayer.Active);
        Assert.NotEqual("SampleScene", fx.Host.Scene.name);
    }

    [Fact]
    public void The_replay_s_tail_holds_the_longest_end_a_battle_shows()
    {
        // first place with gold in both trophies on a first visit: the count-up twice, six levels of screws
        using var fx = new ResultFixture();
        var mc = fx.Battle(1);
        fx.Host.RunSeconds(1);
        MainControl.SetPoint(5000);
        fx.RunUntil(() => CountDownControl.CountDownTime < 0.2f, 101);
        ResultFixture.MakeLargest("player");
        mc.trfGetLvl = 3;
        mc.trfPGetLvl = 3;
        (mc._trfcnt, mc._trPfcnt) = (10000, 1000000); // the targets past gold, so the horde made largest does not count again from bronze
        fx.RunUntil(() => !MainControl.Process, 2);
        int frames = 0;
        bool Settled()
        {
            var end = GameObject.Find("end")?.GetComponent<EndControl>();
            return end != null && end.addCoin == 0 && end.totalCoin > 0 && end.scale <= 0 && !end.IsInvoking(nameof(EndControl.AddSecond))
                && !end.IsInvoking(nameof(EndControl.AddFirst)) && !mc.IsInvoking(nameof(MainControl.trfEndControl2)) && mc._adcnt == 6 && mc.trfGetNeji == 0
                && MainControl.endUI!.transform.Find("trfEndcont")!.gameObject.activeSelf;
        }
        while (!Settled() && frames < 30 * 30) { fx.Host.RunFrames(1); frames++; }
        Assert.True(Settled());
        Assert.InRange(frames, 8 * 30, ReplayDriver.TailFrames - 15);
    }
}
