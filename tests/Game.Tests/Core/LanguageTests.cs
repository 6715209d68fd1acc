namespace Dravonel.Game.Tests.Core;

public class LanguageTests
{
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

    [Fact]
    public void A_setting_wins_over_the_environment_which_wins_over_the_system()
    {
        var old = Environment.GetEnvironmentVariable("DRAVONEL_LANG");
        try
        {
            DeviceLanguage.Setting = null;
            Environment.SetEnvironmentVariable("DRAVONEL_LANG", "ja_JP");
            Assert.Equal("Japanese", DeviceLanguage.Current);
            DeviceLanguage.Setting = "German";
            Assert.Equal("German", DeviceLanguage.Current);
        }
        finally
        {
            Environment.SetEnvironmentVariable("DRAVONEL_LANG", old);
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
