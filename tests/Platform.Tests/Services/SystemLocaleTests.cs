/*
 * Checks that SystemLocale takes the locale from the first set variable of LC_ALL, LC_MESSAGES and
 * LANG, and from the current UI culture when none is set. Each test gives Use its own lookup in
 * place of the environment, and Dispose passes null to drop it.
 */
using System.Globalization;

namespace Dravonel.Platform.Tests.Services;

public sealed class SystemLocaleTests : IDisposable
{
    public void Dispose() => SystemLocale.Use(null);

    /// <summary>
    /// Blank text counts as not set: two spaces in LC_ALL and no LC_MESSAGES leave fr_FR from LANG.
    /// </summary>
    [Theory]
    // LC_ALL, LC_MESSAGES, LANG → the locale the system names
    [InlineData("de_DE.UTF-8", "ja_JP.UTF-8", "fr_FR", "de_DE.UTF-8")]
    [InlineData(null, "ja_JP.UTF-8", "fr_FR", "ja_JP.UTF-8")]
    [InlineData("  ", null, "fr_FR", "fr_FR")]
    public void The_first_set_variable_in_the_posix_order_names_the_locale(string? all, string? messages, string? lang, string expected)
    {
        var env = new Dictionary<string, string?> { ["LC_ALL"] = all, ["LC_MESSAGES"] = messages, ["LANG"] = lang };
        SystemLocale.Use(name => env.GetValueOrDefault(name));
        Assert.Equal(expected, SystemLocale.UserLocale);
    }

    [Fact]
    public void Without_variables_the_user_interface_culture_names_it_and_the_game_language_is_read_apart()
    {
        SystemLocale.Use(name => name switch { "GAME_LANG" => "ja", "BLANK" => "  ", _ => null });
        Assert.Equal(CultureInfo.CurrentUICulture.Name, SystemLocale.UserLocale);
        Assert.Equal("ja", SystemLocale.Variable("GAME_LANG"));
        Assert.Null(SystemLocale.Variable("BLANK"));
    }
}
