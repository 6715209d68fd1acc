using System.Globalization;

namespace Dravonel.Platform;

/// <summary>
/// The language the player's system is set to, as a locale text ("ja_JP.UTF-8", "pt-BR"). It is
/// read from the environment; tests give their own environment instead of changing the process's.
/// </summary>
public static class SystemLocale
{
    private static Func<string, string?> variables = Environment.GetEnvironmentVariable;

    /// <summary>An environment variable's value (read through the lookup in use); null when not set or blank.</summary>
    public static string? Variable(string name) => Read(name);

    /// <summary>
    /// The user's locale: LC_ALL, then LC_MESSAGES, then LANG (the POSIX order), else the user
    /// interface culture's name; "" when the system names none.
    /// </summary>
    public static string UserLocale
    {
        get
        {
            foreach (var v in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
                if (Read(v) is { } value) return value;
            return CultureInfo.CurrentUICulture.Name;
        }
    }

    /// <summary>Reads variables from the given lookup instead of the environment; null restores the environment.</summary>
    public static void Use(Func<string, string?>? lookup) => variables = lookup ?? Environment.GetEnvironmentVariable;

    private static string? Read(string name) => variables(name) is { } v && !string.IsNullOrWhiteSpace(v) ? v : null;
}
