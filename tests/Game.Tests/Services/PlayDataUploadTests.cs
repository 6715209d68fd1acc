/*
 * Drives the play data upload against a loopback HTTP server, or against a recording web client
 * when nothing may leave, and checks the form, the address and the conditions for sending. The
 * tests start it through main.StartUpload or PlayDataUpload.Start and wait on PlayDataUpload.Last,
 * the task of the latest upload. The sending tests set address and consent and save a record
 * before they start.
 */
using System.Text;
using Dravonel.Game.Tests.Support;
using Dravonel.Platform.Tests;

namespace Dravonel.Game.Tests.Services;

public sealed class PlayDataUploadTests : IDisposable
{
    private readonly GameFixture game = new();
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Stores 1234 points and 56 screws, then returns the result of a further MyLoad, whose text
    /// and _ID the posted form is compared with.
    /// </summary>
    private static GameInfo SavedRecord()
    {
        var rec = new GameInfo().MyLoad();
        rec.point = 1234; rec.neji = 56;
        rec.MySave();
        return new GameInfo().MyLoad();
    }

    [Fact]
    public async Task A_consented_upload_posts_the_exact_form_to_the_play_info_path()
    {
        using var server = new LoopbackServer(LoopbackServer.Answer(200, "OK"));
        ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, server.Base.AbsoluteUri);
        ServiceSettings.UploadConsent = true;
        var rec = SavedRecord();

        main.StartUpload();
        // Without this wait the request list could be read before the post has arrived.
        await PlayDataUpload.Last!;

        var r = server.Requests.Single();
        Assert.Equal(("POST", "/Info/UserPlayInfo.aspx"), (r.Method, r.Path));
        Assert.Equal("application/x-www-form-urlencoded", r.Headers["Content-Type"]);
        var stored = rec.MyLoadAsString();
        Assert.Matches("^AD[0-9A-F]{10}$", rec._ID);
        // The escaping is spelled out by hand: "a+b/c=" must travel as "a%2Bb%2Fc%3D", because a
        // form parser reads a bare plus as a space.
        var expected = "xml=" + stored.Replace("+", "%2B").Replace("/", "%2F").Replace("=", "%3D") + "&id=" + rec._ID + "&appid=kelmorix.dravonel";
        Assert.Equal(expected, Encoding.ASCII.GetString(r.Body));
        Assert.Equal((stored, rec._ID, "kelmorix.dravonel"), (main.xml, main.id, main.appid));
    }

    [Theory]
    [InlineData(null, "https://play.example/")]
    [InlineData(false, "https://play.example/")]
    [InlineData(true, "")]
    [InlineData(true, "http://play.example/")] // the whole record never goes out in the clear
    public void Nothing_is_sent_without_consent_and_a_safe_address(bool? consent, string address)
    {
        var web = new RecordingWebClient();
        OutsideServices.Web = web;
        // Written past SetAddress, which refuses plain http to such a host, so that the check made
        // at sending time is the one under test.
        Prefs.SetString(ServiceSettings.PlayInfoKey, address);
        // A null row leaves the consent key unset: a player who never answered counts as a no.
        if (consent is { } c) ServiceSettings.UploadConsent = c;
        SavedRecord();
        main.StartUpload();
        main.DataSend();
        Assert.Null(PlayDataUpload.Last);
        Assert.Empty(web.Requests);
    }

    [Fact]
    public async Task One_upload_at_a_time_and_a_failure_is_only_logged()
    {
        // Holds the server's answer back, so the first upload is certain to be unfinished when the
        // second is tried.
        var release = new TaskCompletionSource();
        using var server = new LoopbackServer(async (_, s, ct) =>
        {
            await release.Task.WaitAsync(ct);
            await LoopbackServer.WriteAsync(s, 500, Encoding.ASCII.GetBytes("broken"), "text/plain", ct);
        });
        ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, server.Base.AbsoluteUri);
        ServiceSettings.UploadConsent = true;
        SavedRecord();

        main.StartUpload();
        var first = PlayDataUpload.Last!;
        await server.WaitForRequests(1);
        Assert.Null(PlayDataUpload.Start("x", "AD1", "a")); // the first is still on its way
        release.SetResult();
        // Completes without throwing although the server answers 500; the failure shows up only as
        // a log line.
        await first;
        Assert.Contains(game.Log, l => l.StartsWith("WARN play data upload", StringComparison.Ordinal) && l.Contains("HTTP 500"));

        var again = PlayDataUpload.Start("x", "AD1", "a");
        Assert.NotNull(again);
        await again;
        // One request from each accepted start; the refused one in between never reached the
        // server.
        Assert.Equal(2, server.Requests.Count);
    }

    [Fact]
    public void The_upload_address_keeps_the_base_path()
    {
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "https://play.example/dravonel/"));
        Assert.Equal("https://play.example/dravonel/Info/UserPlayInfo.aspx", ServiceSettings.PlayInfoAddress!.AbsoluteUri);
        // A base without a closing slash gains one, and plain http passes here because the host is
        // loopback.
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "http://127.0.0.1:5080"));
        Assert.Equal("http://127.0.0.1:5080/Info/UserPlayInfo.aspx", ServiceSettings.PlayInfoAddress!.AbsoluteUri);
        Assert.False(ServiceSettings.SetAddress(ServiceSettings.PlayInfoKey, "file:///tmp/x"));
    }
}
