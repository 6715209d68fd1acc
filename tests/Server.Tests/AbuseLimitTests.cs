/*
 * Checks the upload endpoint's two limits, uploads a minute per client address and records kept
 * per player, against a running server on SQLite and on PostgreSQL. The end-to-end tests set the
 * limits as they start the server, post forms over HTTP and then read the store directly, so that
 * the answers and what was saved are checked apart. The remaining tests take the option parsing
 * and the client key without a server.
 */
using System.Net;
using System.Net.Sockets;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>Uploads a minute per client address, and the newest uploads kept per player id.</summary>
public sealed class AbuseLimitTests
{
    private static FormUrlEncodedContent Form(string id, string xml) =>
        new([new("xml", xml), new("id", id), new("appid", "kelmorix.dravonel")]);

    /// <summary>A client whose connections leave from another loopback address (the whole 127/8 is this machine).</summary>
    private static HttpClient ClientFrom(string local, Uri server) => new(new SocketsHttpHandler
    {
        ConnectCallback = async (context, ct) =>
        {
            var socket = new Socket(SocketType.Stream, ProtocolType.Tcp);
            try
            {
                // The bind must come before the connect, since it fixes the source address the
                // server sees; port 0 lets the system pick a free port.
                socket.Bind(new IPEndPoint(IPAddress.Parse(local), 0));
                await socket.ConnectAsync(IPAddress.Loopback, context.DnsEndPoint.Port, ct);
                // From here the stream owns the socket and closes it; if the bind or the connect
                // throws, the catch has to.
                return new NetworkStream(socket, ownsSocket: true);
            }
            catch { socket.Dispose(); throw; }
        },
    })
    { BaseAddress = server };

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Uploads_over_the_limit_from_one_address_get_429_and_are_not_stored(string kind)
    {
        await using var server = await RunningServer.StartAsync(kind, o => o.UploadsPerMinute = 3);
        var statuses = new List<HttpStatusCode>();
        for (int i = 0; i < 5; i++)
        {
            var answer = await server.Http.PostAsync(PlayInfoApp.UploadPath, Form("AD" + i, "r" + i));
            statuses.Add(answer.StatusCode);
            if (answer.StatusCode == HttpStatusCode.TooManyRequests) Assert.Equal(TimeSpan.FromSeconds(60), answer.Headers.RetryAfter?.Delta);
        }
        Assert.Equal([HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.OK, HttpStatusCode.TooManyRequests, HttpStatusCode.TooManyRequests], statuses);
        // Newest first: r3 and r4 were refused, so r0 to r2 are all that was stored.
        Assert.Equal(["r2", "r1", "r0"], (await server.Store.LatestAsync(10)).Select(u => u.Record));
        Assert.Equal(HttpStatusCode.OK, (await server.Http.GetAsync("/")).StatusCode); // the listing is not an upload

        // The first address has used up its three, so an OK here shows that the count is kept per
        // address; the store then holds 3 + 1 records.
        using var other = ClientFrom("127.0.0.2", server.Base);
        Assert.Equal(HttpStatusCode.OK, (await other.PostAsync(PlayInfoApp.UploadPath, Form("AD9", "elsewhere"))).StatusCode);
        Assert.Equal(4, (await server.Store.LatestAsync(10)).Count);
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Only_the_newest_uploads_of_each_player_are_kept(string kind)
    {
        await using var server = await RunningServer.StartAsync(kind, o => { o.KeepPerPlayer = 3; o.UploadsPerMinute = 0; });
        foreach (var (id, xml) in new[] { ("AD1", "a1"), ("AD1", "a2"), ("AD2", "b1"), ("AD1", "a3"), ("AD1", "a4"), ("AD2", "b2"), ("AD1", "a5") })
            Assert.Equal(HttpStatusCode.OK, (await server.Http.PostAsync(PlayInfoApp.UploadPath, Form(id, xml))).StatusCode);
        // AD1 sent five and keeps a3, a4 and a5; AD2 sent two, under the limit of 3, and keeps
        // both. The list runs newest first across players, so b2 stands between a5 and a4.
        Assert.Equal(["a5", "b2", "a4", "a3", "b1"], (await server.Store.LatestAsync(50)).Select(u => u.Record));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Parallel_uploads_of_one_player_leave_exactly_the_kept_number(string kind)
    {
        // A rate limit of 0 means no limit: 40 uploads from one address would pass the default of
        // 30.
        await using var server = await RunningServer.StartAsync(kind, o => { o.KeepPerPlayer = 5; o.UploadsPerMinute = 0; });
        var answers = await Task.WhenAll(Enumerable.Range(0, 40).Select(i => server.Http.PostAsync(PlayInfoApp.UploadPath, Form("AD1", "r" + i))));
        Assert.All(answers, a => Assert.Equal(HttpStatusCode.OK, a.StatusCode));
        Assert.Equal(5, (await server.Store.LatestAsync(50)).Count);
    }

    [Theory]
    [InlineData(new string[0], 30, 20)]
    [InlineData(new[] { "--uploads-per-minute", "5", "--keep-per-player", "2" }, 5, 2)]
    [InlineData(new[] { "--uploads-per-minute", "0", "--keep-per-player", "0" }, 0, 0)]
    public void The_limits_have_defaults_and_options(string[] args, int perMinute, int kept)
    {
        var o = ServerOptions.Parse(args);
        Assert.Equal((perMinute, kept), (o.UploadsPerMinute, o.KeepPerPlayer));
        Assert.Equal(kept, o.CreateStore().KeepPerPlayer);
    }

    [Theory]
    [InlineData("--uploads-per-minute", "-1")]
    [InlineData("--uploads-per-minute", "lots")]
    [InlineData("--keep-per-player", "2.5")]
    [InlineData("--keep-per-player", null)]
    public void A_limit_that_is_not_a_whole_number_is_refused(string option, string? value)
    {
        // A null value stands for an option given last with nothing after it; the message must
        // name the option either way.
        var ex = Assert.Throws<ArgumentException>(() => ServerOptions.Parse(value is null ? [option] : [option, value]));
        Assert.Contains(option, ex.Message);
    }

    /// <summary>
    /// An IPv4 address written as IPv6 counts as the plain IPv4 one. A real IPv6 address counts by
    /// its first 64 bits, so the third and fourth cases share a key while the fifth, in another
    /// network, has its own.
    /// </summary>
    [Theory]
    [InlineData("203.0.113.7", "203.0.113.7")]
    [InlineData("::ffff:203.0.113.7", "203.0.113.7")]
    [InlineData("2001:db8:1:2:aaaa::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2:bbbb:cccc:dddd:eeee", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    public void A_client_is_counted_by_its_address_or_its_ipv6_network(string address, string key) =>
        Assert.Equal(key, UploadRateLimit.ClientKey(IPAddress.Parse(address)));
}
