using System.Text;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Core;

/// <summary>The game starts on every kind of damaged saved record, plays it in memory and never writes over it.</summary>
public class DamagedStartTests
{
    /// <summary>Store files the game must start on without changing a byte (also used for the window check in the README).</summary>
    public static TheoryData<string, string> DamagedRecords => new()
    {
        { "a text that is not Base64", """{"Texts":{"GameInfo":"this is not base64!"}}""" },
        { "a null text", """{"Texts":{"GameInfo":null}}""" },
        { "a document cut short", """{"Texts":{"GameInfo":""" + "\"" + Convert.ToBase64String(Encoding.UTF8.GetBytes("<GameInfo><point>12")) + "\"}}" },
    };

    private static byte[] Open(GameFixture g, string storeText)
    {
        var file = Path.Combine(g.DataDir, "prefs.json");
        File.WriteAllText(file, storeText);
        Prefs.UseFile(file);
        return File.ReadAllBytes(file);
    }

    [Theory]
    [MemberData(nameof(DamagedRecords))]
    public void The_game_starts_on_a_damaged_record_plays_it_in_memory_and_leaves_the_stored_text_alone(string why, string storeText)
    {
        using var g = new GameFixture();
        var before = Open(g, storeText);
        Assert.True(GameInfo.StoredRecordIsDamaged(), why);

        // straight into the map: the start screen would first ask whether to start fresh
        g.Host.Load(GameEntry.Prepare(new StartOptions { Scene = "Main" }));
        g.Host.RunFrames(30);
        PCon.SetPoint(120);
        PCon.SetStage(2, 1);
        g.Host.RunFrames(1);

        Assert.Contains(g.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("damaged") && l.Contains("memory"));
        Assert.Equal((120, 1), (PCon.GetPoint(), PCon.GetStage(2)));
        Assert.Equal(before, File.ReadAllBytes(Prefs.Store.FilePath));
        Assert.Equal(["prefs.json"], Directory.GetFiles(g.DataDir).Select(Path.GetFileName));
        Assert.Equal(Com.Msg("SaveDamaged", "-"), ShownLine());
    }

    [Fact]
    public void Choosing_a_fresh_start_after_that_saves_again_and_keeps_the_damaged_copy()
    {
        using var g = new GameFixture();
        Open(g, """{"Texts":{"GameInfo":null}}""");
        Assert.True(GameInfo.PlayInMemoryIfDamaged());
        Assert.Equal(0, PCon.GetPoint());
        GameInfo.StartFreshKeepingCopy();
        PCon.SetPoint(5);
        GameInfo._LoadGObj = null;
        Assert.Equal(5, new GameInfo().MyLoad().point);
        Assert.False(GameInfo.StoredRecordIsDamaged());
    }

    [Fact]
    public void A_save_that_fails_is_told_once_on_screen_for_eight_seconds_across_scenes()
    {
        using var g = new GameFixture();
        Directory.CreateDirectory(Path.Combine(g.DataDir, "blocked"));
        Prefs.UseFile(Path.Combine(g.DataDir, "blocked")); // the store's file is a folder: every save fails
        GameEntry.PrepareBattle(1);
        g.Host.Load(Content.BattleScene.Name);
        g.Host.RunFrames(2);
        Assert.Null(ShownLine());

        PCon.SetPoint(10);
        g.Host.RunFrames(1);
        Assert.Equal(Com.Msg("SaveFailed", "-"), ShownLine());
        g.Host.RunSeconds(4);
        g.Host.Load(Content.BattleScene.Name); // the line goes on in the next scene
        g.Host.RunFrames(1);
        Assert.NotNull(ShownLine());
        g.Host.RunSeconds(4.2f);
        Assert.Null(ShownLine());
        PCon.SetPoint(10); // the same trouble again is not told again
        g.Host.RunFrames(2);
        Assert.Null(ShownLine());
        Assert.Equal(20, PCon.GetPoint());
    }

    [Fact]
    public void A_damaged_store_that_cannot_be_set_aside_is_told_on_screen_and_never_saved_over()
    {
        using var g = new GameFixture();
        var file = Path.Combine(g.DataDir, "prefs.json");
        File.WriteAllText(file, "{ damaged");
        Prefs.Store = new KeyValueStore(file, (_, _) => throw new UnauthorizedAccessException("read-only folder"));
        g.Host.Load(GameEntry.Prepare(new StartOptions()));
        g.Host.RunFrames(2);
        PCon.SetPoint(40);
        g.Host.RunFrames(1);
        Assert.Equal(Com.Msg("SaveLocked", "-"), ShownLine());
        Assert.Equal(40, PCon.GetPoint());
        Assert.Equal("{ damaged", File.ReadAllText(file));
    }

    /// <summary>The save notice's text while its strip shows, else null.</summary>
    private static string? ShownLine()
    {
        var strip = GameObject.Find("SaveNotice")!.transform.Find("SaveNoticeStrip")!;
        return strip.gameObject.activeSelf ? strip.Find("SaveNoticeText")!.gameObject.GetComponent<Text>()!.text : null;
    }
}
