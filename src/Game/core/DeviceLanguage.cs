namespace Dravonel.Game;

/// <summary>
/// The device language, named as the engine's language list spells it ("Japanese", "English",
/// "French"…): a setting, else $DRAVONEL_LANG, else the system's user interface language.
/// </summary>
public static class DeviceLanguage
{
    private static string? system;

    /// <summary>A language chosen in the game's settings; null follows the device.</summary>
    public static string? Setting { get; set; }

    /// <summary>The language in use now.</summary>
    public static string Current
    {
        get
        {
            if (!string.IsNullOrWhiteSpace(Setting)) return Name(Setting);
            if (SystemLocale.Variable("DRAVONEL_LANG") is { } asked) return Name(asked);
            return system ??= FromSystem();
        }
    }

    /// <summary>Forgets the system language read earlier (tests that give another environment).</summary>
    public static void Refresh() => system = null;

    /// <summary>
    /// A language name or locale ("ja", "ja_JP.UTF-8", "pt-BR", "Japanese") as the engine's
    /// language list spells it; "Unknown" when it names no language of the list.
    /// </summary>
    public static string Name(string text)
    {
        var t = text.Trim();
        foreach (var n in LanguageNames.All)
            if (string.Equals(n, t, StringComparison.OrdinalIgnoreCase)) return n;
        var code = t.Split('.', '@')[0].Replace('_', '-');
        if (code is "C" or "POSIX") return "English";
        var primary = code.Split('-')[0].ToLowerInvariant();
        return LanguageNames.ByCode.TryGetValue(primary, out var name) ? name : "Unknown";
    }

    private static string FromSystem() => SystemLocale.UserLocale is { Length: > 0 } locale ? Name(locale) : "English";
}
