/*
 * Scans the engine's C# sources as text and fails with a list of the lines that hold the game's
 * name outside the engine's namespace. The source folder is searched for upwards from the test
 * binaries, so the test needs to run inside the source tree.
 */
namespace Dravonel.Platform.Tests.Host;

public class EngineNamesNoGameTests
{
    /// <summary>The engine's source folder, found up the tree from the tests' own folder.</summary>
    private static string EngineSource()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var source = Path.Combine(dir.FullName, "src", "Platform");
            if (Directory.Exists(source)) return source;
        }
        throw new DirectoryNotFoundException("src/Platform is not up the tree from " + AppContext.BaseDirectory);
    }

    [Fact]
    public void The_engine_s_source_names_the_game_only_in_its_namespace()
    {
        var source = EngineSource();
        var named = new List<string>();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            // The obj folder holds files generated by the build, not the engine's own source.
            if (file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)) continue;
            var lines = File.ReadAllLines(file);
            // The namespace is cut out first, then the rest is searched in any letter case: "using
            // Dravonel.Platform.Host;" becomes "using .Host;" and passes, while "Dravonel.Game" is
            // reported.
            for (int i = 0; i < lines.Length; i++)
                if (lines[i].Replace("Dravonel.Platform", "", StringComparison.Ordinal).Contains("dravonel", StringComparison.OrdinalIgnoreCase))
                    named.Add($"{Path.GetRelativePath(source, file)}:{i + 1}: {lines[i].Trim()}");
        }
        Assert.True(named.Count == 0, "the game's identity comes in through OutsideServices.App; these lines name it:" + Environment.NewLine + string.Join(Environment.NewLine, named));
    }
}
