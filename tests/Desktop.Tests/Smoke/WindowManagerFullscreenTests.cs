using System.Diagnostics;
using StbImageSharp;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>A window manager puts the real window into fullscreen and out again; the settings' row follows it.</summary>
public sealed class WindowManagerFullscreenTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-wm-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static bool Has(string tool) => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, tool)));

    // Under its own display: a window manager, the game on the settings' display section (picked with the
    // arrow and Enter in controller mode), then the manager's fullscreen on and off, the window captured after each.
    private const string Script = """
        log="$DRAVONEL_DATA_DIR/dravonel.log"
        until_logged() { for i in $(seq 1 600); do grep -q "$1" "$log" 2>/dev/null && return 0; sleep 0.1; done; echo "never logged: $1" >&2; return 1; }
        openbox & wm=$!
        dotnet "$GAME" --scene Settings --controller & game=$!
        trap 'kill $game $wm 2>/dev/null' EXIT
        until_logged "window: icon set" || exit 3
        sleep 1
        id=$(xdotool search --name Dravonel | head -1)
        xdotool key --window "$id" Down; sleep 0.3; xdotool key --window "$id" Return; sleep 0.5
        wmctrl -r Dravonel -b add,fullscreen
        until_logged "fullscreen on by the window manager" || exit 4
        sleep 0.5; import -window "$id" "$OUT/on.png"
        wmctrl -r Dravonel -b remove,fullscreen
        until_logged "fullscreen off by the window manager" || exit 5
        sleep 0.5; import -window "$id" "$OUT/off.png"
        """;

    [SkippableFact]
    public void The_fullscreen_row_follows_the_window_manager_both_ways()
    {
        var missing = new[] { "xvfb-run", "openbox", "wmctrl", "xdotool", "import" }.Where(t => !Has(t)).ToList();
        Skip.If(missing.Count > 0, "needs " + string.Join(", ", missing) + " (a window manager and X tools)");
        var psi = new ProcessStartInfo("xvfb-run") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        foreach (var a in new[] { "-a", "-s", "-screen 0 1280x720x24", "bash", "-c", Script }) psi.ArgumentList.Add(a);
        psi.Environment["DRAVONEL_DATA_DIR"] = dir;
        psi.Environment["ALSOFT_DRIVERS"] = "null";
        psi.Environment["GAME"] = GameProcess.Executable;
        psi.Environment["OUT"] = dir;
        using var p = Process.Start(psi)!;
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(120_000)) { p.Kill(entireProcessTree: true); Assert.Fail("the run did not end within two minutes"); }
        Assert.True(p.ExitCode == 0, $"exit {p.ExitCode}: {errors.Result}");
        Assert.Equal("On", Row("on.png"));
        Assert.Equal("Off", Row("off.png"));
    }

    /// <summary>The row's toggle in a captured window: green for On, slate for Off (left of its word, 264 and 189 canvas units from the middle).</summary>
    private string Row(string file)
    {
        var image = ImageResult.FromMemory(File.ReadAllBytes(Path.Combine(dir, file)), ColorComponents.RedGreenBlue);
        float k = image.Height / 720f;
        int x = (int)(image.Width / 2f + 264 * k), y = (int)(image.Height / 2f - 189 * k);
        int i = (y * image.Width + x) * 3;
        var (r, g, b) = (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        return g > r + 50 && g > b + 40 ? "On" : b > r + 20 && g < 100 ? "Off" : $"neither ({r},{g},{b}) at {x},{y} of {image.Width}x{image.Height}";
    }
}
