/*
 * Checks the battle simulator from its option parser up to whole runs of the tool. The constructor
 * opens a headless host on a data folder of its own, and the tests drive it through BattleSeries,
 * BattleRunner, Soak or a hand-placed battle scene. Recording tests start the tool as a child
 * process instead and exchange data with it through files and printed text. Battle state sits in
 * statics such as MainControl and PCon, so a test reads them right after the run it checks. Most
 * expectations rest on repeatability: the same seed and options must give the same battle.
 */
using Dravonel.Game;
using Dravonel.Game.Content;

namespace Dravonel.Simulate.Tests;

public sealed class SimulatorTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so the fresh GUID gives every case a folder
    /// of its own and no saved record carries over.
    /// </summary>
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-simtest-" + Guid.NewGuid().ToString("N"));
    private readonly HeadlessHost host;

    public SimulatorTests()
    {
        host = HeadlessStart.Open(dir);
    }

    public void Dispose()
    {
        // The host is closed before its folder goes. A delete that fails with an IOException is
        // swallowed, so a file still in use leaves a folder behind rather than failing the test.
        HeadlessStart.Close();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// A null result is the parser's refusal. Each string is split at spaces, so "--skills 3"
    /// arrives as two arguments and fails for having one skill where a pair is needed, while
    /// "--battles" lacks its value.
    /// </summary>
    [Theory]
    [InlineData("--stage 0")]
    [InlineData("--stage 41")]
    [InlineData("--battles")]
    [InlineData("--species 17")]
    [InlineData("--fast")]
    [InlineData("--skills 3")]
    [InlineData("--skills 3,-1")]
    [InlineData("--report out.txt")]
    [InlineData("--jobs 0")]
    [InlineData("--limit 0")]
    [InlineData("--daily 2027-1-5")]
    [InlineData("--daily")]
    [InlineData("--rounds 0")]
    [InlineData("--rounds 101")]
    public void Wrong_options_are_refused(string args) => Assert.Null(SimOptions.Parse(args.Split(' ')));

    [Fact]
    public void Options_are_read()
    {
        var o = SimOptions.Parse(["--stage", "10003", "--battles", "50", "--seed", "7", "--species", "8", "--level", "20", "--skills", "3,4", "--csv", "x.csv"])!;
        Assert.Equal((10003, 50, 7, 8, 20, (3, 4), "x.csv"), (o.Stage, o.Battles, o.Seed, o.Species!.Value, o.Level!.Value, o.Skills, o.CsvPath));
    }

    [Fact]
    public void Campaign_options_are_read()
    {
        var o = SimOptions.Parse(["--campaign", "--limit", "50", "--no-stamina", "--players", "5", "--jobs", "3", "--report", "docs/b.png"])!;
        Assert.Equal((true, 50, true, 5, 3, "docs/b.png"), (o.Campaign, o.Limit, o.NoStamina, o.Players!.Value, o.Jobs, o.ReportPath));
    }

    [Fact]
    public void Bench_options_are_read()
    {
        var o = SimOptions.Parse(["--bench", "--sizes", "3000,10000", "--rounds", "5"])!;
        Assert.Equal((true, "3000,10000", 5), (o.Bench, string.Join(",", o.BenchSizes!), o.BenchRounds));
        // With no --rounds given, a bench falls back to two rounds.
        Assert.Equal(2, SimOptions.Parse(["--bench"])!.BenchRounds);
    }

    /// <summary>
    /// Plays a series inside this process and returns its printed text. It adds --quiet itself and
    /// fails the calling test if the series returns anything but 0.
    /// </summary>
    private string Play(params string[] args)
    {
        var output = new StringWriter();
        Assert.Equal(0, BattleSeries.Play(host, dir, SimOptions.Parse([.. args, "--quiet"])!, output));
        return output.ToString();
    }

    [Fact]
    public void The_same_command_prints_the_same_battles()
    {
        var first = Play("--stage", "1", "--battles", "2", "--seed", "5");
        Assert.Equal(first, Play("--stage", "1", "--battles", "2", "--seed", "5"));
        var lines = first.Split('\n');
        // Battle n plays with the given seed plus n - 1: --seed 5 gives seed 5 to the first battle
        // and 6 to the second. The padding is part of the expected text.
        Assert.StartsWith("battle   1 seed     5 stage     1", lines[0]);
        Assert.StartsWith("battle   2 seed     6", lines[1]);
        Assert.Contains(lines, l => l.StartsWith("battles 2: first place", StringComparison.Ordinal));
    }

    [Fact]
    public void The_tool_prints_its_battles_and_ends_with_exit_code_zero()
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Dravonel.Simulate.dll");
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet", [tool, "--stage", "1", "--battles", "1", "--seed", "5"])
        { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var p = System.Diagnostics.Process.Start(psi)!;
        // Output is drained before waiting; a child that filled the pipe while the parent sat in
        // WaitForExit would never end.
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        Assert.Equal(0, p.ExitCode);
        // The child runs without --quiet and Play adds it, so this match also requires that switch
        // to leave standard output unchanged.
        Assert.Equal(Play("--stage", "1", "--battles", "1", "--seed", "5"), output);
    }

    /// <summary>Runs the tool in a child process (recording installs hooks for the whole process, which would change this one's battles).</summary>
    private static string Tool(params string[] args)
    {
        var tool = Path.Combine(AppContext.BaseDirectory, "Dravonel.Simulate.dll");
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet", [tool, .. args])
        { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var p = System.Diagnostics.Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        p.WaitForExit();
        // The error text becomes the failure message. It is read on success as well, because
        // arguments are evaluated before the call.
        Assert.True(p.ExitCode == 0, p.StandardError.ReadToEnd());
        return output;
    }

    /// <summary>What <c>--record</c> keeps, <c>--verify-replays</c> in another run plays to the same end: plain, hazard and boss stages.</summary>
    [Theory]
    [InlineData(3, 2)]      // plain
    [InlineData(20, 3)]     // coconuts, the wave and a boss
    [InlineData(10, 9)]     // a boss among tumbleweeds
    [InlineData(10003, 4)]  // comets and the extra stages' boss
    public void Recorded_battles_replay_to_their_end_in_another_run(int stage, int seed)
    {
        var record = Path.Combine(dir, "rec");
        Tool("--stage", $"{stage}", "--battles", "2", "--seed", $"{seed}", "--level", "40", "--record", record, "--quiet");
        var files = Directory.GetFiles(record);
        Assert.Equal(2, files.Length);
        // Stages 10, 20 and 10003 take this branch and stage 3 skips it. One of the two recordings
        // passing 65 samples is enough.
        if (stage % 5 == 0 || stage > 10000)
            Assert.Contains(files, f => ReplayLauncher.Open(f, out _)!.Samples.Count > 65); // a boss was out a while

        var verified = Tool("--verify-replays", record);
        Assert.Contains("2 replays end as recorded, 0 do not", verified);
    }

    [Fact]
    public void The_daily_challenge_is_played_and_recorded_battle_after_battle_with_the_score_the_files_hold()
    {
        var record = Path.Combine(dir, "rec");
        var first = Tool("--daily", "2027-01-05", "--battles", "2", "--record", record, "--quiet");
        var lines = first.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // The command gives just the date, so stage, seed, insect, level and skills must all come
        // from it. A change to how they are derived breaks this line.
        Assert.Equal("daily 2027-01-05: stage 14, seed 799019759, insect 3 at level 25, skills 1,0", lines[0]);
        // GetFiles promises no order, so the names are sorted; the loop below relies on name order
        // being battle order.
        var files = Directory.GetFiles(record).Order(StringComparer.Ordinal).ToArray();
        Assert.Equal(2, files.Length);
        var replays = files.Select(f => ReplayCodec.Read(File.ReadAllBytes(f), GameVersion.Build)).ToArray();
        for (int i = 0; i < 2; i++)
        {
            Assert.Equal(new DateOnly(2027, 1, 5), replays[i].Header.Daily);
            // lines[0] is the daily heading, so battle i is at lines[i + 1]. Points and horde size
            // come from the replay file and are padded to 6 and 4 places, which ties the printed
            // score to the recorded one.
            Assert.StartsWith($"battle   {i + 1} points {replays[i].Result!.Points,6} horde {replays[i].Result!.Sizes[0],4}", lines[i + 1]);
            Assert.EndsWith(Path.GetFileName(files[i]), lines[i + 1].TrimEnd());
        }
        Assert.Equal(replays[0].Header.Record, replays[1].Header.Record); // one start for everyone
        Assert.NotEqual(replays[0].Frames, replays[1].Frames); // the second battle's autopilot wobbles
        var again = Tool("--daily", "2027-01-05", "--battles", "2", "--quiet").Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // This run records nothing, so whole lines would differ by the file name at their end. The
        // first 34 characters take in the battle number and the points, which end at character 24.
        Assert.Equal(lines.Select(l => l[..34]), again.Select(l => l[..34])); // the same battles again
    }

    [Fact]
    public void A_battle_runs_its_countdown_and_pays_what_it_shows()
    {
        // The arguments are index, seed and stage, then species and level, left null here.
        var r = new BattleRunner(host, dir).Run(1, 40, 1, null, null);
        // A lost battle may stop early, so the time, rank and size checks each let a loss through.
        Assert.True(r.Lost || r.GameSeconds > 100.7f, "the battle ran its countdown");
        Assert.True(r.Lost || r.Rank >= 1);
        Assert.Equal(r.Points, PCon.GetPoint()); // the fresh record holds exactly what the battle paid
        Assert.True(r.Sizes[0] >= 1 || r.Lost);
    }

    [Fact]
    public void The_record_a_battle_plays_from_holds_the_species_level_and_skills_asked()
    {
        new BattleRunner(host, dir).Run(1, 42, 26, 8, 30, (2, 3));
        // The first skill of the pair is read back through GetBreak and the second through
        // GetSkill(2). Levels are keyed by the species number as text.
        Assert.Equal((2f, 3f, 8, 30), (PCon.GetBreak(), PCon.GetSkill(2), PCon.GetPlayer(), PCon.GetLevel("8")));
    }

    [Fact]
    public void A_seed_plays_the_same_battle_anywhere_in_a_run()
    {
        var runner = new BattleRunner(host, dir);
        // A battle with another seed goes first, so state it left behind would show up as a
        // difference between the two runs of seed 6.
        runner.Run(1, 5, 1, null, null);
        var second = runner.Run(2, 6, 1, null, null);
        var again = runner.Run(3, 6, 1, null, null);
        // Generated record equality compares a collection member by reference, so Sizes is swapped
        // in here and compared element by element on the next line. Index differs by design, 2
        // against 3.
        Assert.Equal(second with { Index = 3, Sizes = again.Sizes }, again);
        Assert.Equal(second.Sizes, again.Sizes);
    }

    /// <summary>
    /// Hits with nothing shown are a fault whether 300 effects were lost or none. Without hits, 12
    /// lost effects are not one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(40, 120, 0, false)]
    [InlineData(40, 0, 300, true)]
    [InlineData(40, 0, 0, true)]
    [InlineData(0, 0, 12, false)]
    public void A_battle_with_hits_but_no_effects_is_a_fault(int hits, int shown, int lost, bool fault)
        => Assert.Equal(fault, new EffectCount(hits, shown, lost).Missing);

    [Fact]
    public void The_soak_counts_each_battles_effects_and_passes_when_every_battle_shows_them()
    {
        var old = Console.Out;
        var text = new StringWriter();
        // Console.Out belongs to the whole process, so the finally block puts it back even when
        // the assertion throws.
        Console.SetOut(text);
        try { Assert.Equal(0, Soak.Run(host, dir, SimOptions.Parse(["--soak", "3", "--quiet"])!)); }
        finally { Console.SetOut(old); }
        // Single also fails the test if the summary line is missing or printed twice.
        var line = text.ToString().Split('\n').Single(l => l.StartsWith("effects shown per battle", StringComparison.Ordinal));
        Assert.EndsWith("asked for but lost 0; battles with hits but no effects 0", line.TrimEnd());
        Assert.DoesNotContain("fewest 0,", line);
    }

    /// <summary>
    /// Loads a seeded battle and clears the field: slimes and rival leaders go some 700 units away
    /// and the player to the origin, so the autopilot reacts to what a test then places. The seed
    /// is set before the battle is prepared and loaded, and the steps run before the player is
    /// looked up.
    /// </summary>
    private GameObject StartBattle()
    {
        HeadlessStart.UseDataFolder(dir);
        Rng.Seed(3);
        GameEntry.PrepareBattle(26); // no obstacles
        host.Load(BattleScene.Name);
        host.RunSteps(2);
        var player = GameObject.Find("player")!;
        foreach (var slime in MainControl.babyList) slime.transform.position = new Vector3(500, 500, 0);
        // enemyList holds the player's leader too, hence the check.
        foreach (var leader in MainControl.enemyList)
            if (leader != player) leader.transform.position = new Vector3(-500, 500, 0);
        player.transform.position = Vector3.Zero;
        return player;
    }

    [Fact]
    public void The_autopilot_goes_for_a_slime_in_view()
    {
        StartBattle();
        // Three units straight below the player, so the stick must point almost fully down.
        MainControl.babyList[0].transform.position = new Vector3(0, -3, 0);
        new Autopilot().Drive(host.Input);
        Assert.True(host.Input.Axes["Vertical"] < -0.9f, $"stick {host.Input.Axes["Vertical"]}");
    }

    [Fact]
    public void The_autopilot_keeps_clear_of_a_bigger_horde()
    {
        var player = StartBattle();
        // Twenty followers make this horde the bigger one. It stands three units to the left, so
        // fleeing means pushing the stick right.
        var enemy = MainControl.enemyList.First(l => l != player);
        var cm = enemy.GetComponent<CharMain>()!;
        for (int i = 0; i < 20; i++) HordeBuilder.AddFollower(cm, new Vector3(-3, 0, 0));
        enemy.transform.position = new Vector3(-3, 0, 0);
        new Autopilot().Drive(host.Input);
        Assert.True(host.Input.Axes["Horizontal"] > 0.9f, $"stick {host.Input.Axes["Horizontal"]}");
    }
}
