/*
 * Checks how locale names become the names of the language list, which source decides the device
 * language, and how Com.Lan picks between two texts. SystemLocale and DeviceLanguage are static,
 * so the test that swaps their inputs has to put them back.
 */
namespace Dravonel.Game.Tests.Core;

public class LanguageTests
{
    /// <summary>
    /// Only the language part counts: "pt_BR.utf8@euro" is read as "pt". "C" and "POSIX" mean
    /// English, and a code that is not known gives "Unknown".
    /// </summary>
    [Theory]
    [InlineData("ja_JP.UTF-8", "Japanese")]
    [InlineData("ja", "Japanese")]
    [InlineData("en_US.UTF-8", "English")]
    [InlineData("fr-CA", "French")]
    [InlineData("pt_BR.utf8@euro", "Portuguese")]
    [InlineData("zh_TW", "Chinese")]
    [InlineData("nb_NO", "Norwegian")]
    [InlineData("C.UTF-8", "English")]
    [InlineData("POSIX", "English")]
    [InlineData("japanese", "Japanese")]
    [InlineData("SerboCroatian", "SerboCroatian")]
    [InlineData("xx_YY", "Unknown")]
    public void Locales_are_named_as_the_language_list_spells_them(string locale, string expected)
        => Assert.Equal(expected, DeviceLanguage.Name(locale));

    [Theory]
    [InlineData("German", "ja_JP", "fr_FR", "German")]
    [InlineData(null, "ja_JP", "fr_FR", "Japanese")]
    [InlineData(null, null, "fr_FR.UTF-8", "French")]
    [InlineData(null, null, "C", "English")]
    public void A_setting_wins_over_the_game_language_which_wins_over_the_system(string? setting, string? game, string lang, string expected)
    {
        // Replaces the variable lookup and answers null for other names, so the machine's own
        // locale cannot affect the result.
        SystemLocale.Use(name => name switch { "DRAVONEL_LANG" => game, "LANG" => lang, _ => null });
        DeviceLanguage.Refresh();
        try
        {
            DeviceLanguage.Setting = setting;
            Assert.Equal(expected, DeviceLanguage.Current);
        }
        finally
        {
            // Runs even when the assert fails; otherwise later tests would inherit this lookup and
            // setting.
            SystemLocale.Use(null);
            DeviceLanguage.Refresh();
            DeviceLanguage.Setting = null;
        }
    }

    [Theory]
    [InlineData("Japanese", "jp")]
    [InlineData("English", "en")]
    [InlineData("Chinese", "en")]
    [InlineData("French", "en")]
    public void Lan_picks_Japanese_only_on_a_Japanese_device(string language, string expected)
    {
        using var f = new CoreFixture(language);
        Assert.Equal(expected, Com.Lan("jp", "en"));
    }
}
