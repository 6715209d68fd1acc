/*
 * Reads the C# sources under src/Game as text, collects the folders in which each partial type
 * name occurs, and fails for a name with more than one. It needs the source tree on disk, which
 * RepoRoot finds from the test's own folder.
 */
using System.Text.RegularExpressions;

namespace Dravonel.Game.Tests.Core;

/// <summary>A class split over several files keeps them in one folder, so its parts are found together.</summary>
public partial class PartialFolderTests
{
    /// <summary>
    /// Group 1 is the type name: "public sealed partial class Foo" gives "Foo". Multiline lets the
    /// anchor match at each line start.
    /// </summary>
    [GeneratedRegex(@"^\s*(?:public |internal |private |protected |sealed |static |abstract )*partial (?:class|struct|record) (\w+)", RegexOptions.Multiline)]
    private static partial Regex PartialType();

    [Fact]
    public void Every_partial_class_of_the_game_lives_in_one_folder()
    {
        var game = Path.Combine(RepoRoot(), "src", "Game");
        var folders = new Dictionary<string, SortedSet<string>>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(game, file);
            // Only the top folder is compared, which leaves out the project's own build output.
            if (relative.Split(Path.DirectorySeparatorChar)[0] is "bin" or "obj") continue;
            foreach (Match m in PartialType().Matches(File.ReadAllText(file)))
            {
                var name = m.Groups[1].Value;
                if (!folders.TryGetValue(name, out var set)) folders[name] = set = new(StringComparer.Ordinal);
                // A file directly in src/Game counts under the folder name "".
                set.Add(Path.GetDirectoryName(relative) ?? "");
            }
        }
        // Without this, a pattern that matched nothing would pass the test.
        Assert.True(folders.ContainsKey("MainControl") && folders.ContainsKey("main"), "the scan found the game's partial classes");
        var split = folders.Where(f => f.Value.Count > 1).Select(f => $"{f.Key}: {string.Join(", ", f.Value)}").ToList();
        Assert.True(split.Count == 0, "partial classes spread over folders (move their files together):" + Environment.NewLine + string.Join(Environment.NewLine, split));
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
