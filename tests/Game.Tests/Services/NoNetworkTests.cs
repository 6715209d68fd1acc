using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

/// <summary>The whole round of a player (start screen, map, battle, back) with a web client that records.</summary>
public sealed class NoNetworkTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly RecordingWebClient web = new();

    public NoNetworkTests() => OutsideServices.Web = web;
    public void Dispose() => game.Dispose();

    /// <summary>Plays the round; after each scene its background work is waited for, so every request it makes is counted.</summary>
    private void Round()
    {
        foreach (var scene in new[] { Content.TitleScene.Name, "Main", "stage2", Content.BattleScene.Name, "Main" })
        {
            game.Host.Load(scene);
            game.Host.RunFrames(45);
            GameObject.Find("QORVBanner")?.GetComponent<QorvBannerControl>()?.Fetching?.Wait();
            PlayDataUpload.Last?.Wait();
        }
    }

    [Fact]
    public void With_nothing_configured_no_request_is_ever_made()
    {
        ServiceSettings.UploadConsent = true; // consent alone sends nothing
        Round();
        Assert.Empty(web.Requests);
    }

    [Fact]
    public void Configured_and_agreed_each_map_start_asks_for_the_banner_list_and_uploads()
    {
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, "https://banners.example/QorvBanner/");
        ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "https://play.example/");
        ServiceSettings.UploadConsent = true;
        Round();
        var asked = web.Requests.Select(r => (r.Method, r.Address.AbsoluteUri)).ToList();
        Assert.Equal(3, asked.Count(a => a == ("GET", "https://banners.example/QorvBanner/banner.xml")));
        Assert.Equal(3, asked.Count(a => a == ("POST", "https://play.example/Info/UserPlayInfo.aspx")));
        Assert.Equal(6, asked.Count);
    }
}
