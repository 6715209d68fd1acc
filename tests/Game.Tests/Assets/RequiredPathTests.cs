/*
 * Holds hand-kept lists of pictures, sheets and sounds and checks that their files are in the
 * assets folder. Only existence is tested; nothing is opened or decoded here. Entries carry no
 * extension, which the test methods add, and each entry is a test case of its own, so one missing
 * file does not hide another.
 */
using Xunit;
namespace Dravonel.Game.Tests.Assets;

/// <summary>Every resource the game's code and templates ask for exists; the list grows with the game.</summary>
public class RequiredPathTests
{
    /// <summary>
    /// Paths are relative to the assets folder with forward slashes, which PathOf turns into the
    /// platform's separator. Letter case matters on a case-sensitive file system, where
    /// Stage/SKILL1 does not find skill1.png.
    /// </summary>
    public static TheoryData<string> Pictures() =>
    [
        "Stage/stage1", "Stage/stage2", "Stage/stage3b", "Stage/stage4", "Stage/stageext",
        "Stage/tree", "Stage/yasiw", "Stage/treeanim", "Stage/iwa", "Stage/saboanim", "Stage/yasinoki",
        "Stage/yasimi", "Stage/hinotama", "Stage/suisei", "Stage/tanburu", "Stage/nami", "Stage/_Rainmn",
        "Stage/oukan", "Stage/psicon_a", "Stage/psicon_x", "Stage/tutyajibs", "Stage/tutyajibs2",
        "Char/baby", "Char/baby_sp", "Char/baby_atk", "Char/baby1", "Char/nChar", "Char/enemy2", "Char/boss",
        "Char/item_m1", "Char/item_sp1",
        "Char/aisicon1", "Char/aisicon2", "Char/aisicon3", "Char/aisicon4", "Char/aisicon5",
        "TRF/trf_brns", "TRF/trf_silv", "TRF/trf_gold",
        "Part/CoinPart", "Part/NejiPart", "Part/NejiPart2", "Part/hany",
        "Stage/end", "Stage/AlertComment", "Stage/stmnRecv", "Stage/SKILL1", "Stage/BlockDef", "Stage/LVL2030",
        "Stage/LVL2535", "Stage/LVL3545", "Stage/CharGet2", "Stage/LoginBonusAlt",
        "Layout/Node", "Layout/NodeSkill1", "Layout/NodeSkill2", "TRF/TrfNode", "TRF/_trfarea",
        "Help/hlp1", "Help/hlp2", "Help/hlp3", "Help/hlp4", "Help/hlp5", "Help/hlp6", "Help/hlp7", "Help/hlp8",
        "UI/title", "UI/icon", "UI/panel", "UI/button", "UI/face_ring", "UI/trf_flash", "Char/pupef", "UI/joy_ring", "UI/joy_knob", "UI/skill_button", "UI/skill_gauge", "UI/skill_flash",
        "UI/result_panel", "UI/defeat_panel", "UI/alert_panel", "UI/shop_entry", "UI/stamina_panel",
        "UI/share_panel", "UI/review_panel", "UI/trophy_board", "UI/score_row", "UI/attack_bar",
        "Home/map1", "Home/map2", "Home/map3", "Home/map4", "Home/hut", "Home/stage_button",
        "Home/arrow_left", "Home/arrow_right",
    ];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Picture_exists(string path) => Assert.True(File.Exists(AssetFolder.PathOf(path + ".png")), path);

    /// <summary>
    /// A sheet needs two files side by side: Stage/bicon stands for bicon.png and bicon.sheet.tsv,
    /// and either one alone fails.
    /// </summary>
    [Theory]
    [InlineData("Stage/zokusei")]
    [InlineData("Stage/bicon")]
    [InlineData("Anim/attack_0")]
    [InlineData("Anim/coinanim")]
    public void Sheet_exists(string path)
    {
        Assert.True(File.Exists(AssetFolder.PathOf(path + ".png")), path);
        Assert.True(File.Exists(AssetFolder.PathOf(path + ".sheet.tsv")), path);
    }

    /// <summary>
    /// Entries here are bare names, unlike the lists above: bgm1 becomes Audio/bgm1.wav.
    /// </summary>
    [Theory]
    [InlineData("bgm1")]
    [InlineData("bgm2")]
    [InlineData("bgm3")]
    [InlineData("bossgeki")]
    public void Sound_exists(string name) => Assert.True(File.Exists(AssetFolder.PathOf($"Audio/{name}.wav")), name);
}
