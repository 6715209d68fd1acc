/*
 * Builds a small asset tree in a temporary folder and loads sprites, sheet slices, text and sound
 * from it through Resources. The constructor writes the files first and then switches the static
 * Resources.Root, which Dispose puts back before deleting the folder. Failing loads are expected
 * to return null and leave a line in the fixture's log, so those tests check both the result and
 * the log.
 */
namespace Dravonel.Platform.Tests;

public class ResourceTests : IDisposable
{
    private readonly PlatformFixture f = new();
    private readonly string root = Path.Combine(Path.GetTempPath(), "dravonel-assets-" + Guid.NewGuid().ToString("N"));
    private readonly string oldRoot = Resources.Root;

    public ResourceTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Image"));
        Directory.CreateDirectory(Path.Combine(root, "Stage"));
        Directory.CreateDirectory(Path.Combine(root, "Data"));
        Directory.CreateDirectory(Path.Combine(root, "Audio"));
        PngFile.Write(Path.Combine(root, "Image", "btl112_001.png"), 128, 64, (x, y) => ((byte)x, (byte)y, 0, 255));
        PngFile.Write(Path.Combine(root, "Image", "kwg201_001.png"), 4, 4, (_, _) => (0, 0, 255, 128));
        PngFile.Write(Path.Combine(root, "Stage", "zokusei.png"), 64, 32, (x, _) => (x < 32 ? (byte)255 : (byte)0, 0, 0, 255));
        // Each row is name, x, y, width, height. The picture is 64 wide, so "broken" ends at 60 +
        // 32 = 92 and must be dropped with a log line while the other two slices stay usable.
        File.WriteAllText(Path.Combine(root, "Stage", "zokusei.sheet.tsv"), "zokusei_2\t0\t0\t32\t32\nzokusei_3\t32\t0\t32\t32\nbroken\t60\t0\t32\t32\n");
        File.WriteAllText(Path.Combine(root, "Data", "MSG_MASTER.tsv"), "ID\tDefault\nHIKI\tAnimals\n");
        File.WriteAllBytes(Path.Combine(root, "Audio", "coin.wav"), Wav(22050, [0, 16384, -16384, 32767]));
        Resources.Root = root;
    }

    public void Dispose()
    {
        Resources.Root = oldRoot;
        f.Dispose();
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    /// <summary>
    /// Builds a 16-bit mono PCM file in memory. The RIFF size counts what follows its own field: 36
    /// header bytes plus two per sample, so four samples give 44. The byte rate is rate × 2 for the
    /// same two bytes.
    /// </summary>
    private static byte[] Wav(int rate, short[] samples)
    {
        var ms = new MemoryStream();
        var w = new BinaryWriter(ms);
        w.Write("RIFF"u8); w.Write(36 + samples.Length * 2); w.Write("WAVE"u8);
        w.Write("fmt "u8); w.Write(16); w.Write((short)1); w.Write((short)1); w.Write(rate); w.Write(rate * 2); w.Write((short)2); w.Write((short)16);
        w.Write("data"u8); w.Write(samples.Length * 2); foreach (var s in samples) w.Write(s);
        return ms.ToArray();
    }

    [Fact]
    public void Pictures_load_headless_with_their_world_size()
    {
        var s = Resources.Load<Sprite>("Image/btl112_001")!;
        // 128×64 pixels become 1.28×0.64 units, that is 100 pixels to a unit.
        Assert.Equal(new Vector2(1.28f, 0.64f), s.size);
        Assert.Equal(128, s.texture.width);
        int i = (10 * 128 + 5) * 4; // pixel x 5, y 10
        Assert.Equal([5, 10, 0, 255], s.texture.Pixels[i..(i + 4)]);
        Assert.Same(s, Resources.Load<Sprite>("Image/btl112_001")); // cached
    }

    [Fact]
    public void Sheets_folder_listings_text_and_sound()
    {
        var fire = Resources.LoadSprite("Stage/zokusei", "zokusei_3")!;
        Assert.Equal(new RectInt(32, 0, 32, 32), fire.rect);
        // One call covers two cases: a path naming a sheet lists its slices, while a folder path,
        // as below, lists the pictures in it.
        Assert.Equal(["zokusei_2", "zokusei_3"], Resources.LoadAll<Sprite>("Stage/zokusei").Select(x => x.name));
        Assert.Contains(f.Log, l => l.Contains("broken") && l.Contains("outside"));
        Assert.Equal(["btl112_001", "kwg201_001"], Resources.LoadAll<Sprite>("Image").Select(x => x.name));
        Assert.Equal("ID\tDefault\nHIKI\tAnimals\n", Resources.Load<TextAsset>("Data/MSG_MASTER")!.text);
        var clip = Resources.Load<AudioClip>("Audio/coin")!;
        Assert.Equal([0, 16384, -16384, 32767], clip.Samples);
        // Four samples at 22050 a second last about 0.000181 s, compared to six decimals.
        Assert.Equal(4 / 22050f, clip.length, 6);
    }

    /// <summary>
    /// The third path would resolve to an existing picture, so its null shows that ".." is refused
    /// even when it leads back inside the root.
    /// </summary>
    [Theory]
    [InlineData("Image/nothing")]
    [InlineData("../outside")]
    [InlineData("Image/../Image/btl112_001")]
    [InlineData("")]
    public void A_missing_or_escaping_path_gives_null_and_one_log_line(string path)
    {
        Assert.Null(Resources.Load<Sprite>(path));
        // Asking again must not log again: the warning count below covers both calls.
        Assert.Null(Resources.Load<Sprite>(path));
        Assert.Single(f.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("missing"));
        // Here the sheet exists and only the slice name is unknown, which also gives null.
        Assert.Null(Resources.LoadSprite("Stage/zokusei", "zokusei_9"));
        Assert.Null(Resources.Load<Prefab>("Char/none"));
        Assert.Null(EngineObject.Instantiate("Char/none"));
    }

    [Fact]
    public void A_broken_file_is_logged_not_thrown()
    {
        File.WriteAllText(Path.Combine(root, "Image", "bad_001.png"), "not a png");
        // Carries the RIFF and WAVE marks but no usable chunks, so the reader gets past the start
        // before it fails.
        File.WriteAllText(Path.Combine(root, "Audio", "bad.wav"), "RIFF....WAVEjunk");
        Assert.Null(Resources.Load<Sprite>("Image/bad_001"));
        Assert.Null(Resources.Load<AudioClip>("Audio/bad"));
        Assert.Equal(2, f.Log.Count(l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("cannot read")));
    }
}
