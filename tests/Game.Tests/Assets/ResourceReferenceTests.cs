/*
 * Scans the C# sources under src/Game for quoted resource paths and looks each one up among the
 * asset files and the registered templates. Referenced gathers the distinct paths and feeds them
 * to the theory, one case for each, while a separate fact makes sure the scan found a fair number.
 * Both the scan and the lookup start from the solution folder that Top finds.
 */
using System.Text.RegularExpressions;

namespace Dravonel.Game.Tests.Assets;

/// <summary>
/// Every resource path written in the game's code is there: a picture, sheet, sound or text in
/// assets/, or an object template the game registers. The list grows with the game by itself.
/// </summary>
public class ResourceReferenceTests
{
    /// <summary>
    /// A match needs a whole quoted literal with one slash: "Stage/attack_0" is taken, but the bare
    /// "Stage/" of a joined path is passed over.
    /// </summary>
    private static readonly Regex Literal = new(
        "\"((?:Image|Face|Stage|Char|Part|TRF|Help|Layout|Audio|Data|UI|Home|Anim|Clip|joycon)/[A-Za-z0-9_]+)\"",
        RegexOptions.Compiled);

    private static string Top()
    {
        // Climbs from the test binaries' folder, so the result doesn't hang on the working
        // directory.
        for (var d = new DirectoryInfo(AppContext.BaseDirectory); d != null; d = d.Parent)
            if (File.Exists(Path.Combine(d.FullName, "Dravonel.slnx"))) return d.FullName;
        throw new InvalidOperationException("solution folder not found");
    }

    public static TheoryData<string> Referenced()
    {
        // The set makes a path named in several sources a single test case.
        var paths = new SortedSet<string>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Top(), "src", "Game"), "*.cs", SearchOption.AllDirectories))
            foreach (Match m in Literal.Matches(File.ReadAllText(file)))
                paths.Add(m.Groups[1].Value);
        var data = new TheoryData<string>();
        foreach (var p in paths) data.Add(p);
        return data;
    }

    /// <summary>
    /// Without this, a scan that matched hardly anything would leave the theory with few cases and
    /// still look green.
    /// </summary>
    [Fact]
    public void The_game_names_resources() => Assert.True(Referenced().Count > 20);

    [Theory]
    [MemberData(nameof(Referenced))]
    public void Every_named_resource_exists(string path)
    {
        // HasTemplate can only answer for templates registered by then, so this comes first.
        Dravonel.Game.Content.GameContent.RegisterAll();
        var file = Path.Combine(Top(), "assets", path.Replace('/', Path.DirectorySeparatorChar));
        bool found = Resources.HasTemplate(path)
            || new[] { ".png", ".wav", ".tsv", ".txt", ".sheet.tsv" }.Any(ext => File.Exists(file + ext))
            || Directory.Exists(file);
        Assert.True(found, $"'{path}' is named in the code but is neither in assets/ nor a registered template");
    }
}
