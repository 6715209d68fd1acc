using System.Diagnostics;
using System.Globalization;
using Dravonel.Game;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>
/// Challenge battles recorded by the simulator in a child process (as "Simulate --daily DAY
/// --battles N --record DIR" does), with the points it printed for each file, and the same files
/// damaged, of another day and of another stage.
/// </summary>
public sealed class SimulatedDay : IDisposable
{
    public static readonly DateOnly Day = new(2027, 1, 5);
    public static readonly DateTime Noon = Day.ToDateTime(new TimeOnly(12, 0), DateTimeKind.Utc);
    private readonly string folder = Path.Combine(Path.GetTempPath(), "playinfo-daily-" + Guid.NewGuid().ToString("N"));

    /// <summary>The recorded files and the points the simulator printed for each, in its order.</summary>
    public List<(byte[] File, int Points)> Battles { get; } = new();
    public byte[] OneByteChanged { get; }
    public byte[] AnotherDay { get; }
    public byte[] AnotherStage { get; }

    public SimulatedDay()
    {
        foreach (var (file, points) in Simulate(Day, 3, "today")) Battles.Add((file, points));
        AnotherDay = Simulate(Day.AddDays(1), 1, "tomorrow")[0].File;
        OneByteChanged = (byte[])Battles[0].File.Clone();
        OneByteChanged[OneByteChanged.Length / 2] ^= 0x01;
        var r = ReplayCodec.Read(Battles[0].File, GameVersion.Build);
        r.Header.Stage = r.Header.NowStage = DailyChallenge.For(Day).Stage + 1;
        AnotherStage = ReplayCodec.Write(r);
    }

    private List<(byte[] File, int Points)> Simulate(DateOnly day, int battles, string name)
    {
        var dir = Path.Combine(folder, name);
        var tool = Path.Combine(AppContext.BaseDirectory, "Dravonel.Simulate.dll");
        var psi = new ProcessStartInfo("dotnet", [tool, "--daily", day.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
            "--battles", battles.ToString(CultureInfo.InvariantCulture), "--record", dir, "--quiet"])
        { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEnd();
        var errors = p.StandardError.ReadToEnd();
        p.WaitForExit();
        Assert.True(p.ExitCode == 0, errors);
        // "battle   1 points   3929 horde  249 place 1 FILE.dvr"
        return output.Split('\n', StringSplitOptions.RemoveEmptyEntries).Skip(1)
            .Select(l => l.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            .Select(w => (File.ReadAllBytes(Path.Combine(dir, w[^1])), int.Parse(w[3], CultureInfo.InvariantCulture)))
            .ToList();
    }

    public void Dispose()
    {
        try { Directory.Delete(folder, true); } catch (IOException) { /* a temp folder */ }
    }
}
