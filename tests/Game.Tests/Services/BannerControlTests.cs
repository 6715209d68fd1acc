/*
 * Runs the banner control against loopback servers or a recording web client and checks what it
 * shows, which addresses it asks for and which links it opens. A test sets the source addresses
 * first, then builds the scene with Banner, and Shown alternates frames with waiting for the
 * background fetch. Links that get opened land in the recording shell. The cases cover the
 * fallback source, the size cap, the timeout, and the different rules for lists from this machine
 * and from elsewhere.
 */
using System.Text;
using Dravonel.Game.Tests.Support;
using Dravonel.Platform.Tests;

namespace Dravonel.Game.Tests.Services;

public sealed class BannerControlTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly RecordingShell shell = new() { Opens = true };

    /// <summary>
    /// Field initialisers run before this body, so the fixture already exists when the shell is
    /// replaced and cannot put its own over it.
    /// </summary>
    public BannerControlTests() => OutsideServices.Shell = shell;
    public void Dispose() => game.Dispose();

    /// <summary>
    /// The doubled braces come out as a literal {localhost}, which the control replaces with the
    /// address the list was read from.
    /// </summary>
    private static string Block(string pkg, string title, string link = "https://example.org/x") =>
        $"<banner><type>android</type><bntype>video</bntype><title>{title}</title><image>{{localhost}}pic.png</image><link>{link}</link><pkgname>{pkg}</pkgname></banner>";

    /// <summary>
    /// A path ending in banner.xml gets the list; every other path gets a 4 by 2 PNG, the size the
    /// picture test expects.
    /// </summary>
    private static LoopbackServer Serve(string list) => new((r, s, ct) =>
        r.Path.EndsWith("banner.xml", StringComparison.Ordinal)
            ? LoopbackServer.WriteAsync(s, 200, Encoding.UTF8.GetBytes(list), "text/xml", ct)
            : LoopbackServer.WriteAsync(s, 200, PngFile.Encode(4, 2, (_, _) => (10, 200, 30, 255)), "image/png", ct));

    /// <summary>
    /// The order of SetParent matters: the image becomes child 0 and the title child 1, and tests
    /// look at them by index to see whether they are hidden.
    /// </summary>
    private static QorvBannerControl Banner()
    {
        SceneManager.CreateEmpty("Main");
        var root = new GameObject("QORVBanner");
        var img = new GameObject("_qorvimg"); img.AddComponent<Image>(); img.transform.SetParent(root.transform);
        var title = new GameObject("_qorvtitle"); title.AddComponent<Text>(); title.transform.SetParent(root.transform);
        return root.AddComponent<QorvBannerControl>();
    }

    /// <summary>
    /// The first frame lets the control start its fetch, the second lets it take up the list and
    /// perhaps start a picture, the third lets it use the picture. PictureLoading is null when no
    /// picture is being loaded. A source must be set beforehand, or Fetching stays null and the
    /// await throws.
    /// </summary>
    private async Task<QorvBannerControl> Shown(QorvBannerControl banner)
    {
        game.Host.RunFrames(1);
        await banner.Fetching!;
        game.Host.RunFrames(1);
        if (banner.PictureLoading is { } p) await p;
        game.Host.RunFrames(1);
        return banner;
    }

    private static string? Title() => GameObject.Find("_qorvtitle")?.GetComponent<Text>()?.text;

    [Fact]
    public async Task Shows_one_entry_of_the_list_with_its_picture_and_opens_its_link()
    {
        using var server = Serve(Block("kelmorix.a", "A", "https://example.org/a") + Block("kelmorix.dravonel", "Me") + Block("kelmorix.b", "B", "https://example.org/b"));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base + "QorvBanner/");
        var banner = await Shown(Banner());

        // Three blocks were served, but the one with the game's own package name is left out.
        Assert.Equal(2, banner.bnList.Count);
        // Either remaining entry may be picked, so the checks below follow the title that shows.
        Assert.Contains(Title(), new[] { "A", "B" });
        Assert.Equal(server.Base + "QorvBanner/pic.png", banner.bnt!["image"]);
        var sprite = GameObject.Find("_qorvimg")!.GetComponent<Image>()!.sprite;
        Assert.Equal((4, 2), (sprite!.texture.width, sprite.texture.height));
        Assert.Equal("/QorvBanner/pic.png", server.Requests[^1].Path);

        banner.OnClick();
        // Single also proves that one click opens one link.
        Assert.Equal(Title() == "A" ? "https://example.org/a" : "https://example.org/b", shell.Links.Single().AbsoluteUri);
    }

    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("javascript:alert(1)")]
    [InlineData("http://example.org/plain")]
    [InlineData("/usr/bin/xterm")]
    public async Task A_link_that_is_not_https_is_never_opened(string link)
    {
        using var server = Serve(Block("kelmorix.a", "A", link));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base + "QorvBanner/");
        var banner = await Shown(Banner());
        // The entry still shows; it is the click that opens nothing.
        Assert.Equal("A", Title());
        banner.OnClick();
        Assert.Empty(shell.Links);
    }

    [Theory]
    [InlineData(503)]
    [InlineData(500)]
    [InlineData(404)]
    public async Task A_failing_primary_leads_to_the_fallback_whose_address_replaces_localhost(int status)
    {
        using var primary = new LoopbackServer(LoopbackServer.Answer(status, "down"));
        using var fallback = Serve(Block("kelmorix.a", "From fallback"));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, primary.Base + "QorvBanner/");
        ServiceSettings.SetAddress(ServiceSettings.BannerFallbackKey, fallback.Base + "Tessaran/QorvBanner/");
        var banner = await Shown(Banner());
        Assert.Equal("From fallback", Title());
        // {localhost} follows the source that answered, so the picture is asked of the fallback
        // and not of the failed primary.
        Assert.StartsWith(fallback.Base + "Tessaran/QorvBanner/", banner.bnt!["image"]);
        Assert.Equal("/Tessaran/QorvBanner/banner.xml", fallback.Requests[0].Path);
    }

    [Fact]
    public async Task A_primary_list_without_blocks_ends_the_fetch_without_asking_the_fallback()
    {
        // A 200 answer without any block is still an answer, unlike the error statuses above, so
        // the fallback is left alone.
        using var primary = Serve("nothing to advertise today");
        using var fallback = Serve(Block("kelmorix.a", "A"));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, primary.Base.AbsoluteUri);
        ServiceSettings.SetAddress(ServiceSettings.BannerFallbackKey, fallback.Base.AbsoluteUri);
        var banner = await Shown(Banner());
        Assert.Empty(banner.bnList);
        Assert.Empty(fallback.Requests);
        Assert.False(GameObject.Find("QORVBanner")!.transform.GetChild(0).gameObject.activeSelf);
    }

    [Fact]
    public async Task A_list_over_the_size_cap_is_refused_and_the_banner_stays_hidden()
    {
        // The block itself is good and stands first, so an empty list can only come from the size:
        // the padding alone fills the cap and the block goes over it. Cutting the text at the cap
        // instead of refusing it would let entry A through.
        using var server = Serve(Block("kelmorix.a", "A") + new string(' ', BannerFetch.MaxListBytes));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base.AbsoluteUri);
        var banner = await Shown(Banner());
        Assert.Empty(banner.bnList);
        Assert.Null(banner.bnt);
        // A click with no entry chosen must do nothing rather than throw.
        banner.OnClick();
        Assert.Empty(shell.Links);
        Assert.Contains(game.Log, l => l.Contains("larger than 65536"));
    }

    [Fact]
    public async Task A_silent_server_never_holds_up_a_frame_and_the_banner_stays_hidden()
    {
        // The client's timeout runs on this hand-moved clock, so the test needs no real ten
        // seconds.
        var time = new ManualTime();
        OutsideServices.Web = new HttpWebClient(TimeSpan.FromSeconds(10), time);
        // Never answers; the handler ends only when its token is cancelled.
        using var server = new LoopbackServer((_, _, ct) => Task.Delay(Timeout.Infinite, ct));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base.AbsoluteUri);
        var banner = Banner();
        game.Host.RunFrames(1);
        // Time moves only after the server has seen the request, so the ten seconds run out on a
        // request that is under way.
        await server.WaitForRequests(1);
        game.Host.RunFrames(90); // three game seconds pass while the request hangs
        Assert.False(banner.Fetching!.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(10));
        await banner.Fetching;
        game.Host.RunFrames(1);
        Assert.Null(banner.bnt);
        Assert.Contains(game.Log, l => l.Contains("no complete answer within 10 s"));
    }

    [Fact]
    public void With_no_source_set_no_request_is_made_and_nothing_shows()
    {
        var web = new RecordingWebClient();
        OutsideServices.Web = web;
        var banner = Banner();
        // Shown cannot be used here, because Fetching stays null without a source.
        game.Host.RunFrames(30);
        Assert.Null(banner.Fetching);
        Assert.Empty(web.Requests);
        Assert.False(GameObject.Find("QORVBanner")!.transform.GetChild(1).gameObject.activeSelf);
    }

    [Fact]
    public async Task A_plain_http_primary_elsewhere_is_not_used_but_a_configured_http_fallback_is()
    {
        // Every request gets the list as its answer, even the one for the picture, so this test
        // checks addresses and not the image.
        var web = new RecordingWebClient { Answer = r => new WebAnswer(true, 200, Encoding.UTF8.GetBytes(Block("p", "Fallback")), null) };
        OutsideServices.Web = web;
        // Written straight to the preferences because SetAddress refuses this address, as asserted
        // below. That way the check made when the address is read is tested too.
        Prefs.SetString(ServiceSettings.BannerPrimaryKey, "http://banners.example/QorvBanner/");
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.BannerFallbackKey, "http://old.example/Tessaran/QorvBanner/"));
        Assert.False(ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, "http://banners.example/QorvBanner/"));
        var banner = await Shown(Banner());
        Assert.Equal("Fallback", Title());
        Assert.Equal(["http://old.example/Tessaran/QorvBanner/banner.xml", "http://old.example/Tessaran/QorvBanner/pic.png"],
            web.Requests.Select(r => r.Address.AbsoluteUri));
    }

    private const string RemoteList = "https://banners.example/QorvBanner/";

    /// <summary>
    /// Unlike Block, takes the image address as given, so a test can name any host or use
    /// {localhost} itself.
    /// </summary>
    private static string BlockWith(string image, string link) =>
        $"<banner><type>android</type><bntype>video</bntype><title>T</title><image>{image}</image><link>{link}</link><pkgname>kelmorix.a</pkgname></banner>";

    [Theory]
    [InlineData("http://127.0.0.1:5080/admin", false)]
    [InlineData("http://localhost/x", false)]
    [InlineData("http://[::1]:8080/x", false)]
    [InlineData("http://banners.example/plain", false)]
    [InlineData("https://example.org/a", true)]
    [InlineData("https://127.0.0.1/x", true)]
    public async Task A_remote_list_s_link_opens_only_when_it_is_https(string link, bool opened)
    {
        var web = new RecordingWebClient { Answer = r => new WebAnswer(true, 200, Encoding.UTF8.GetBytes(BlockWith("https://cdn.example/pic.png", link)), null) };
        OutsideServices.Web = web;
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, RemoteList));
        var banner = await Shown(Banner());
        // The entry keeps its link unchanged even when it may not be opened; the refusal comes at
        // the click.
        Assert.Equal(link, banner.bnt!["link"]);
        banner.OnClick();
        Assert.Equal(opened ? [link] : [], shell.Links.Select(l => l.OriginalString));
    }

    [Theory]
    [InlineData("http://127.0.0.1:5080/x")]
    [InlineData("http://localhost/x")]
    [InlineData("https://example.org/a")]
    public async Task A_list_from_this_machine_may_link_to_plain_http_on_this_machine(string link)
    {
        // The list comes from a loopback server, and that is what allows the http links refused
        // for a remote list.
        using var server = Serve(BlockWith("{localhost}pic.png", link));
        ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, server.Base + "QorvBanner/");
        var banner = await Shown(Banner());
        banner.OnClick();
        Assert.Equal([link], shell.Links.Select(l => l.OriginalString));
    }

    [Fact]
    public async Task A_remote_list_cannot_make_the_game_ask_this_machine_for_its_picture()
    {
        var web = new RecordingWebClient { Answer = r => new WebAnswer(true, 200, Encoding.UTF8.GetBytes(BlockWith("http://127.0.0.1:5080/private", "https://example.org/a")), null) };
        OutsideServices.Web = web;
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.BannerPrimaryKey, RemoteList));
        var banner = await Shown(Banner());
        Assert.Equal("T", Title());
        // Only the list was asked for: the picture's address is turned down before any request
        // goes out, while the title still shows.
        Assert.Equal([RemoteList + "banner.xml"], web.Requests.Select(r => r.Address.AbsoluteUri));
        Assert.Contains(game.Log, l => l.Contains("http://127.0.0.1:5080/private") && l.Contains("not an allowed address"));
    }
}
