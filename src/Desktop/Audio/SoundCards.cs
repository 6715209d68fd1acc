namespace Dravonel.Desktop.Audio;

/// <summary>
/// Whether sound can be had here before the sound library is asked: on Linux with no sound card
/// listed by the kernel and no sound server to talk to, asking would only print the sound
/// library's probing errors, so the game goes silent at once.
/// </summary>
public static class SoundCards
{
    /// <summary>Why there is surely no sound, or null when the sound library should be tried.</summary>
    public static string? NoneReason(Func<string, string?> env, Func<string, bool> exists, Func<string, string?> readText)
    {
        if (!OperatingSystem.IsLinux()) return null;
        // a driver named for the sound library (its null output, say) is the user's choice: ask it
        if (!string.IsNullOrEmpty(env("ALSOFT_DRIVERS"))) return null;
        if (!string.IsNullOrEmpty(env("PULSE_SERVER"))) return null;
        var runtime = env("XDG_RUNTIME_DIR");
        if (!string.IsNullOrEmpty(runtime) && (exists(Path.Combine(runtime, "pulse", "native")) || exists(Path.Combine(runtime, "pipewire-0")))) return null;
        var cards = readText("/proc/asound/cards");
        if (cards is null) return "no sound cards (the kernel lists none) and no sound server";
        return cards.Contains("no soundcards", StringComparison.OrdinalIgnoreCase) ? "no sound cards and no sound server" : null;
    }

    /// <summary>The same for this machine.</summary>
    public static string? NoneReason() => NoneReason(Environment.GetEnvironmentVariable, p => File.Exists(p) || Directory.Exists(p), ReadOrNull);

    private static string? ReadOrNull(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (IOException) { return null; }
        catch (UnauthorizedAccessException) { return null; }
    }
}
