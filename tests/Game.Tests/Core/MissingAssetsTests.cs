/*
 * Checks that HeadlessStart.MissingAssets gives null for a usable Resources.Root and otherwise a
 * text quoting the folder and its problem.
 */
using Dravonel.Game;

namespace Dravonel.Game.Tests.Core;

/// <summary>The headless start's tools learn when the assets folder they would read is missing or empty.</summary>
public sealed class MissingAssetsTests
{
    [Theory]
    [InlineData(false, false, "does not exist")]
    [InlineData(true, false, "is empty")]
    [InlineData(true, true, null)]
    public void A_missing_or_empty_assets_folder_is_named(bool make, bool fill, string? expected)
    {
        // Resources.Root is static, so the old value is kept here and restored in the finally
        // block.
        string root = Resources.Root, dir = Path.Combine(Path.GetTempPath(), "dravonel-noassets-" + Guid.NewGuid().ToString("N"));
        if (make) Directory.CreateDirectory(dir);
        // One subfolder, itself empty, is enough for the folder to count as filled.
        if (fill) Directory.CreateDirectory(Path.Combine(dir, "Image"));
        try
        {
            Resources.Root = dir;
            var why = HeadlessStart.MissingAssets();
            if (expected is null) Assert.Null(why);
            else
            {
                Assert.Contains($"'{dir}'", why);
                Assert.Contains(expected, why);
            }
        }
        finally
        {
            Resources.Root = root;
            // In the first case the folder was never made, so the delete throws.
            try { Directory.Delete(dir, true); } catch (DirectoryNotFoundException) { }
        }
    }

    [Fact]
    public void The_trees_assets_serve() => Assert.Null(HeadlessStart.MissingAssets());
}
