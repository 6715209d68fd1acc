/*
 * Collects message codes by scanning source files for literal Msg and MsgFormat calls, then adds
 * the codes that come from the area and alert tables. Each code becomes one theory case, which
 * looks up its row in the message table and requires text in both language columns.
 */
using System.Text.RegularExpressions;
using Dravonel.Game.Tests.Assets;

namespace Dravonel.Game.Tests.Home;

/// <summary>Every text the start screen, the home map and its panels ask the message table for is in it, in both languages.</summary>
public partial class HomeMessageTests
{
    private static readonly string Src = Path.Combine(Path.GetDirectoryName(AssetFolder.Root)!, "src", "Game");

    /// <summary>
    /// Entries may be folders or single files; a folder contributes the .cs files directly inside
    /// it.
    /// </summary>
    private static readonly string[] Sources =
    [
        "home", "help/Tutrial.cs", "content/scenes/HomeScene.cs", "content/scenes/HomeMap.cs", "content/scenes/HomeHud.cs",
        "content/scenes/TitleScene.cs", "content/scenes/TutrialScene.cs", "content/panels/NoticePanel.cs",
        "content/panels/StaminaPanel.cs", "content/panels/BattlePanels.Defeat.cs",
    ];

    /// <summary>
    /// Matches only a whole literal followed by a comma. A code joined together at run time is
    /// missed, which is why Codes adds the HomeArea ones itself.
    /// </summary>
    [GeneratedRegex("""Msg(?:Format)?\("(\w+)",""")]
    private static partial Regex CodeCall();

    public static TheoryData<string> Codes()
    {
        // The set merges a code used in several places into one case and keeps the order stable.
        var codes = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var s in Sources)
        {
            var path = Path.Combine(Src, s);
            var files = Directory.Exists(path) ? Directory.EnumerateFiles(path, "*.cs") : [path];
            foreach (var f in files)
                foreach (Match m in CodeCall().Matches(File.ReadAllText(f)))
                    codes.Add(m.Groups[1].Value);
        }
        foreach (var area in HomeAreas.All) codes.Add("HomeArea" + area.Scene);
        foreach (var (_, code, _) in Content.AlertPanels.All) codes.Add(code);
        codes.Add(Content.AlertPanels.FirstBonus.code);
        var data = new TheoryData<string>();
        foreach (var c in codes) data.Add(c);
        return data;
    }

    [Theory]
    [MemberData(nameof(Codes))]
    public void The_code_has_an_english_and_a_japanese_row(string code)
    {
        // The heading row is skipped. Columns are code, default text and Japanese text, and Single
        // fails on a missing code as well as on a duplicate.
        var rows = File.ReadAllLines(AssetFolder.PathOf("Data/MSG_MASTER.tsv")).Skip(1).Select(l => l.Split('\t'));
        var row = Assert.Single(rows, r => r[0] == code);
        Assert.False(string.IsNullOrWhiteSpace(row[1]), code + " has no default text");
        Assert.False(string.IsNullOrWhiteSpace(row[2]), code + " has no Japanese text");
    }
}
