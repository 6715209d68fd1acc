/*
 * Feeds option names and values to ServiceOptions.Apply and checks that good ones reach the store
 * and bad ones leave it untouched.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class ServiceOptionsTests : IDisposable
{
    private readonly GameFixture game = new();
    public void Dispose() => game.Dispose();

    [Fact]
    public void Options_are_saved_in_the_store_for_later_starts()
    {
        Assert.True(ServiceOptions.Apply("--play-info-server", "http://127.0.0.1:5080", out _));
        Assert.True(ServiceOptions.Apply("--banner-server", "http://127.0.0.1:5080/QorvBanner/", out _));
        Assert.True(ServiceOptions.Apply("--upload-consent", "YES", out _));
        Assert.True(ServiceOptions.Apply("--offers", "off", out _));
        // A second store opened on the same file shows that the values were written to disk and
        // not just held in memory.
        var reopened = new KeyValueStore(Prefs.Store.FilePath);
        Assert.Equal("http://127.0.0.1:5080", reopened.GetString(ServiceSettings.PlayInfoKey));
        // "YES" is stored as 1, so letter case does not matter, and "off" is stored as 0.
        Assert.Equal((1, 0), (reopened.GetInt(ServiceSettings.UploadConsentKey), reopened.GetInt(ServiceSettings.OffersOnKey)));
        Assert.Equal("http://127.0.0.1:5080/QorvBanner/", ServiceSettings.BannerPrimary!.AbsoluteUri);

        // An empty value is accepted and takes the banner address away.
        Assert.True(ServiceOptions.Apply("--banner-server", "", out _));
        Assert.Null(ServiceSettings.BannerPrimary);
    }

    [Theory]
    [InlineData("--play-info-server", "http://play.example/")]
    [InlineData("--review-page", "http://example.org/")]
    [InlineData("--banner-server", "ftp://x/")]
    [InlineData("--upload-consent", "maybe")]
    [InlineData("--offers", "1")]
    public void A_bad_value_is_refused_and_nothing_is_stored(string option, string value)
    {
        Assert.False(ServiceOptions.Apply(option, value, out var error));
        // The message opens with the option's name, which tells the user which argument was wrong.
        Assert.StartsWith(option, error);
        Assert.False(Prefs.HasKey(ServiceSettings.PlayInfoKey) || Prefs.HasKey(ServiceSettings.ReviewPageKey) || Prefs.HasKey(ServiceSettings.BannerPrimaryKey)
            || Prefs.HasKey(ServiceSettings.UploadConsentKey) || Prefs.HasKey(ServiceSettings.OffersOnKey));
    }
}
