/*
 * Checks clip loading and playback with two small sprite sheets written to a temporary folder. The
 * constructor points Resources at that folder and Dispose puts the old root back. Playback tests
 * get a player and its image from Screen, then advance the host by fixed frame times, so the film
 * frame can be worked out exactly.
 */
namespace Dravonel.Platform.Tests;

public class VideoPlayerTests : IDisposable
{
    private readonly PlatformFixture f = new();
    private readonly string root = Path.Combine(Path.GetTempPath(), "dravonel-clips-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// Read by the field initializer, which runs before the constructor body changes the root.
    /// </summary>
    private readonly string oldRoot = Resources.Root;

    public VideoPlayerTests()
    {
        Directory.CreateDirectory(Path.Combine(root, "Clip"));
        // Integer division gives each ten-pixel column its own red: 0, 60, 120 and 180.
        PngFile.Write(Path.Combine(root, "Clip", "walk.png"), 40, 20, (x, _) => ((byte)(x / 10 * 60), 0, 0, 255));
        // Tab-separated rows hold name, x, y, width and height, after an optional fps row. The
        // plain sheet leaves that row out and so gets the default rate.
        File.WriteAllText(Path.Combine(root, "Clip", "walk.sheet.tsv"), "fps\t4\nwalk_0\t0\t0\t10\t20\nwalk_1\t10\t0\t10\t20\nwalk_2\t20\t0\t10\t20\nwalk_3\t30\t0\t10\t20\n");
        PngFile.Write(Path.Combine(root, "Clip", "plain.png"), 20, 10, (_, _) => (0, 0, 0, 255));
        File.WriteAllText(Path.Combine(root, "Clip", "plain.sheet.tsv"), "plain_0\t0\t0\t10\t10\nplain_1\t10\t0\t10\t10\n");
        Resources.Root = root;
    }

    public void Dispose()
    {
        Resources.Root = oldRoot;
        f.Dispose();
        // A folder that cannot be deleted is left behind rather than failing the test.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private static (VideoPlayer player, Image image) Screen()
    {
        var go = new GameObject("video");
        var img = go.AddComponent<Image>();
        return (go.AddComponent<VideoPlayer>(), img);
    }

    [Fact]
    public void Clips_load_with_their_rate_and_frames_in_sheet_order()
    {
        var walk = Resources.Load<VideoClip>("Clip/walk")!;
        Assert.Equal(4f, walk.frameRate);
        Assert.Equal(["walk_0", "walk_1", "walk_2", "walk_3"], walk.frames.Select(s => s.name));
        // Four frames at 4 a second last one second.
        Assert.Equal(1f, walk.length);
        Assert.Equal(VideoClip.DefaultFrameRate, Resources.Load<VideoClip>("Clip/plain")!.frameRate);
        Assert.Null(Resources.Load<VideoClip>("Clip/none"));
    }

    [Fact]
    public void A_looping_clip_steps_at_its_rate_and_wraps_to_the_first_frame()
    {
        var (player, img) = Screen();
        player.clip = Resources.Load<VideoClip>("Clip/walk");
        player.Play();
        var seen = new List<int>();
        // The first reading comes after a frame has run, so frame 1 shows at the fourth, 4 ×
        // 0.0625 = 0.25 s. The step is exact in binary, so no rounding blurs the changes.
        for (int i = 0; i < 20; i++) { f.Host.RunFrames(1, 0.0625f); seen.Add(player.frame); }
        // 4 frames a second, 16 screen frames a second: each film frame shows four times, then it starts over.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 0, 0, 0, 0, 1], seen);
        Assert.Same(player.clip!.frames[1], img.sprite);
        Assert.True(img.enabled);
    }

    [Fact]
    public void A_once_only_clip_holds_its_last_frame_and_stops()
    {
        var (player, _) = Screen();
        player.isLooping = false;
        player.clip = Resources.Load<VideoClip>("Clip/walk");
        player.Play();
        // 24 × 0.0625 = 1.5 s runs half a second past the end of the clip.
        f.Host.RunFrames(24, 0.0625f);
        Assert.Equal(3, player.frame);
        Assert.False(player.isPlaying);
    }

    [Fact]
    public void Without_a_clip_the_picture_is_hidden_and_playing_does_nothing()
    {
        var (player, img) = Screen();
        player.clip = Resources.Load<VideoClip>("Clip/walk");
        player.Play();
        f.Host.RunFrames(3, 0.0625f);
        // The clip is missing, so this assigns null while another is playing; the old picture must
        // not stay on screen.
        player.clip = Resources.Load<VideoClip>("Clip/missing");
        player.Play();
        f.Host.RunFrames(3, 0.0625f);
        Assert.Null(img.sprite);
        Assert.False(img.enabled);
        Assert.Equal(-1, player.frame);
    }

    [Fact]
    public void A_new_clip_starts_from_its_first_frame_and_stop_rewinds()
    {
        var (player, img) = Screen();
        player.clip = Resources.Load<VideoClip>("Clip/walk");
        player.Play();
        f.Host.RunFrames(5, 0.0625f);
        player.clip = Resources.Load<VideoClip>("Clip/plain");
        // Checked before another frame runs: assigning the clip must itself reset the frame and
        // swap the sprite.
        Assert.Equal(0, player.frame);
        Assert.Equal("plain_0", img.sprite!.name);
        f.Host.RunFrames(2, 0.0625f);
        player.Stop();
        Assert.Equal(0, player.frame);
        // Running on after Stop shows that the player stays at the first frame instead of
        // resuming.
        f.Host.RunFrames(4, 0.0625f);
        Assert.Equal(0, player.frame);
    }
}
