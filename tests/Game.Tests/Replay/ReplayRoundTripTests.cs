using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Replay;

/// <summary>A battle recorded as a player plays it, then played back headless from its replay alone.</summary>
public class ReplayRoundTripTests
{
    /// <summary>
    /// 130 seconds at 30 frames a second, 3900 frames, as a limit for a battle that does not end.
    /// </summary>
    private const int MostFrames = 130 * 30;

    /// <summary>Plays a battle with a steering pattern and a few skill presses until the recorder keeps it.</summary>
    internal static Game.Replay Record(GameFixture fx, int stage, int pauseAt = -1, string skillKey = "space")
    {
        ReplayPlayer.Install();
        GameEntry.PrepareBattle(stage);
        fx.Host.Load(BattleScene.Name);
        var input = fx.Host.Input;
        for (int f = 0; f < MostFrames && ReplayRecorder.Last is null; f++)
        {
            // The integer division keeps the direction for 60 frames and then turns it by 1.3
            // radians: frame 150 gives 2 x 1.3 = 2.6. The stick rests for the first 30 frames of
            // each 400.
            float a = f / 60 * 1.3f;
            input.Axes["Horizontal"] = f % 400 < 30 ? 0f : MathF.Cos(a) * 0.83f;
            input.Axes["Vertical"] = f % 400 < 30 ? 0f : 0.3f + MathF.Sin(a) * 0.61f; // away from the wave at the field's foot
            // The key is down for a single frame, at 300, 750, 1200 and so on.
            if (f % 450 == 300) input.KeysHeld.Add(skillKey); else input.KeysHeld.Remove(skillKey);
            if (f == pauseAt) GamePause.Set(true);
            if (f == pauseAt + 90) GamePause.Set(false); // three seconds paused, the stick still moving
            fx.Host.RunFrames(1);
        }
        return ReplayRecorder.Last ?? throw new Xunit.Sdk.XunitException($"stage {stage}: the battle did not end within {MostFrames} frames");
    }

    /// <summary>Plays a replay headless until its end has been checked.</summary>
    internal static void Play(GameFixture fx, Game.Replay replay)
    {
        // The viewer's input stays empty, so the replay alone steers. If the end is not reached
        // within the limit, the verdict stays Pending and the caller's check fails.
        ReplayDriver.Start(fx.Host.Loop, replay);
        var viewer = new InputFrame();
        for (int f = 0; f < MostFrames + 200 && ReplayPlayer.Verdict == ReplayVerdict.Pending; f++)
            ReplayDriver.Tick(fx.Host.Loop, viewer);
    }

    /// <summary>Every kind of stage, each played to its end: plain, each field's hazards, bosses past their arrival, the extra stages.</summary>
    [Theory]
    [InlineData(1, 1, 1)]       // trees and rocks
    [InlineData(12, 2, 20)]     // tumbleweeds
    [InlineData(16, 3, 30)]     // coconuts and the wave
    [InlineData(26, 4, 40)]     // fireball volleys
    [InlineData(10, 5, 30)]     // a boss with a fixed look
    [InlineData(35, 9, 50)]     // a boss whose look is drawn, among fireballs
    [InlineData(10001, 7, 50)]  // comets and the extra stages' boss
    [InlineData(10005, 1, 50)]
    public void A_replay_plays_the_same_battle_second_by_second_to_the_same_end(int stage, int seed, int level)
    {
        using var fx = new GameFixture(seed);
        var record = new GameInfo().MyLoad();
        record.Set(record.lvlUpTbl, PCon.key_char + "1", level); // strong enough to see the boss come
        record.MySave();
        var recorded = ReplayCodec.Read(ReplayCodec.Write(Record(fx, stage)), GameVersion.Build);
        Assert.NotNull(recorded.Result);
        Assert.True(recorded.Samples.Count >= 3, $"the battle lasted under three seconds: {recorded.Result}");
        Assert.Contains(recorded.Frames, fr => fr.X != 0);
        if (recorded.Header.BossFlg)
            Assert.True(recorded.Samples.Count > 65, $"stage {stage}: the battle ended after {recorded.Samples.Count} s, before the boss had been out a few seconds");

        // played as a fresh start of the game would play it (nothing of the recording run left), after another battle
        HeadlessStart.UseDataFolder(Path.Combine(fx.DataDir, "later"));
        GameEntry.PrepareBattle(3);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunFrames(45);
        HeadlessStart.UseDataFolder(Path.Combine(fx.DataDir, "fresh"));

        Play(fx, recorded);
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }

    [Fact]
    public void A_boss_stage_replays_the_same_in_a_fresh_start_that_has_read_no_insect_pictures_yet()
    {
        using var fx = new GameFixture(seed: 8);
        var recorded = Record(fx, 5);
        Assert.Contains(recorded.Events, e => e.Kind == ReplayEventKind.BossIn);
        // the boss draws its looks from the pictures a stage button read; a fresh start watching a replay has not read them
        GameStatics.Reset();
        ReplayPlayer.Install();
        Play(fx, recorded);
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }

    [Fact]
    public void A_later_battle_of_a_session_starts_its_own_random_sequence_and_replays_from_it()
    {
        using var fx = new GameFixture(seed: 6);
        var first = Record(fx, 1);
        ReplayRecorder.Reset(); // the next battle is recorded afresh
        fx.Host.Loop.Reset(); // on its own clock, as a switch of scenes starts it
        var second = Record(fx, 2); // the session has taken millions of draws by now
        Assert.True(first.Header.RngDraws <= ReplayLimits.MaxRngDrawsPerSecond);
        Assert.True(second.Header.RngDraws <= ReplayLimits.MaxRngDrawsPerSecond, $"{second.Header.RngDraws} draws before the second battle");
        Assert.NotEqual(first.Header.RngSeed, second.Header.RngSeed);
        HeadlessStart.UseDataFolder(Path.Combine(fx.DataDir, "fresh")); // watched in a new start of the game
        Play(fx, ReplayCodec.Read(ReplayCodec.Write(second), GameVersion.Build));
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }

    [Fact]
    public void A_battle_in_controller_mode_replays_the_same_with_the_keyboards_A_key()
    {
        using var fx = new GameFixture(seed: 12);
        main._switchFlg = true;
        var recorded = Record(fx, 1, skillKey: "return");
        // Controller mode is switched off before playback, so the replay has to bring it back from
        // its header.
        main._switchFlg = false;
        Assert.True(recorded.Header.ControllerMode);
        Assert.Contains(recorded.Frames, f => (f.Keys & ReplayKeys.Return) != 0);
        Play(fx, recorded);
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }

    [Fact]
    public void A_battle_paused_midway_replays_the_same()
    {
        using var fx = new GameFixture(seed: 8);
        // The pause lasts from frame 600 to 690 while the stick input goes on.
        var recorded = Record(fx, 1, pauseAt: 600);
        Play(fx, recorded);
        Assert.True(ReplayPlayer.Verdict == ReplayVerdict.Matches, ReplayPlayer.Mismatch);
    }

    [Fact]
    public void A_replay_whose_input_was_changed_is_reported_as_going_differently()
    {
        using var fx = new GameFixture(seed: 5);
        var replay = Record(fx, 1);
        // Mirrors the stick from frame 300, ten seconds in, so the battle begins as recorded and
        // then drifts from the stored samples.
        for (int i = 300; i < replay.Frames.Count; i++)
            replay.Frames[i] = replay.Frames[i] with { X = (sbyte)-replay.Frames[i].X, Y = (sbyte)-replay.Frames[i].Y };

        Play(fx, replay);

        Assert.Equal(ReplayVerdict.Differs, ReplayPlayer.Verdict);
        // The mismatch names the second at which the horde sizes first disagreed with the record.
        Assert.Matches(@"^at \d+ s the hordes were", ReplayPlayer.Mismatch);
    }

    [Fact]
    public void Playing_a_replay_pays_nothing_and_leaves_the_players_record_as_it_was()
    {
        using var fx = new GameFixture(seed: 9);
        var replay = Record(fx, 1);
        ReplayDriver.Leave();
        fx.Host.RunFrames(1);
        PCon.SetPoint(123);
        var store = Path.Combine(fx.DataDir, "prefs.json");
        // The whole store is compared byte for byte, so a change to any saved value would show,
        // not just to the points.
        var before = File.ReadAllBytes(store);

        Play(fx, replay);
        // 150 frames are five seconds, well past the moment of payment.
        fx.Host.RunFrames(150); // the result panel pays two seconds after the whistle
        ReplayDriver.Leave();
        fx.Host.RunFrames(1);

        Assert.False(ReplayPlayer.Active);
        Assert.Equal(before, File.ReadAllBytes(store));
        // Drops the record held in memory, so that the points have to come from the store.
        GameInfo._LoadGObj = null;
        Assert.Equal(123, PCon.GetPoint());
    }

    [Fact]
    public void Seeking_back_plays_the_battle_again_from_its_start_to_the_frame()
    {
        using var fx = new GameFixture(seed: 4);
        var replay = Record(fx, 1);
        ReplayDriver.Start(fx.Host.Loop, replay);
        var viewer = new InputFrame();
        for (int i = 0; i < 900; i++) ReplayDriver.Tick(fx.Host.Loop, viewer);
        var at900 = BattleWatch.Sizes();

        // Frame 300 lies behind the current one, so the battle is run again from its start. Going
        // on to 900 must then give the same sizes as the first pass.
        ReplayDriver.SeekTo(fx.Host.Loop, 300);
        Assert.Equal(300, ReplayPlayer.Frame);
        ReplayDriver.SeekTo(fx.Host.Loop, 900);

        Assert.Equal(at900, BattleWatch.Sizes());
        // Seeking to the middle of a battle must not judge its end.
        Assert.Equal(ReplayVerdict.Pending, ReplayPlayer.Verdict);
    }
}

/// <summary>The result and defeat panels tell the battle's story and keep its replay on request.</summary>
public class StoryCardTests
{
    [Fact]
    public void The_panel_of_a_finished_battle_tells_its_story_and_saves_its_replay_for_good()
    {
        using var fx = new GameFixture(seed: 3);
        var shelf = new ReplayShelf(Path.Combine(fx.DataDir, "replays"));
        ReplayRecorder.Shelf = shelf;
        try
        {
            var replay = ReplayRoundTripTests.Record(fx, 1);
            fx.Host.RunFrames(120); // the result panel opens two seconds after the whistle
            // A lost battle opens another panel than a finished one, and the card has to be on
            // whichever applies.
            var panel = replay.Result!.Lost ? "DeadEnd" : "endUI";
            var card = GameObject.Find("Canvas")!.transform.Find(panel + "/StoryCard")!.gameObject.GetComponent<BattleStoryCard>()!;
            // The expected sentence is worked out from the replay itself, and the check for
            // emptiness keeps two blank texts from passing as equal.
            string want = new BattleStory(replay.Samples, replay.Events, replay.Result).Line;

            Assert.False(string.IsNullOrEmpty(want));
            Assert.Equal(want, card.line!.text);
            Assert.True(card.card!.activeSelf, "at 1280x720 the card has room beside the panel");
            Assert.True(card.card.transform.Find("StoryChart")!.childCount > 8, "the chart holds no lines");
            card.save!.Click();
            // One click keeps exactly one file, under the name the recorder gave it.
            Assert.Equal(Path.GetFileName(ReplayRecorder.LastFile), Path.GetFileName(Assert.Single(shelf.Saved())));
            Assert.Equal("Replay saved", card.saveText!.text);
        }
        finally { ReplayRecorder.Shelf = null; }
    }
}
