using System.Diagnostics;

namespace Dravonel.PlayThrough;

/// <summary>
/// Input as a person gives it: every move, press and key goes through the X server (xdotool's
/// XTest requests), never into the game's own input queue.
/// </summary>
public sealed class XInput(string display)
{
    /// <summary>Moves the pointer to a screen point (absolute, as a tablet or a remote desktop moves it).</summary>
    public void MoveTo(int x, int y) => Run("mousemove", Text(x), Text(y));

    /// <summary>A short click at a point: move there, press and release the left button.</summary>
    public void Click(int x, int y) => Run("mousemove", Text(x), Text(y), "click", "1");

    public void ButtonDown() => Run("mousedown", "1");

    public void ButtonUp() => Run("mouseup", "1");

    /// <summary>Taps a key by its X name ("Escape", "Return", "Down", "space").</summary>
    public void Key(string name) => Run("key", "--delay", "60", name);

    public void KeyDown(string name) => Run("keydown", name);

    public void KeyUp(string name) => Run("keyup", name);

    private static string Text(int n) => n.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private void Run(params string[] args)
    {
        var psi = new ProcessStartInfo("xdotool") { UseShellExecute = false, RedirectStandardError = true };
        psi.Environment["DISPLAY"] = display;
        foreach (var a in args) psi.ArgumentList.Add(a);
        using var p = Process.Start(psi) ?? throw new StepFailedException("could not start xdotool");
        string err = p.StandardError.ReadToEnd();
        if (!p.WaitForExit(10_000)) { p.Kill(); throw new StepFailedException($"xdotool {string.Join(' ', args)} did not return"); }
        if (p.ExitCode != 0) throw new StepFailedException($"xdotool {string.Join(' ', args)} failed: {err.Trim()}");
    }
}
