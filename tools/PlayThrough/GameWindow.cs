using System.Diagnostics;

namespace Dravonel.PlayThrough;

/// <summary>
/// The real game in its own process on the private display, and its log read as it grows. The
/// log names each scene as it loads ("scene: Main"), each panel as it opens and closes ("panel:
/// PauseLayer/PausePanel opened") and, with --log-ui, the buttons a click would press and where
/// they are ("buttons: nextBtn@960,700; …"). Waits are on these lines, never on sleeps.
/// </summary>
public sealed class GameWindow : IDisposable
{
    private readonly Process process;
    private readonly string logPath;
    private readonly List<string> lines = new();
    private long readTo;
    private int mark;

    private GameWindow(Process process, string logPath) { this.process = process; this.logPath = logPath; }

    /// <summary>Starts the game at a window size with extra options; its data folder is its own.</summary>
    public static GameWindow Start(string game, string display, string dataDir, int width, int height, IEnumerable<string> options)
    {
        Directory.CreateDirectory(dataDir);
        var psi = new ProcessStartInfo("dotnet") { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.ArgumentList.Add(game);
        foreach (var a in new[] { "--window", $"{width}x{height}", "--log-ui" }) psi.ArgumentList.Add(a);
        foreach (var a in options) psi.ArgumentList.Add(a);
        psi.Environment["DISPLAY"] = display;
        psi.Environment["DRAVONEL_DATA_DIR"] = dataDir;
        psi.Environment["ALSOFT_DRIVERS"] = "null"; // no sound card here: a silent device
        string logPath = Path.Combine(dataDir, "dravonel.log");
        long start = File.Exists(logPath) ? new FileInfo(logPath).Length : 0;
        var p = Process.Start(psi) ?? throw new StepFailedException("could not start the game");
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return new GameWindow(p, logPath) { readTo = start };
    }

    public bool HasExited => process.HasExited;

    public int ExitCode => process.ExitCode;

    /// <summary>Later waits look only at lines logged from now on.</summary>
    public void Mark() { Read(); mark = lines.Count; }

    /// <summary>Waits for a log line after the mark that contains the text; returns it.</summary>
    public string WaitFor(string text, TimeSpan timeout, string what)
        => WaitFor(l => l.Contains(text, StringComparison.Ordinal), timeout, what);

    /// <summary>Waits for a log line after the mark that matches; the mark moves past it.</summary>
    public string WaitFor(Func<string, bool> match, TimeSpan timeout, string what)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            Read();
            for (int i = mark; i < lines.Count; i++)
                if (match(lines[i])) { mark = i + 1; return lines[i]; }
            if (process.HasExited) throw new StepFailedException($"{what}: the game exited (code {process.ExitCode}) first\n{Tail()}");
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: not seen within {timeout.TotalSeconds:0} s\n{Tail()}");
            Thread.Sleep(50);
        }
    }

    /// <summary>The scene loaded last, whatever the mark ("" before the first).</summary>
    public string Scene() => Newest(" scene: ");

    /// <summary>The button a controller's A would press now, by the newest "selected:" line ("" before the first).</summary>
    public string Selected() => Newest(" selected: ");

    /// <summary>What the newest line with the marker, from line <paramref name="from"/> on, says after it ("" when none).</summary>
    private string Newest(string marker, int from = 0)
    {
        Read();
        for (int i = lines.Count - 1; i >= from; i--)
        {
            int at = lines[i].IndexOf(marker, StringComparison.Ordinal);
            if (at >= 0) return lines[i][(at + marker.Length)..].Trim();
        }
        return "";
    }

    /// <summary>Waits until the scene loaded last is the one named.</summary>
    public void WaitForScene(string name, TimeSpan timeout, string what)
    {
        var until = DateTime.UtcNow + timeout;
        while (Scene() != name)
        {
            if (process.HasExited) throw new StepFailedException($"{what}: the game exited (code {process.ExitCode}) first\n{Tail()}");
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: still in '{Scene()}' after {timeout.TotalSeconds:0} s\n{Tail()}");
            Thread.Sleep(50);
        }
    }

    /// <summary>True when a line after the mark contains the text (no waiting).</summary>
    public bool Saw(string text)
    {
        Read();
        for (int i = mark; i < lines.Count; i++)
            if (lines[i].Contains(text, StringComparison.Ordinal)) return true;
        return false;
    }

    /// <summary>The buttons of the newest "buttons:" line: name to window point ("name#2", "name#3" for later ones of the same name).</summary>
    public IReadOnlyDictionary<string, (int x, int y)> Buttons()
    {
        Read();
        for (int i = lines.Count - 1; i >= 0; i--)
        {
            int at = lines[i].IndexOf("buttons: ", StringComparison.Ordinal);
            if (at < 0) continue;
            var found = new Dictionary<string, (int, int)>(StringComparer.Ordinal);
            foreach (var entry in lines[i][(at + 9)..].Split("; ", StringSplitOptions.RemoveEmptyEntries))
            {
                int sep = entry.LastIndexOf('@');
                var xy = entry[(sep + 1)..].Split(',');
                if (sep <= 0 || xy.Length != 2 || !int.TryParse(xy[0], out int x) || !int.TryParse(xy[1], out int y)) continue;
                string name = entry[..sep];
                for (int n = 2; found.ContainsKey(name); n++) name = $"{entry[..sep]}#{n}";
                found[name] = (x, y);
            }
            return found;
        }
        return new Dictionary<string, (int, int)>();
    }

    /// <summary>The horde sizes of the newest "hordes:" line after the mark, or null before the battle has shown one.</summary>
    public Scoreboard? Hordes() => Newest(" hordes: ", mark) is { Length: > 0 } sizes ? Scoreboard.Parse(sizes) : null;

    /// <summary>Waits until the screen's buttons have not changed for a while (a scene that is still laying itself out), and returns them.</summary>
    public IReadOnlyDictionary<string, (int x, int y)> SteadyButtons(TimeSpan quiet, TimeSpan timeout)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            Read();
            int last = lines.FindLastIndex(l => l.Contains(" buttons: ", StringComparison.Ordinal));
            Thread.Sleep(quiet);
            Read();
            if (lines.FindLastIndex(l => l.Contains(" buttons: ", StringComparison.Ordinal)) == last || DateTime.UtcNow > until) return Buttons();
        }
    }

    /// <summary>Waits until a button of that name can be clicked and returns where it is.</summary>
    public (int x, int y) WaitForButton(string name, TimeSpan timeout, string what)
    {
        var until = DateTime.UtcNow + timeout;
        while (true)
        {
            if (Buttons().TryGetValue(name, out var at)) return at;
            if (process.HasExited) throw new StepFailedException($"{what}: the game exited (code {process.ExitCode}) first\n{Tail()}");
            if (DateTime.UtcNow > until) throw new StepFailedException($"{what}: no button '{name}' within {timeout.TotalSeconds:0} s\n{Tail()}");
            Thread.Sleep(50);
        }
    }

    /// <summary>The log's errors and exceptions so far.</summary>
    public IEnumerable<string> Errors() { Read(); return lines.Where(l => l.Contains(" ERROR ", StringComparison.Ordinal)); }

    /// <summary>The last lines of the log, for a failure's message.</summary>
    public string Tail(int count = 12) { Read(); return string.Join('\n', lines.Skip(Math.Max(0, lines.Count - count)).Select(l => "  | " + l)); }

    /// <summary>Waits for the game to end by itself.</summary>
    public bool WaitForExit(TimeSpan timeout) => process.WaitForExit(timeout);

    private void Read()
    {
        if (!File.Exists(logPath)) return;
        using var s = new FileStream(logPath, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (s.Length < readTo) readTo = 0; // a new log file
        s.Seek(readTo, SeekOrigin.Begin);
        var bytes = new byte[s.Length - readTo];
        int got = s.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false);
        int end = Array.LastIndexOf(bytes, (byte)'\n', Math.Max(0, got - 1));
        if (got == 0 || end < 0) return; // only whole lines: a character may still be half written
        readTo += end + 1;
        foreach (var line in System.Text.Encoding.UTF8.GetString(bytes, 0, end).Split('\n')) lines.Add(line.TrimEnd('\r'));
    }

    public void Dispose()
    {
        try { if (!process.HasExited) { process.Kill(entireProcessTree: true); process.WaitForExit(5000); } }
        catch (InvalidOperationException) { }
        process.Dispose();
    }
}
