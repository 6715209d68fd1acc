/*
 * Plays a whole battle with a pause in the middle, passes the recording through the codec, and
 * replays it until the player gives a verdict on whether the two ends match.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Replay;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Manners;

public class PauseReplayTests
{
    [Fact]
    public void A_battle_paused_with_Esc_replays_to_the_same_end_and_the_recorded_Esc_does_not_stop_the_replay()
    {
        using var fx = new GameFixture(seed: 5);
        ReplayPlayer.Install();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(BattleScene.Name);
        var input = fx.Host.Input;
        int pausedFrames = 0;
        // Ends as soon as a finished recording exists. The cap of 3900 frames keeps a battle that
        // never ends from hanging the test.
        for (int f = 0; f < 130 * 30 && ReplayRecorder.Last is null; f++)
        {
            // f / 60 is an integer division, so the steering holds one direction for 60 frames and
            // then turns by 1.3 radians.
            float a = f / 60 * 1.3f;
            input.Axes["Horizontal"] = MathF.Cos(a) * 0.83f;
            input.Axes["Vertical"] = 0.3f + MathF.Sin(a) * 0.61f;
            // The key is down for single frames, 200 and 290, so frames 200 to 289 count as
            // paused, which makes the 90 expected below.
            if (f == 200 || f == 290) input.KeysHeld.Add("escape"); else input.KeysHeld.Remove("escape");
            fx.Host.RunFrames(1);
            if (GamePause.IsPaused) pausedFrames++;
        }
        Assert.Equal(90, pausedFrames); // Esc paused it, Esc three seconds later resumed it
        var recorded = ReplayCodec.Read(ReplayCodec.Write(ReplayRecorder.Last!), GameVersion.Build);

        ReplayDriver.Start(fx.Host.Loop, recorded);
        var viewer = new InputFrame();
        for (int f = 0; f < 130 * 30 + 200 && ReplayPlayer.Verdict == ReplayVerdict.Pending; f++)
        {
            ReplayDriver.Tick(fx.Host.Loop, viewer);
            Assert.False(GamePause.IsPaused);
        }
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }
}
