/*
 * Plays daily challenge battles in a headless host and checks both what they start from and what
 * they leave behind. DailyBattle.Prepare comes first, loading the battle scene starts the fight,
 * and loading "Main" ends it and brings the player's own record back. Record runs that whole path
 * and returns the replay; the daily card tests use it too.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Daily;

/// <summary>A challenge battle starts as every player's does and leaves the player's own record alone.</summary>
public class DailyBattleTests
{
    /// <summary>A day whose challenge is no boss stage (stage 14).</summary>
    internal static readonly DateOnly Day = new(2027, 1, 5);
    /// <summary>
    /// An upper bound of 3900 frames, so a battle that does not end fails the test instead of
    /// looping forever.
    /// </summary>
    private const int MostFrames = 130 * 30;

    /// <summary>Plays the challenge of <paramref name="day"/> with a steering pattern until the recorder keeps it.</summary>
    internal static Game.Replay Record(GameFixture fx, DateOnly day, float turn = 1.3f)
    {
        ReplayPlayer.Install();
        DailyBattle.Prepare(DailyChallenge.For(day));
        fx.Host.Load(BattleScene.Name);
        var input = fx.Host.Input;
        for (int f = 0; f < MostFrames && ReplayRecorder.Last is null; f++)
        {
            // The division is between integers, so the direction holds for 60 frames: with turn
            // 1.3, frames 0 to 59 use angle 0 and frames 60 to 119 use 1.3.
            float a = f / 60 * turn;
            input.Axes["Horizontal"] = MathF.Cos(a) * 0.83f;
            input.Axes["Vertical"] = 0.3f + MathF.Sin(a) * 0.61f;
            fx.Host.RunFrames(1);
        }
        var replay = ReplayRecorder.Last ?? throw new Xunit.Sdk.XunitException("the challenge battle did not end");
        // Leaves the battle, so the caller continues with the player's own record.
        fx.Host.Load("Main");
        return replay;
    }

    [Fact]
    public void The_battle_fights_with_the_challenges_insect_and_gives_the_players_record_back_untouched()
    {
        using var fx = new GameFixture(seed: 3);
        PCon.SetCharFlg("2");
        PCon.SetPlayer(2);
        PCon.SetPoint(777);
        var rec = new GameInfo().MyLoad();
        rec.stmn = 3;
        rec.MySave();
        var store = Path.Combine(fx.DataDir, "prefs.json");
        // Taken after the last save, so any later write that changes the file shows in the byte
        // comparison below.
        var before = File.ReadAllBytes(store);
        var c = DailyChallenge.For(Day);

        DailyBattle.Prepare(c);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunFrames(5);
        // These reads happen while the battle runs, so they must show the challenge's values and
        // not the player's.
        Assert.Equal(c.Species, PCon.GetPlayer());
        Assert.Equal(c.Level, PCon.GetLevel(c.Species.ToString(System.Globalization.CultureInfo.InvariantCulture)));
        Assert.Equal(c.Stage, BattleStartBtn.nowStage);
        Assert.Equal(DailyBattle.RecordId(c), new GameInfo().MyLoad()._ID);

        fx.Host.Load("Main");
        Assert.Null(DailyBattle.Current);
        Assert.Equal(before, File.ReadAllBytes(store));
        Assert.Equal((2, 777, 3), (PCon.GetPlayer(), PCon.GetPoint(), new GameInfo().MyLoad().stmn));
    }

    [Fact]
    public void Two_players_challenge_battles_start_alike_and_the_replay_names_the_day()
    {
        using var fx = new GameFixture(seed: 4);
        var one = Record(fx, Day);
        // A new data folder stands for a second player within the same fixture.
        HeadlessStart.UseDataFolder(Path.Combine(fx.DataDir, "other-player"));
        PCon.SetPoint(50_000); // another player, far along: the challenge's start is the same
        // Disturbs the shared random state; the equal RngSeed and RngDraws below show that the
        // battle does not depend on it.
        Rng.Seed(999);
        var two = Record(fx, Day, turn: 0.7f);

        Assert.Equal(Day, one.Header.Daily);
        Assert.Equal(one.Header.Record, two.Header.Record);
        Assert.Equal((one.Header.RngSeed, one.Header.RngDraws, one.Header.Stage), (two.Header.RngSeed, two.Header.RngDraws, two.Header.Stage));
        Assert.NotEqual(one.Samples.Select(s => s.Points), two.Samples.Select(s => s.Points)); // the input made them differ
        // The day must also survive being written to bytes and read back.
        Assert.Equal(Day, ReplayCodec.Read(ReplayCodec.Write(one), GameVersion.Build).Header.Daily);
    }
}
