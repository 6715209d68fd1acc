/*
 * Writes a 40×30 PNG into a temporary folder, points the static Resources.Root at it and checks
 * how Resources.Load and Texture2D share the work of reading it. The header gives null or a sprite
 * with its size; the body is decoded through Texture2D.Pixels, which must answer even when
 * decoding fails. Tests may overwrite a.png before loading it, and they read failures back from
 * the fixture's log. Root and DecodeAhead are process-wide, so Dispose has to restore both.
 */
namespace Dravonel.Platform.Tests;

/// <summary>Pictures from the assets know their size at once and decode their pixels when first used, or ahead.</summary>
public class PictureDecodeTests : IDisposable
{
    private readonly PlatformFixture f = new();
    private readonly string root = Path.Combine(Path.GetTempPath(), "dravonel-pictures-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Field initializers run before the constructor body, so this holds the root from before it is
    /// replaced.
    /// </summary>
    private readonly string oldRoot = Resources.Root;
    private readonly bool oldAhead = Resources.DecodeAhead;

    public PictureDecodeTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "UI"));
        // Red is x and green is y, so a pixel's bytes tell where it came from and a swapped axis
        // or wrong stride shows.
        PngFile.Write(Path.Combine(root, "UI", "a.png"), 40, 30, (x, y) => ((byte)x, (byte)y, 7, 200));
        Resources.Root = root;
    }

    public void Dispose()
    {
        Resources.Root = oldRoot;
        Resources.DecodeAhead = oldAhead;
        f.Dispose();
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_pixels_come_out_the_same_decoded_late_or_ahead(bool ahead)
    {
        Resources.DecodeAhead = ahead;
        var s = Resources.Load<Sprite>("UI/a")!;
        Assert.Equal((40, 30), (s.texture.width, s.texture.height));
        if (!ahead) Assert.False(s.texture.IsDecoded); // loading alone decodes nothing
        var px = s.texture.Pixels;
        Assert.True(s.texture.IsDecoded);
        Assert.Equal(40 * 30 * 4, px.Length);
        // Four bytes a pixel, row by row: (12 × 40 + 33) × 4 = 2052, so bytes 2052 to 2055 are
        // compared.
        int i = (12 * 40 + 33) * 4; // x 33, y 12
        Assert.Equal([33, 12, 7, 200], px[i..(i + 4)]);
        Assert.Same(px, s.texture.Pixels); // decoded once
    }

    [Fact]
    public async Task A_prefetch_and_loads_on_many_threads_all_get_the_one_picture()
    {
        await Resources.Prefetch<Sprite>("UI/a", "UI/none");
        var first = Resources.Load<Sprite>("UI/a");
        Assert.NotNull(first);
        // Empties the cache so that the 16 parallel loads compete to create the sprite; they must
        // still agree on one instance.
        Resources.ClearCache();
        var seen = new Sprite?[16];
        Parallel.For(0, seen.Length, i => seen[i] = Resources.Load<Sprite>("UI/a"));
        Assert.All(seen, s => Assert.Same(seen[0], s));
        Assert.Same(seen[0], Resources.Load<Sprite>("UI/a"));
        Assert.Single(f.Log, l => l.Contains("missing") && l.Contains("UI/none"));
    }

    [Fact]
    public void A_damaged_body_behind_a_good_header_draws_transparent_at_its_size_with_one_error()
    {
        var file = Path.Combine(root, "UI", "a.png");
        var bytes = File.ReadAllBytes(file);
        File.WriteAllBytes(file, bytes[..(bytes.Length / 2)]); // the header and half of the data: the rest is cut off
        var s = Resources.Load<Sprite>("UI/a")!;
        Assert.Equal((40, 30), (s.texture.width, s.texture.height));
        // Pixels is read here and again below, yet one error is expected: the failed decode must
        // not be logged twice.
        Assert.All(s.texture.Pixels, b => Assert.Equal(0, b));
        Assert.Equal(40 * 30 * 4, s.texture.Pixels.Length);
        Assert.Single(f.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("UI/a") && l.Contains("transparent"));
    }

    [Fact]
    public void A_file_that_is_no_picture_gives_null_as_before()
    {
        // Without a readable header there is no size to build a texture from, so Load itself gives
        // null, unlike the cut-off file.
        File.WriteAllText(Path.Combine(root, "UI", "a.png"), "not a picture at all");
        Assert.Null(Resources.Load<Sprite>("UI/a"));
        Assert.Contains(f.Log, l => l.Contains("cannot read 'UI/a'"));
    }

    [Fact]
    public void A_decoder_giving_the_wrong_size_is_caught()
    {
        // A 2×2 picture needs 2 × 2 × 4 = 16 bytes; the three given are replaced by 16 zeros and
        // logged.
        var t = new Texture2D("odd", 2, 2, () => new byte[3]);
        Assert.Equal(new byte[16], t.Pixels);
        Assert.Single(f.Log, l => l.Contains("odd") && l.Contains("2×2"));
    }
}
