/*
 * Checks a shelf of replay files on a real disk folder. Each test keeps sample battles under its
 * own temp path, then compares the paths the shelf returns with the files found there. xUnit
 * builds a new instance per test, so the folder name is fresh each time and Dispose removes what
 * the test left.
 */
namespace Dravonel.Game.Tests.Replay;

/// <summary>The replays folder keeps the newest battles and the ones the player saved.</summary>
public class ReplayShelfTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-shelf-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        // Directory.Delete also throws an IOException when the folder is missing, as after the
        // test that puts a plain file at this path.
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    [Fact]
    public void The_newest_twenty_are_kept_the_oldest_go_first_and_a_saved_one_stays()
    {
        var shelf = new ReplayShelf(dir);
        var start = new DateTime(2026, 12, 24, 10, 0, 0, DateTimeKind.Utc);
        string? first = null;
        for (int i = 0; i < 25; i++)
        {
            var file = shelf.Keep(ReplayFileTests.Sample(frames: 30, when: start.AddMinutes(i)));
            Assert.NotNull(file);
            // The 10:00 battle is saved at once, because five later ones push it out of the recent
            // list.
            if (i == 0) first = shelf.Save(file!);
        }

        var recent = shelf.Recent();
        Assert.Equal(ReplayShelf.Keeps, recent.Count);
        // Battles run from 10:00 to 10:24, so the newest twenty go from 10:24 down to 10:05,
        // newest first.
        Assert.StartsWith("20261224-102400-000-stage16", Path.GetFileName(recent[0]));
        Assert.StartsWith("20261224-100500-000-stage16", Path.GetFileName(recent[^1]));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
        Assert.Equal(first, Assert.Single(shelf.Saved()));
        Assert.Equal(30, ReplayCodec.Read(File.ReadAllBytes(first!), "1.2.3+abcdef01").Frames.Count);
    }

    [Fact]
    public void Two_battles_in_the_same_millisecond_keep_two_files()
    {
        var shelf = new ReplayShelf(dir);
        var a = shelf.Keep(ReplayFileTests.Sample(frames: 30));
        var b = shelf.Keep(ReplayFileTests.Sample(frames: 30));
        Assert.NotEqual(a, b);
        Assert.Equal(2, shelf.Recent().Count);
    }

    [Fact]
    public void A_folder_that_cannot_be_written_keeps_nothing_and_says_why()
    {
        // A file already holding the path stops the folder from being created, so Keep must return
        // null and log instead of throwing.
        File.WriteAllText(dir, "a file where the folder should be");
        var lines = Debug.Capture();
        try
        {
            Assert.Null(new ReplayShelf(dir).Keep(ReplayFileTests.Sample(frames: 30)));
            Assert.Contains(lines, l => l.Contains("could not keep the battle's replay", StringComparison.Ordinal));
        }
        finally
        {
            Debug.StopCapture();
            File.Delete(dir);
        }
    }
}
