/*
 * Enforces the naming rule for tests by reading the sources under the tests folder as text.
 * TestMethod finds the methods that follow a test attribute, Sentence judges each name, and the
 * offenders are reported together. A separate theory pins down what Sentence accepts.
 */
using System.Text.RegularExpressions;

namespace Dravonel.Game.Tests.Core;

/// <summary>Every test of every test project is named as a sentence with underscores, so a failing one reads as what broke.</summary>
public partial class TestNameTests
{
    /// <summary>
    /// Matches a test attribute line, any further attribute lines such as InlineData, then a public
    /// void or Task method, whose name is group 1. The attribute must stand on a line above the
    /// method.
    /// </summary>
    [GeneratedRegex(@"^\s*\[(?:Fact|Theory|SkippableFact|SkippableTheory)\b[^\n]*\n(?:\s*\[[^\n]*\n)*\s*public\s+(?:static\s+)?(?:async\s+)?(?:void|Task)\s+(\w+)\s*\(", RegexOptions.Multiline)]
    private static partial Regex TestMethod();

    /// <summary>A sentence: a capital or a digit first, then words joined by underscores.</summary>
    [GeneratedRegex(@"^[A-Z0-9][A-Za-z0-9]*(?:_[A-Za-z0-9]+)+$")]
    private static partial Regex Sentence();

    /// <summary>
    /// The rejected names show one rule each: no underscore at all, a small first letter, an empty
    /// word between two underscores, and an empty word at the end.
    /// </summary>
    [Theory]
    [InlineData("Pending_points_flow_into_the_display", true)]
    [InlineData("The_ic_conversion_reads_a_decimal_integer_or_gives_zero", true)]
    [InlineData("TheAutopilotGoesForASlimeInView", false)]
    [InlineData("pending_points_flow", false)]
    [InlineData("Pending__points", false)]
    [InlineData("Pending_points_", false)]
    public void A_sentence_is_a_capital_then_words_joined_by_underscores(string name, bool sentence)
        => Assert.Equal(sentence, Sentence().IsMatch(name));

    [Fact]
    public void Every_test_method_is_named_as_an_underscored_sentence()
    {
        var tests = Path.Combine(RepoRoot(), "tests");
        var found = 0;
        var offenders = new List<string>();
        foreach (var file in Directory.EnumerateFiles(tests, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(tests, file);
            // Build folders are skipped at any depth, because each test project below this folder
            // can have its own.
            if (relative.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj")) continue;
            foreach (Match m in TestMethod().Matches(File.ReadAllText(file)))
            {
                found++;
                if (!Sentence().IsMatch(m.Groups[1].Value)) offenders.Add($"{relative}: {m.Groups[1].Value}");
            }
        }
        // A floor on the count keeps a pattern that stopped matching from passing with no
        // offenders.
        Assert.True(found > 500, $"the scan found {found} tests: it no longer sees the test attributes");
        Assert.True(offenders.Count == 0, "tests not named as underscored sentences (Pending_points_flow_into_the_display):"
            + Environment.NewLine + string.Join(Environment.NewLine, offenders));
    }

    /// <summary>
    /// Climbs from the test binary's folder to the first one holding Dravonel.slnx, and throws if
    /// it reaches the top without it.
    /// </summary>
    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx"))) return dir.FullName;
        }
        throw new DirectoryNotFoundException("no Dravonel.slnx above " + AppContext.BaseDirectory);
    }
}
