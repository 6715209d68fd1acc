using System.Globalization;

namespace Dravonel.Desktop.Input;

/// <summary>
/// Key presses and clicks given on the command line for captured runs: each lasts one frame
/// (a click is held one frame and let go on the next), so a capture can open a panel.
/// </summary>
public sealed class ScriptedInput(IReadOnlyList<(int frame, string key)> presses, IReadOnlyList<(int frame, int x, int y)> clicks)
{
    /// <summary>The key names to hold this frame.</summary>
    public IEnumerable<string> KeysAt(int frame) => presses.Where(p => p.frame == frame).Select(p => p.key);

    /// <summary>The point held this frame, if a click is scripted for it.</summary>
    public (int x, int y)? ClickAt(int frame)
    {
        foreach (var c in clicks) if (c.frame == frame) return (c.x, c.y);
        return null;
    }

    /// <summary>The point a click of the frame before lets go of.</summary>
    public (int x, int y)? ReleaseAt(int frame) => ClickAt(frame - 1);

    public bool Any => presses.Count > 0 || clicks.Count > 0;

    /// <summary>"escape@20,f12@40".</summary>
    public static bool TryParsePresses(string? text, out IReadOnlyList<(int, string)> presses)
    {
        var list = new List<(int, string)>();
        presses = list;
        foreach (var part in (text ?? "").Split(',', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = part.Split('@');
            if (at.Length != 2 || at[0].Length == 0 || !Frame(at[1], out int f)) return false;
            list.Add((f, at[0]));
        }
        return list.Count > 0;
    }

    /// <summary>"640,360@20;100,50@40".</summary>
    public static bool TryParseClicks(string? text, out IReadOnlyList<(int, int, int)> clicks)
    {
        var list = new List<(int, int, int)>();
        clicks = list;
        foreach (var part in (text ?? "").Split(';', StringSplitOptions.RemoveEmptyEntries))
        {
            var at = part.Split('@');
            var xy = at[0].Split(',');
            if (at.Length != 2 || xy.Length != 2 || !Frame(at[1], out int f) || !Frame(xy[0], out int x) || !Frame(xy[1], out int y)) return false;
            list.Add((f, x, y));
        }
        return list.Count > 0;
    }

    private static bool Frame(string s, out int v) => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out v);
}
