/*
 * Starts the game on a prefs.json it cannot use and checks that it still runs its frames, exits
 * with 0 and reports the trouble on its error output. Each case prepares the store in its own
 * temporary folder, then hands that folder to GameProcess.Run as the data folder. One theory
 * damages the file's contents, the other puts something other than a regular file at its path.
 */
namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>The real window starts on damaged saves and leaves their bytes as they were.</summary>
public sealed class DamagedStoreWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-damaged-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableTheory]
    [InlineData("""{"Texts":{"GameInfo":"this is not base64!"}}""", "damaged")]
    [InlineData("""{"Texts":{"GameInfo":null}}""", "null")]
    [InlineData("{ not a store at all", "kept it as")]
    public void The_game_starts_on_a_damaged_save_and_keeps_its_bytes(string store, string logged)
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var file = Path.Combine(dir, "prefs.json");
        File.WriteAllText(file, store);
        // Read back before the run, so the comparison is with what was on disk and not with the
        // string.
        var bytes = File.ReadAllBytes(file);
        var shot = Path.Combine(dir, "shot.png");

        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--stage", "1", "--capture", shot, "--frames", "30");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.True(File.Exists(shot));
        Assert.Contains(logged, run.Errors);
        // the store is where it was, or set aside whole: either way the same bytes
        var kept = File.Exists(file) ? file : Directory.GetFiles(dir, "prefs.json.damaged-*").Single();
        Assert.Equal(bytes, File.ReadAllBytes(kept));
    }

    [SkippableTheory]
    [InlineData("pipe")]
    [InlineData("link to /dev/zero")]
    [InlineData("link to itself")]
    public void The_game_starts_beside_a_store_that_is_no_file_and_blames_no_display(string odd)
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var file = Path.Combine(dir, "prefs.json");
        // A plain read would wait on a pipe without a writer, find no end in /dev/zero, and fail
        // on a link that leads to itself.
        if (odd == "pipe")
        {
            using var mkfifo = System.Diagnostics.Process.Start("mkfifo", [file]);
            // The pipe must exist before the game starts, or the game would simply find no store.
            mkfifo.WaitForExit();
        }
        else File.CreateSymbolicLink(file, odd == "link to itself" ? file : "/dev/zero");

        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--stage", "1", "--capture", Path.Combine(dir, "shot.png"), "--frames", "30");

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.Contains("kept it as", run.Errors);
        // The failure must be put down to the store, not mistaken for a window that could not
        // open.
        Assert.DoesNotContain("no display", run.Errors);
    }
}
