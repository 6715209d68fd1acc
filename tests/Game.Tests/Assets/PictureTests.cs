/*
 * Decodes the pictures of the assets folder and checks sizes and transparency. General rules run
 * over the PNG files found on disk, one test case per file, while grounds, screens and insect
 * pictures have exact sizes of their own. SizeOf serves where the size alone matters and is also
 * used by SheetTests.
 */
using StbImageSharp;
using Xunit;

namespace Dravonel.Game.Tests.Assets;

public class PictureTests
{
    public static TheoryData<string> Pictures() => [.. AssetFolder.Files("*.png").Select(f => AssetFolder.ResourcePath(f, ".png"))];

    [Theory]
    [MemberData(nameof(Pictures))]
    public void Every_picture_decodes_as_rgba_with_a_sane_size(string path)
    {
        var bytes = File.ReadAllBytes(AssetFolder.PathOf(path + ".png"));
        // Asking for RGBA gives four bytes per pixel whatever the file holds, so an 8x8 picture
        // yields 256 bytes and the alpha values sit at indexes 3, 7, 11 and so on.
        var image = ImageResult.FromMemory(bytes, ColorComponents.RedGreenBlueAlpha);
        Assert.InRange(image.Width, 8, 4096);
        Assert.InRange(image.Height, 8, 4096);
        Assert.Equal(image.Width * image.Height * 4, image.Data.Length);
        Assert.Contains(image.Data.Where((_, i) => i % 4 == 3), a => a > 0); // not fully transparent
    }

    [Theory]
    [InlineData("Stage/stage1")]
    [InlineData("Stage/stage2")]
    [InlineData("Stage/stage3b")]
    [InlineData("Stage/stage4")]
    [InlineData("Stage/stageext")]
    public void Grounds_are_opaque_1024_squares(string path)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(AssetFolder.PathOf(path + ".png")), ColorComponents.RedGreenBlueAlpha);
        Assert.Equal((1024, 1024), (image.Width, image.Height));
        // A ground stored without an alpha channel passes too, since decoding fills in 255.
        Assert.All(image.Data.Where((_, i) => i % 4 == 3), a => Assert.Equal(255, a));
    }

    [Theory]
    [InlineData("UI/title", 1280, 720)]
    [InlineData("UI/icon", 256, 256)]
    [InlineData("Home/map1", 1280, 720)]
    public void Screens_have_their_sizes(string path, int width, int height) =>
        Assert.Equal((width, height), SizeOf(AssetFolder.PathOf(path + ".png")));

    [Fact]
    public void Insect_frames_are_128_squares_and_faces_256()
    {
        // The separators on both sides make this match a folder called Image, not a file name that
        // contains the word.
        foreach (var file in AssetFolder.Files("*.png").Where(f => f.Contains($"{Path.DirectorySeparatorChar}Image{Path.DirectorySeparatorChar}")))
        {
            Assert.Equal((128, 128), SizeOf(file));
        }
        foreach (var file in Directory.EnumerateFiles(AssetFolder.PathOf("Face"), "*.png"))
        {
            Assert.Equal((256, 256), SizeOf(file));
        }
    }

    /// <summary>
    /// Reads the size from the header without decoding the pixels; an unrecognised format gives
    /// null and so an exception naming the file.
    /// </summary>
    internal static (int Width, int Height) SizeOf(string file)
    {
        using var stream = File.OpenRead(file);
        var info = ImageInfo.FromStream(stream) ?? throw new InvalidDataException(file);
        return (info.Width, info.Height);
    }
}
