/*
 * Runs HttpWebClient against small servers on the local machine and checks the answers it gives
 * and the requests it sends. Failures are expected as an answer with Ok false and an Error text,
 * not as exceptions. Each test has its own ManualTime, which the client uses for its deadline, so
 * a timeout is reached by advancing the clock and not by waiting. Such tests first wait for a
 * signal from the server, because time advanced before the request is under way would not count
 * against it.
 */
using System.Text;

namespace Dravonel.Platform.Tests;

public sealed class HttpWebClientTests
{
    private readonly ManualTime time = new();

    private HttpWebClient Client() => new(TimeSpan.FromSeconds(10), time);

    [Fact]
    public async Task Downloads_a_body_within_the_cap()
    {
        using var server = new LoopbackServer(LoopbackServer.Answer(200, "<banner>x</banner>"));
        using var client = Client();
        var a = await client.GetAsync(new Uri(server.Base, "QorvBanner/banner.xml"), 64 * 1024);
        Assert.True(a.Ok, a.Error);
        Assert.Equal((200, "<banner>x</banner>"), (a.Status, a.Text));
        Assert.Equal(("GET", "/QorvBanner/banner.xml"), (server.Requests[0].Method, server.Requests[0].Path));
    }

    [Theory]
    [InlineData(500, 10, false)]
    [InlineData(503, 10, false)]
    [InlineData(404, 10, false)]
    [InlineData(302, 10, false)] // a redirect is not followed
    [InlineData(200, 65536, true)]
    [InlineData(200, 65537, false)]
    public async Task Error_statuses_and_bodies_over_the_cap_fail(int status, int size, bool ok)
    {
        using var server = new LoopbackServer(LoopbackServer.Answer(status, new string('a', size)));
        using var client = Client();
        var a = await client.GetAsync(server.Base, 64 * 1024);
        Assert.Equal(ok, a.Ok);
        Assert.Equal(status, a.Status);
        if (!ok) Assert.Empty(a.Body);
    }

    [Fact]
    public async Task A_body_over_the_cap_without_a_length_is_cut_off()
    {
        // Without a Content-Length the end of the body is the closing of the connection, so the
        // size is known just by counting what arrives. The 102400 bytes sent pass the cap on the
        // way.
        using var server = new LoopbackServer(async (_, s, ct) =>
        {
            await s.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nConnection: close\r\n\r\n"), ct);
            for (int i = 0; i < 100; i++) await s.WriteAsync(new byte[1024], ct); // 100 KB, then close
        });
        using var client = Client();
        var a = await client.GetAsync(server.Base, 64 * 1024);
        Assert.False(a.Ok);
        Assert.Contains("larger than 65536", a.Error);
    }

    [Fact]
    public async Task A_silent_server_times_out_on_the_deadline_not_before()
    {
        using var server = new LoopbackServer((_, _, ct) => Task.Delay(Timeout.Infinite, ct));
        using var client = Client();
        var pending = client.GetAsync(server.Base, 1024);
        // Once the server has seen the request, the client's deadline is running. Nine seconds
        // must leave it pending and the tenth must end it.
        await server.WaitForRequests(1);
        time.Advance(TimeSpan.FromSeconds(9));
        Assert.False(pending.IsCompleted);
        time.Advance(TimeSpan.FromSeconds(1));
        var a = await pending;
        Assert.False(a.Ok);
        Assert.Contains("within 10 s", a.Error);
    }

    [Fact]
    public async Task A_slow_drip_is_cut_off_by_the_one_deadline_for_the_whole_answer()
    {
        var dripping = new TaskCompletionSource();
        using var server = new LoopbackServer(async (_, s, ct) =>
        {
            // The headers promise 1000 bytes but eight follow, so the client is left waiting
            // inside the body and not for the headers.
            await s.WriteAsync(Encoding.ASCII.GetBytes("HTTP/1.1 200 OK\r\nContent-Length: 1000\r\n\r\n<banner>"), ct);
            await s.FlushAsync(ct);
            dripping.SetResult();
            await Task.Delay(Timeout.Infinite, ct); // the rest never comes
        });
        using var client = Client();
        var pending = client.GetAsync(server.Base, 64 * 1024);
        await dripping.Task;
        // The bytes already received must not restart the deadline: ten seconds in total end the
        // request.
        time.Advance(TimeSpan.FromSeconds(10));
        var a = await pending;
        Assert.False(a.Ok);
        Assert.Contains("within 10 s", a.Error);
    }

    [Fact]
    public async Task No_server_is_a_failed_answer_not_an_exception()
    {
        Uri free;
        // Starting a server and disposing of it yields an address with nobody listening. The
        // status stays 0 because no response came.
        using (var gone = new LoopbackServer(LoopbackServer.Answer(200, ""))) free = gone.Base;
        using var client = Client();
        var a = await client.GetAsync(free, 1024);
        Assert.False(a.Ok);
        Assert.Equal(0, a.Status);
    }

    /// <summary>
    /// The scheme is refused with an error text, so no server is needed for these cases.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd")]
    [InlineData("ftp://127.0.0.1/x")]
    public async Task Only_web_addresses_are_asked(string address)
    {
        using var client = Client();
        var a = await client.GetAsync(new Uri(address), 1024);
        Assert.False(a.Ok);
        Assert.Contains("not a web address", a.Error);
    }

    [Fact]
    public async Task A_form_post_sends_the_exact_url_encoded_body()
    {
        using var server = new LoopbackServer(LoopbackServer.Answer(200, "OK"));
        using var client = Client();
        // The values contain characters with a meaning of their own in a form body: + becomes %2B,
        // / becomes %2F, = becomes %3D and & becomes %26. A space turns into +, and é is written
        // as its two UTF-8 bytes, %C3%A9. Fields keep their order.
        var fields = new List<KeyValuePair<string, string>> { new("xml", "PD94+bWw/ZT0i="), new("id", "AD0A1B2C3D4E"), new("appid", "kelmorix.dravonel"), new("x y", "a&b é") };
        var a = await client.PostFormAsync(new Uri(server.Base, "Info/UserPlayInfo.aspx"), fields);
        Assert.True(a.Ok, a.Error);
        var r = server.Requests.Single();
        Assert.Equal(("POST", "/Info/UserPlayInfo.aspx"), (r.Method, r.Path));
        // The comparison is exact, so a charset added to the content type would fail it.
        Assert.Equal("application/x-www-form-urlencoded", r.Headers["Content-Type"]);
        Assert.Equal("xml=PD94%2BbWw%2FZT0i%3D&id=AD0A1B2C3D4E&appid=kelmorix.dravonel&x+y=a%26b+%C3%A9", Encoding.ASCII.GetString(r.Body));
    }

    [Fact]
    public async Task Requests_carry_the_application_s_name_and_version_or_the_agent_given()
    {
        // App is static and shared with other tests, so it is put back in the finally block even
        // when an assert fails.
        var before = OutsideServices.App;
        OutsideServices.App = new AppInfo("test.agent", "Tester", "4.5.6");
        try
        {
            using var server = new LoopbackServer(LoopbackServer.Answer(200, "OK"));
            // Each request is awaited before the next one starts, so the server's list has a known
            // order: first the agent built from the application's name and version, then the one
            // passed in.
            using (var own = Client()) await own.GetAsync(server.Base, 1024);
            using (var given = new HttpWebClient(TimeSpan.FromSeconds(10), time, userAgent: "Probe/2.0")) await given.GetAsync(server.Base, 1024);
            Assert.Equal(["Tester/4.5.6", "Probe/2.0"], server.Requests.Select(r => r.Headers["User-Agent"]));
        }
        finally { OutsideServices.App = before; }
    }
}
