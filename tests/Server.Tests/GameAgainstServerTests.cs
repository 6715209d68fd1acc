/*
 * Runs the game headless in the test process against a running server. Each test gets its own data
 * folder, opened in the constructor and deleted in Dispose, and points one service address at the
 * server before the game uses it. The game's network work runs in tasks, so a test awaits them
 * before it looks at the store or at the screen objects.
 */
using Dravonel.Game;
using Dravonel.Platform;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>The game pointed at the reference server: its sample banner list shows, a consented upload lands in the database.</summary>
[Collection(GameState.Name)]
public sealed class GameAgainstServerTests : IDisposable
{
    private readonly HeadlessHost host;
    private readonly string data = Path.Combine(Path.GetTempPath(), "playinfo-game-" + Guid.NewGuid().ToString("N"));

    public GameAgainstServerTests() => host = HeadlessStart.Open(data);

    public void Dispose()
    {
        // The game is closed before its data folder is deleted; an IOException from the delete is
        // ignored, so a leftover folder does not fail the test.
        HeadlessStart.Close();
        try { Directory.Delete(data, true); } catch (IOException) { }
    }

    [Fact]
    public async Task A_consented_upload_from_the_home_start_is_stored_and_listed()
    {
        await using var server = await RunningServer.StartAsync();
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, server.Base.AbsoluteUri));
        ServiceSettings.UploadConsent = true;
        var rec = new GameInfo().MyLoad();
        rec.point = 777;
        rec.MySave();

        main.StartUpload();
        // StartUpload does not wait for the upload to end; awaiting its task keeps the store from
        // being read too early.
        await PlayDataUpload.Last!;

        var kept = Assert.Single(await server.Store.LatestAsync(10));
        Assert.Equal((new GameInfo().MyLoad()._ID, "kelmorix.dravonel"), (kept.PlayerId, kept.AppId));
        Assert.Equal(new GameInfo().MyLoad().MyLoadAsString(), kept.Record);
        Assert.Contains(kept.PlayerId, await server.Http.GetStringAsync("/"));
    }

    [Fact]
    public async Task The_sample_banner_list_shows_another_app_with_its_picture()
    {
        var sample = Path.Combine(AppContext.BaseDirectory, "banners");
        await using var server = await RunningServer.StartAsync(o => o.BannerFolder = sample);
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, new Uri(server.Base, "QorvBanner/").AbsoluteUri));
        SceneManager.CreateEmpty("Main");
        var root = new GameObject("QORVBanner");
        var img = new GameObject("_qorvimg"); img.AddComponent<Image>(); img.transform.SetParent(root.transform);
        var title = new GameObject("_qorvtitle"); title.AddComponent<Text>(); title.transform.SetParent(root.transform);
        var banner = root.AddComponent<QorvBannerControl>();
        // Frames and waits alternate: the first frame sets off the fetch, the next one the loading
        // of the picture, and one more runs before the Image is read.
        host.RunFrames(1);
        await banner.Fetching!;
        host.RunFrames(1);
        await banner.PictureLoading!;
        host.RunFrames(1);

        Assert.Equal(["Mossling Garden: grow a moss forest", "Tidepool Drift: a calm tide-pool puzzle"], banner.bnList.Select(e => e["title"]));
        // Either title passes, as the test does not fix which entry is shown.
        Assert.Contains(title.GetComponent<Text>()!.text, banner.bnList.Select(e => e["title"]));
        Assert.Equal(480, img.GetComponent<Image>()!.sprite!.texture.width);
    }
}
