/*
 * Tests the server over HTTP, from the upload form to the root page and the banner folder. Each
 * test that needs a server starts its own RunningServer on SQLite, so an empty store at the end
 * proves that this test's request left nothing behind. Uploads are checked twice, by the answer's
 * status and by what the store then holds. The last test starts no server and only looks at the
 * files in the build output.
 */
using System.Net;
using System.Text;

namespace Dravonel.PlayInfoServer.Tests;

public sealed class ServerTests
{
    [Fact]
    public async Task An_upload_is_stored_and_listed_on_the_root_page()
    {
        await using var server = await RunningServer.StartAsync();
        // The form encoding escapes the +, / and = of the record, which must come back unchanged;
        // a bare + would be read as a space. The markup in the id is there for the page checks
        // below.
        var form = new FormUrlEncodedContent([new("xml", "PD94+bWw/="), new("id", "AD<b>12345678"), new("appid", "kelmorix.dravonel")]);
        var answer = await server.Http.PostAsync("/Info/UserPlayInfo.aspx", form);
        Assert.Equal(HttpStatusCode.OK, answer.StatusCode);

        var kept = Assert.Single(await server.Store.LatestAsync(10));
        Assert.Equal(("AD<b>12345678", "kelmorix.dravonel", "PD94+bWw/="), (kept.PlayerId, kept.AppId, kept.Record));
        Assert.InRange(DateTime.UtcNow - kept.ReceivedUtc, TimeSpan.Zero, TimeSpan.FromMinutes(5));

        var page = await server.Http.GetStringAsync("/");
        Assert.Contains("AD&lt;b&gt;12345678", page);   // encoded, never markup
        Assert.DoesNotContain("AD<b>", page);
        Assert.Contains("kelmorix.dravonel", page);
        // "PD94+bWw/=" is ten ASCII characters, hence 10.
        Assert.Contains("<td>10</td>", page); // the record's size in bytes
    }

    /// <summary>
    /// The first body lacks the xml field; the second has all three fields but is sent as plain
    /// text, so only its content type can be the reason for the 415.
    /// </summary>
    [Theory]
    [InlineData("id=AD1&appid=a", "application/x-www-form-urlencoded", HttpStatusCode.BadRequest)]
    [InlineData("xml=a&id=AD1&appid=a", "text/plain", HttpStatusCode.UnsupportedMediaType)]
    public async Task A_bad_upload_is_refused_and_not_stored(string body, string type, HttpStatusCode expected)
    {
        await using var server = await RunningServer.StartAsync();
        var answer = await server.Http.PostAsync("/Info/UserPlayInfo.aspx", new StringContent(body, Encoding.ASCII, type));
        Assert.Equal(expected, answer.StatusCode);
        Assert.Empty(await server.Store.LatestAsync(10));
    }

    [Fact]
    public async Task An_upload_over_the_size_limit_is_refused()
    {
        // The body comes to 8,019 bytes, 8,000 of them the record, well over the 4,096 allowed
        // here.
        await using var server = await RunningServer.StartAsync(o => o.MaxUploadBytes = 4096);
        var form = new FormUrlEncodedContent([new("xml", new string('A', 8000)), new("id", "AD1"), new("appid", "a")]);
        var answer = await server.Http.PostAsync("/Info/UserPlayInfo.aspx", form);
        Assert.Equal(HttpStatusCode.RequestEntityTooLarge, answer.StatusCode);
        Assert.Empty(await server.Store.LatestAsync(10));
    }

    [Fact]
    public async Task The_banner_folder_is_served_and_listed_but_nothing_outside_it()
    {
        await using var server = await RunningServer.StartAsync();
        File.WriteAllText(Path.Combine(server.Folder, "banners", "banner.xml"), "<banner><type>android</type></banner>");
        // The file really exists one level above the banners, so a path that climbed out of the
        // folder would find it and fail the test.
        File.WriteAllText(Path.Combine(server.Folder, "secret.txt"), "private");

        Assert.Equal("<banner><type>android</type></banner>", await server.Http.GetStringAsync("/QorvBanner/banner.xml"));
        Assert.Contains("banner.xml", await server.Http.GetStringAsync("/"));
        // HttpClient's Uri folds a plain ".." before sending, so the first path asks for
        // /secret.txt; the "%2f" form stays encoded and leaves the decision to the server. The
        // database also lies one level up, so its name must not be found among the banners.
        foreach (var path in new[] { "/QorvBanner/../secret.txt", "/QorvBanner/%2e%2e/secret.txt", "/QorvBanner/..%2fsecret.txt", "/QorvBanner/play.db" })
        {
            var answer = await server.Http.GetAsync(path);
            Assert.Equal(HttpStatusCode.NotFound, answer.StatusCode);
        }
    }

    [Fact]
    public async Task The_sample_banner_list_ships_with_the_server()
    {
        // started with its defaults for the banner folder: the build copies the sample beside the server
        var folder = Path.Combine(AppContext.BaseDirectory, "banners");
        var xml = File.ReadAllText(Path.Combine(folder, "banner.xml"));
        Assert.Contains("{localhost}", xml);
        foreach (var picture in new[] { "mossling.png", "tidepool.png", "dravonel.png" })
            Assert.True(File.Exists(Path.Combine(folder, picture)), picture);
    }
}
