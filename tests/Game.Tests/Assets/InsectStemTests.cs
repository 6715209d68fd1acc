/*
 * Checks that the insect pictures come in complete sets: two walking frames in Image and one
 * picture in Face for each stem. StemList is worked out once from the file names and shared by the
 * tests that look at the whole folder. The named stems are written out by hand because a stem
 * whose files are all gone also drops out of StemList, where its absence would go unnoticed.
 */
using Xunit;

namespace Dravonel.Game.Tests.Assets;

public class InsectStemTests
{
    // The insect stems of the picture files, read with the game's own rules.
    private static readonly List<string> StemList = Directory.EnumerateFiles(AssetFolder.PathOf("Image"), "*.png")
        .Select(f => Stems.Of(Path.GetFileNameWithoutExtension(f)))
        .Where(Stems.IsInsect)
        .Distinct().ToList();

    [Fact]
    public void Every_type_and_element_pair_has_at_least_two_stems_and_there_are_24_in_all()
    {
        Assert.True(StemList.Count >= 24, $"only {StemList.Count} stems");
        foreach (var kind in new[] { "btl", "kwg", "btf" })
            for (var element = 0; element < 4; element++)
            {
                // Three kinds times four elements times two stems makes the 24 asked for above.
                // This loop adds that they are spread evenly enough to leave no pair short.
                var count = StemList.Count(s => s.StartsWith(kind, StringComparison.Ordinal) && Stems.Element(s) == element);
                Assert.True(count >= 2, $"{kind} with element {element} has {count} stems");
            }
    }

    [Theory]
    // The sixteen species, the bosses and the help scene's butterfly.
    [InlineData("btl112")]
    [InlineData("btl19")]
    [InlineData("btl9")]
    [InlineData("btl52")]
    [InlineData("btl61")]
    [InlineData("btl80")]
    [InlineData("btl68")]
    [InlineData("btl71")]
    [InlineData("btl76")]
    [InlineData("btf39")]
    [InlineData("kwg15")]
    [InlineData("btf76")]
    [InlineData("btf72")]
    [InlineData("kwg106")]
    [InlineData("kwg72")]
    [InlineData("kwg76")]
    [InlineData("kwg39")]
    [InlineData("btl91")]
    [InlineData("btf73")]
    [InlineData("btf74")]
    [InlineData("kwg21")]
    [InlineData("btf75")]
    public void Named_stems_have_both_walking_frames_and_a_face(string stem)
    {
        Assert.True(File.Exists(AssetFolder.PathOf($"Image/{stem}_001.png")));
        Assert.True(File.Exists(AssetFolder.PathOf($"Image/{stem}_002.png")));
        Assert.True(File.Exists(AssetFolder.PathOf($"Face/{stem}.png")));
    }

    [Fact]
    public void Every_stem_in_the_folder_has_both_frames_and_a_face()
    {
        // One picture is enough to put a stem in StemList, so a stem with only its second frame is
        // caught here. The stem is passed as the message to name the culprit.
        Assert.All(StemList, stem =>
        {
            Assert.True(File.Exists(AssetFolder.PathOf($"Image/{stem}_001.png")), stem);
            Assert.True(File.Exists(AssetFolder.PathOf($"Image/{stem}_002.png")), stem);
            Assert.True(File.Exists(AssetFolder.PathOf($"Face/{stem}.png")), stem);
        });
    }
}
