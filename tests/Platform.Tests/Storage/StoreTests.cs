/*
 * Checks that KeyValueStore keeps values across a save and a reopen, and that unreadable content,
 * odd file types, failed saves and killed writers neither lose data nor block the store. Opening
 * reads the file, moves aside what it cannot use and sweeps old temporary files; Save writes a
 * temporary file and renames it over the store. Each test works in a folder of its own, puts
 * something at File1 and then opens a store there, often a second one to read back what reached
 * the disk. Errors are checked through the captured log.
 */
using System.Diagnostics;

namespace Dravonel.Platform.Tests;

public class StoreTests : IDisposable
{
    private readonly string dir = Path.Combine(Path.GetTempPath(), "dravonel-store-" + Guid.NewGuid().ToString("N"));
    private readonly List<string> log;

    public StoreTests()
    {
        Directory.CreateDirectory(dir);
        Debug.WriteToFile = false;
        Debug.WriteToConsole = false;
        log = Debug.Capture();
    }

    public void Dispose()
    {
        Debug.StopCapture();
        try { Directory.Delete(dir, true); } catch (IOException) { }
    }

    /// <summary>
    /// The constructor makes the folder but nothing at this path; each test decides whether a file,
    /// folder, link or pipe stands here.
    /// </summary>
    private string File1 => Path.Combine(dir, "prefs.json");

    [Fact]
    public void Values_survive_a_save_and_a_reopen()
    {
        var s = new KeyValueStore(File1);
        s.SetString("GameInfo", "PD94bWw+ 日本語\t\"quoted\"\n");
        s.SetInt("stmn", -7);
        s.SetFloat("vol", 0.1f);
        s.SetInt("changes", 1);
        s.SetString("changes", "now text"); // a key holds one kind of value
        s.Save();

        var again = new KeyValueStore(File1);
        Assert.Equal("PD94bWw+ 日本語\t\"quoted\"\n", again.GetString("GameInfo"));
        Assert.Equal(-7, again.GetInt("stmn"));
        Assert.Equal(0.1f, again.GetFloat("vol"));
        Assert.Equal("now text", again.GetString("changes"));
        // The later SetString replaced the integer 1 under this key, so GetInt falls back to its
        // default, 0.
        Assert.Equal(0, again.GetInt("changes"));
        Assert.Equal(5, again.GetInt("missing", 5));
        Assert.True(again.HasKey("stmn"));
        again.DeleteKey("stmn");
        Assert.False(again.HasKey("stmn"));
    }

    [Theory]
    [InlineData("{ not json")]
    [InlineData("")]
    [InlineData("\0\0\0garbage")]
    public void A_damaged_store_is_kept_aside_and_reported(string damaged)
    {
        File.WriteAllText(File1, damaged);
        var s = new KeyValueStore(File1);
        Assert.False(s.HasKey("anything"));
        Assert.NotNull(s.DamagedCopy);
        Assert.Equal(damaged, File.ReadAllText(s.DamagedCopy!));
        // Opening moved the damaged file away, which leaves the name free for the save below.
        Assert.False(File.Exists(File1));
        Assert.Contains(log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("damaged"));
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(damaged, File.ReadAllText(s.DamagedCopy!)); // the damaged copy is never overwritten
    }

    [Fact]
    public void A_store_written_with_a_byte_order_mark_reads_as_the_same_text()
    {
        var plain = new KeyValueStore(File1);
        plain.SetString("GameInfo", "PD94bWw+");
        plain.SetInt("stmn", 4);
        plain.Save();
        // EF BB BF is the UTF-8 byte order mark, put in front of otherwise valid content.
        var marked = new byte[] { 0xEF, 0xBB, 0xBF }.Concat(File.ReadAllBytes(File1)).ToArray();
        File.WriteAllBytes(File1, marked);

        var s = new KeyValueStore(File1);
        Assert.Null(s.DamagedCopy);
        Assert.Equal(("PD94bWw+", 4), (s.GetString("GameInfo"), s.GetInt("stmn")));
        // Opening alone must not rewrite the file, so the mark is still there.
        Assert.Equal(marked, File.ReadAllBytes(File1));
    }

    [Fact]
    public void Two_damaged_openings_in_one_millisecond_keep_both_copies()
    {
        // A fixed clock gives both openings the same time, so a copy's name cannot rely on the
        // time alone to be unique.
        Clock.Fix(new DateTimeOffset(2026, 5, 6, 7, 8, 9, TimeSpan.Zero));
        try
        {
            File.WriteAllText(File1, "{ first");
            var a = new KeyValueStore(File1).DamagedCopy!;
            File.WriteAllText(File1, "{ second");
            var b = new KeyValueStore(File1).DamagedCopy!;
            Assert.NotEqual(a, b);
            Assert.Equal(("{ first", "{ second"), (File.ReadAllText(a), File.ReadAllText(b)));
        }
        finally { Clock.Set(null); }
    }

    [Fact]
    public void A_damaged_store_that_cannot_be_moved_stays_in_place_and_is_never_saved_over()
    {
        File.WriteAllText(File1, "{ damaged");
        // The second argument stands in for the move, so the test can make it fail without a
        // read-only disk.
        var s = new KeyValueStore(File1, (_, _) => throw new IOException("Read-only file system"));
        Assert.False(s.CanSave);
        Assert.Null(s.DamagedCopy);
        Assert.NotNull(s.Problem);
        Assert.Contains(log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("could not be moved") && l.Contains("Read-only"));
        // Setting a value is still accepted in memory, but Save must leave the file alone while
        // CanSave is false, as it holds the only copy of the damaged data.
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal("{ damaged", File.ReadAllText(File1));
        Assert.Single(Directory.GetFiles(dir));
    }

    [Fact]
    public void The_first_failed_save_becomes_the_stores_problem_and_the_values_stay()
    {
        Directory.CreateDirectory(File1); // the store's file is a folder
        var s = new KeyValueStore(File1);
        Prefs.Store = s;
        Prefs.SetInt("stmn", 3);
        // Prefs.Save logs the failure and returns, whereas Save on the store itself throws, as the
        // test of temporary files shows.
        Prefs.Save();
        Assert.NotNull(s.Problem);
        var first = s.Problem;
        Prefs.Save();
        Assert.Same(first, s.Problem);
        Assert.Equal(3, Prefs.GetInt("stmn"));
        // Both failures are logged, though Problem keeps only the first.
        Assert.Equal(2, log.Count(l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("saving failed")));
    }

    [Theory]
    [InlineData("a link to itself")]
    [InlineData("a link to nothing")]
    [InlineData("a link to /dev/zero")]
    [InlineData("a pipe")]
    [InlineData("a huge file")]
    public async Task What_is_no_regular_file_of_sane_size_is_kept_aside_unread_and_the_store_saves_afresh(string odd)
    {
        // A plain read would fail on the first two links, never end on /dev/zero and wait for a
        // writer on the pipe. The huge file is one byte over the limit, and SetLength reaches that
        // size without writing the content.
        switch (odd)
        {
            case "a link to itself": File.CreateSymbolicLink(File1, File1); break;
            case "a link to nothing": File.CreateSymbolicLink(File1, Path.Combine(dir, "gone.json")); break;
            case "a link to /dev/zero": File.CreateSymbolicLink(File1, "/dev/zero"); break;
            case "a pipe":
                using (var mkfifo = Process.Start("mkfifo", [File1])) { mkfifo.WaitForExit(); Assert.Equal(0, mkfifo.ExitCode); }
                break;
            case "a huge file": using (var fs = File.Create(File1)) fs.SetLength(KeyValueStore.MaxBytes + 1); break;
        }
        // Opening runs on a task so that a blocked read fails the test after ten seconds instead
        // of hanging the run.
        var opening = Task.Run(() => new KeyValueStore(File1));
        Assert.True(await Task.WhenAny(opening, Task.Delay(TimeSpan.FromSeconds(10))) == opening, $"{odd}: the store did not open within ten seconds");
        var s = await opening;

        Assert.NotNull(s.DamagedCopy);
        // A kept link may point to nothing, so having a link target also counts as being there.
        Assert.True(Path.Exists(s.DamagedCopy) || new FileInfo(s.DamagedCopy).LinkTarget != null, $"{odd}: nothing at {s.DamagedCopy}");
        Assert.Contains(log, l => l.StartsWith("ERROR", StringComparison.Ordinal) && l.Contains("kept it as"));
        s.SetInt("stmn", 2);
        s.Save();
        // A second store reads the value back, which proves that the odd entry no longer occupies
        // the path.
        Assert.Equal(2, new KeyValueStore(File1).GetInt("stmn"));
    }

    [Fact]
    public void A_link_to_a_real_store_is_read_through_it()
    {
        var real = Path.Combine(dir, "real.json");
        var s = new KeyValueStore(real);
        s.SetInt("stmn", 3);
        s.Save();
        // Being a link is not itself a reason to set a store aside; here it leads to a regular
        // file of normal size.
        File.CreateSymbolicLink(File1, real);
        var linked = new KeyValueStore(File1);
        Assert.Null(linked.DamagedCopy);
        Assert.Equal(3, linked.GetInt("stmn"));
    }

    [Fact]
    public void A_folder_left_at_the_old_temporary_name_does_not_block_saving()
    {
        Directory.CreateDirectory(File1 + ".tmp");
        var s = new KeyValueStore(File1);
        s.SetInt("stmn", 4);
        s.Save();
        Assert.Equal(4, new KeyValueStore(File1).GetInt("stmn"));
        // GetFiles lists files only, so the folder made above does not count and a leftover from
        // the save would.
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void Unfinished_saves_of_writers_that_are_gone_are_swept_when_the_store_opens()
    {
        int gone = 4_000_000; // above any process id in use here
        while (Process.GetProcesses().Any(p => p.Id == gone)) gone++;
        // A temporary name holds the store's file name, the writer's process id and a unique part.
        // The sweep needs the first two: it removes a file only if it belongs to this store and
        // its process is gone, so each of the three files tests one combination.
        var left = Path.Combine(dir, $"prefs.json.{gone}-{Guid.NewGuid():N}.tmp");
        var ours = Path.Combine(dir, $"prefs.json.{Environment.ProcessId}-{Guid.NewGuid():N}.tmp");
        var other = Path.Combine(dir, $"other.json.{gone}-{Guid.NewGuid():N}.tmp");
        foreach (var f in new[] { left, ours, other }) File.WriteAllText(f, "{");

        _ = new KeyValueStore(File1);

        Assert.False(File.Exists(left));
        Assert.True(File.Exists(ours)); // a writer still running may be about to rename it
        Assert.True(File.Exists(other));
    }

    [Fact]
    public void A_failed_save_leaves_no_temporary_file_behind()
    {
        Directory.CreateDirectory(File1); // the rename over the store's file fails after the bytes were written
        var s = new KeyValueStore(File1);
        s.SetString("payload", new string('x', 10_000));
        Assert.ThrowsAny<IOException>(s.Save);
        // The folder at File1 is not listed by GetFiles, so an empty result means the temporary
        // file was removed.
        Assert.Empty(Directory.GetFiles(dir));
    }

    [Fact]
    public void A_process_killed_mid_write_leaves_a_loadable_store()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Dravonel.StoreCrashWriter.dll");
        Assert.True(File.Exists(writer), "the writer helper is built beside the tests");
        for (int attempt = 0; attempt < 5; attempt++)
        {
            var psi = new ProcessStartInfo("dotnet", [writer, File1]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var p = Process.Start(psi)!;
            // Waiting for this line keeps the helper's start-up time out of the delay before the
            // kill.
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            // The delays are 50, 87, 124, 161 and 198 ms, so the kills land at different points of
            // the writer's work.
            Thread.Sleep(50 + attempt * 37);
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            var s = new KeyValueStore(File1);
            Assert.Null(s.DamagedCopy);
            int round = s.GetInt("round");
            Assert.True(round >= 1);
            // The payload ends in its round number, so a payload and a round from different saves
            // would not match either.
            Assert.Equal(new string('x', 200_000) + round, s.GetString("payload")); // a whole store, never half of one
        }
    }
}
