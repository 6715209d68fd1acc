using System.Globalization;

namespace Dravonel.Simulate;

/// <summary>The machine's load average, printed beside timings: on a shared machine a figure means little without it.</summary>
internal static class MachineLoad
{
    /// <summary>"1.20 0.80 0.50 (1, 5, 15 min)" from the system's load file, or "unknown" where there is none.</summary>
    public static string Now() => Describe(File.Exists("/proc/loadavg") ? File.ReadAllText("/proc/loadavg") : null);

    /// <summary>The first three fields of a load file's text, or "unknown" when they are not three numbers.</summary>
    public static string Describe(string? loadFile)
    {
        var parts = loadFile?.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (parts is not { Length: >= 3 }) return "unknown";
        for (int i = 0; i < 3; i++)
            if (!double.TryParse(parts[i], NumberStyles.Float, CultureInfo.InvariantCulture, out _)) return "unknown";
        return $"{parts[0]} {parts[1]} {parts[2]} (1, 5, 15 min)";
    }
}
