using System.Text.RegularExpressions;

namespace Dravonel.Game.Tests.Core;

/// <summary>
/// The builders in src/Game/content know the scripts; the scripts never name the builders. A
/// script reaches a panel through <see cref="ScreenBuilders"/> or a name the script itself owns.
/// The start (GameEntry, HeadlessStart) registers the content and so may name it.
/// </summary>
public partial class ContentDirectionTests
{
    private static readonly string[] Start = ["GameEntry.cs", "HeadlessStart.cs"];

    /// <summary>A qualified name of the content namespace, a using of it, or a global using in the project.</summary>
    [GeneratedRegex(@"(?<![\w.])Content\.[A-Z]|Game\.Content\b|Include=""[\w.]*\.Content""")]
    private static partial Regex NamesContent();

    [Theory]
    [InlineData("        Content.QuitPrompt.Open();", true)]
    [InlineData("using Dravonel.Game.Content;", true)]
    [InlineData("using static Dravonel.Game.Content.UiKit;", true)]
    [InlineData("var x = global::Dravonel.Game.Content.HudBounds.Top;", true)]
    [InlineData("(Content.HudBounds.LeftTop.Y)", true)]
    [InlineData("    <Using Include=\"Dravonel.Game.Content\" />", true)]
    [InlineData("var r = scroll.Content.size;", false)]
    [InlineData("ScreenBuilders.Current.QuitPrompt();", false)]
    [InlineData("string content = \"Content\";", false)]
    public void The_scan_tells_a_name_of_the_content_from_other_words(string line, bool names) =>
        Assert.Equal(names, NamesContent().IsMatch(line));

    [Fact]
    public void No_script_outside_content_names_the_content()
    {
        var game = Path.Combine(RepoRoot(), "src", "Game");
        var content = Path.Combine(game, "content") + Path.DirectorySeparatorChar;
        var files = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Concat(Directory.EnumerateFiles(game, "*.csproj"))
            .Concat(Directory.EnumerateFiles(game, "*.props", SearchOption.AllDirectories))
            .Where(f => !f.StartsWith(content, StringComparison.Ordinal) && !IsBuildOutput(game, f)
                        && !Start.Contains(Path.GetRelativePath(game, f)))
            .ToList();
        Assert.Contains(files, f => f.EndsWith("EscBack.cs", StringComparison.Ordinal)); // the scan sees the scripts
        var found = new List<string>();
        foreach (var file in files)
        {
            var lines = File.ReadAllLines(file);
            for (int i = 0; i < lines.Length; i++)
            {
                if (NamesContent().IsMatch(lines[i])) found.Add($"{Path.GetRelativePath(game, file)}:{i + 1}: {lines[i].Trim()}");
            }
        }
        Assert.True(found.Count == 0,
            "scripts name the builders in src/Game/content (register what a script needs in ScreenBuilders, or give the name to the script):"
            + Environment.NewLine + string.Join(Environment.NewLine, found));
    }

    private static bool IsBuildOutput(string game, string file)
    {
        var first = Path.GetRelativePath(game, file).Split(Path.DirectorySeparatorChar)[0];
        return first is "bin" or "obj";
    }

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no Dravonel.slnx above " + AppContext.BaseDirectory);
    }
}
