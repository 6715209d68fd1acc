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

    private string File1 => Path.Combine(dir, "prefs.json");

    [Fact]
    public void ValuesSurviveASaveAndAReopen()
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
    public void ADamagedStoreIsKeptAsideAndReported(string damaged)
    {
        File.WriteAllText(File1, damaged);
        var s = new KeyValueStore(File1);
        Assert.False(s.HasKey("anything"));
        Assert.NotNull(s.DamagedCopy);
        Assert.Equal(damaged, File.ReadAllText(s.DamagedCopy!));
        Assert.False(File.Exists(File1));
        Assert.Contains(log, l => l.StartsWith("ERROR") && l.Contains("damaged"));
        s.SetInt("fresh", 1);
        s.Save();
        Assert.Equal(damaged, File.ReadAllText(s.DamagedCopy!)); // the damaged copy is never overwritten
    }

    [Fact]
    public void AProcessKilledMidWriteLeavesALoadableStore()
    {
        var writer = Path.Combine(AppContext.BaseDirectory, "Dravonel.StoreCrashWriter.dll");
        Assert.True(File.Exists(writer), "the writer helper is built beside the tests");
        for (int attempt = 0; attempt < 5; attempt++)
        {
            var psi = new ProcessStartInfo("dotnet", [writer, File1]) { RedirectStandardOutput = true, UseShellExecute = false };
            using var p = Process.Start(psi)!;
            Assert.Equal("ready", p.StandardOutput.ReadLine());
            Thread.Sleep(50 + attempt * 37);
            p.Kill(entireProcessTree: true);
            p.WaitForExit();

            var s = new KeyValueStore(File1);
            Assert.Null(s.DamagedCopy);
            int round = s.GetInt("round");
            Assert.True(round >= 1);
            Assert.Equal(new string('x', 200_000) + round, s.GetString("payload")); // a whole store, never half of one
        }
    }
}
