/*
 * Checks that battle labels, the skill button and the place line take their words from the message
 * table in the device language. Each test opens a CoreFixture for one language, builds just the
 * piece of screen it needs and reads the text back. The last test writes a table of its own with a
 * broken entry, to see what Com.MsgFormat returns then.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Battle;

/// <summary>The battle screen's own labels follow the device language through the message table.</summary>
public class BattleTextLanguageTests
{
    public static TheoryData<string, string, string> Labels => new()
    {
        // language, label path under "Canvas", expected text
        { "Japanese", "ScoreBox/ScoreCaption", "むれ" },
        { "Japanese", "ScoreBox/AtkCaption", "攻撃" },
        { "Japanese", "DeadEnd/DeadEndTitle", "リーダーがやられた！" },
        { "Japanese", "DeadEnd/DeadEndText", "むれは敵のものになった。" },
        { "Japanese", "DeadEnd/DeadEndButton/Text", "マップへ" },
        { "English", "ScoreBox/ScoreCaption", "HORDE" },
        { "English", "ScoreBox/AtkCaption", "ATK" },
        { "English", "DeadEnd/DeadEndTitle", "Your leader fell!" },
        { "English", "DeadEnd/DeadEndText", "Its horde went over to the enemy." },
        { "English", "DeadEnd/DeadEndButton/Text", "BACK TO MAP" },
    };

    [Theory]
    [MemberData(nameof(Labels))]
    public void Horde_panel_and_defeat_panel_speak_the_device_language(string language, string path, string expected)
    {
        using var fx = new CoreFixture(language, gameAssets: true);
        var canvas = BattleHud.Canvas();
        // The rows name labels of the defeat panel too, so it has to be on the canvas before the
        // lookup.
        BattlePanels.BuildDeadEnd(canvas);
        var label = canvas.transform.Find(path)?.gameObject.GetComponent<Text>();
        Assert.NotNull(label);
        Assert.Equal(expected, label.text);
        // A fallback to built-in text could show the right English words as well, so the log must
        // also be free of errors.
        Assert.DoesNotContain(fx.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("English", "DASH")]
    [InlineData("Japanese", "ダッシュ")]
    public void The_skill_button_says_its_word_in_the_device_language_at_a_size_that_fits_it(string language, string word)
    {
        using var fx = new CoreFixture(language, gameAssets: true);
        var cam = new GameObject("Main Camera");
        cam.AddComponent<Camera>();
        // Build gets a camera that already has its ActionSkill child, so the order here matters.
        var gauge = new GameObject("ActionSkill");
        gauge.transform.SetParent(cam.transform, false);
        BattleMarkers.Build(cam);
        var label = GameObject.Find("SkillBtnV2")!.transform.Find("label")!.GetComponent<TextMesh>()!;
        Assert.Equal(word, label.text);
        // a Japanese word is set smaller than the four capitals of "DASH", which fill the button
        Assert.Equal(language == "English", label.characterSize == BattleMarkers.DashLetterSize("DASH"));
        // The check above only tells equal from different; this one rules out a Japanese word set
        // larger than "DASH".
        Assert.True(label.characterSize <= BattleMarkers.DashLetterSize("DASH"));
    }

    [Theory]
    [InlineData("English", 2, "nd", "2nd place")]
    [InlineData("English", 11, "th", "11th place")]
    [InlineData("Japanese", 2, "nd", "2位")]
    [InlineData("Japanese", 23, "rd", "23位")]
    public void Place_line_fills_the_number_and_leaves_the_english_suffix_to_english(string language, int place, string suffix, string expected)
    {
        using var fx = new CoreFixture(language, gameAssets: true);
        // The suffix is passed in both languages and the table's format decides whether to use it:
        // 11 with "th" gives "11th place", while 23 with "rd" gives "23位".
        Assert.Equal(expected, Com.MsgFormat("EndPlace", "{0}{1} place", place, suffix));
    }

    [Fact]
    public void A_broken_placeholder_in_the_table_falls_back_to_the_built_in_text_and_logs()
    {
        using var fx = new CoreFixture("Japanese");
        // The Japanese cell opens a brace and never closes it, which string formatting rejects.
        // The expected "7 Get!" is what the text passed in the call gives when filled with 7.
        fx.WriteAsset("Data/MSG_MASTER.tsv", "ID\tDefault\tJapanese\tEnglish\nEndScore\t{0} Get!\t{0 ゲット\t{0} Get!\n");
        Assert.Equal("7 Get!", Com.MsgFormat("EndScore", "{0} Get!", 7));
        Assert.Contains(fx.Game.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }
}
