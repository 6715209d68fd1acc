/*
 * Listens on a loopback TCP port and hands each parsed request to a delegate given by the test.
 * The constructor starts AcceptLoop, which starts one Serve task per connection without awaiting
 * it. Serve reads a single request, records it, signals the arrival and then runs the handler on
 * the raw stream, closing the connection when the handler returns. The list of requests is shared
 * by these tasks and the test, so it is locked; the stop token ends pending accepts, reads and
 * waits on Dispose.
 */
using System.Globalization;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dravonel.Platform.Tests;

/// <summary>
/// A tiny HTTP server on 127.0.0.1 for web tests: it reads each request (headers and a
/// Content-Length body), records it, and lets the test's handler write the raw answer, so
/// errors, oversized bodies, silence and slow drips can all be staged.
/// </summary>
internal sealed class LoopbackServer : IDisposable
{
    public sealed record Received(string Method, string Path, Dictionary<string, string> Headers, byte[] Body);

    /// <summary>
    /// Port 0 lets the system pick a free port, so the real number can be read from LocalEndpoint
    /// only after Start.
    /// </summary>
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly Func<Received, Stream, CancellationToken, Task> handler;
    private readonly List<Received> received = new();
    /// <summary>
    /// Gets one permit per recorded request. It only wakes a waiter; the list decides how many
    /// requests there are.
    /// </summary>
    private readonly SemaphoreSlim arrivals = new(0);

    public LoopbackServer(Func<Received, Stream, CancellationToken, Task> handler)
    {
        this.handler = handler;
        listener.Start();
        _ = AcceptLoop();
    }

    /// <summary>"http://127.0.0.1:PORT/".</summary>
    public Uri Base => new($"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/");

    /// <summary>
    /// Copies under the lock, so a test can enumerate the result while other connections are still
    /// adding to the list.
    /// </summary>
    public IReadOnlyList<Received> Requests { get { lock (received) return received.ToArray(); } }

    /// <summary>Waits until the server has read <paramref name="count"/> requests in all.</summary>
    public async Task WaitForRequests(int count)
    {
        while (Requests.Count < count) await arrivals.WaitAsync(stop.Token);
    }

    /// <summary>A handler that answers every request with one status and body.</summary>
    public static Func<Received, Stream, CancellationToken, Task> Answer(int status, string body, string type = "text/plain") =>
        (_, s, ct) => WriteAsync(s, status, Encoding.UTF8.GetBytes(body), type, ct);

    public static async Task WriteAsync(Stream s, int status, byte[] body, string type, CancellationToken ct)
    {
        // Content-Length is the number of bytes, not characters, and "Connection: close" matches
        // Serve, which reads one request per connection.
        var head = $"HTTP/1.1 {status} X\r\nContent-Type: {type}\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
        await s.WriteAsync(Encoding.ASCII.GetBytes(head), ct);
        await s.WriteAsync(body, ct);
        await s.FlushAsync(ct);
    }

    private async Task AcceptLoop()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient c;
            // Cancelling the token or stopping the listener makes the accept throw, which is how
            // the loop normally ends.
            try { c = await listener.AcceptTcpClientAsync(stop.Token); }
            catch (Exception) { return; }
            _ = Serve(c);
        }
    }

    private async Task Serve(TcpClient c)
    {
        using (c)
        {
            try
            {
                var s = c.GetStream();
                var r = await ReadRequest(s);
                // Recorded before the permit is released, so a woken waiter finds it, and before
                // the handler runs, so a request that is never answered still counts.
                lock (received) received.Add(r);
                arrivals.Release();
                await handler(r, s, stop.Token);
            }
            catch (Exception) { /* the client went away or the test ended */ }
        }
    }

    private async Task<Received> ReadRequest(Stream s)
    {
        var head = new List<byte>();
        var one = new byte[1];
        // Reads single bytes up to the blank line (CR LF CR LF), so no byte of the body is
        // swallowed with the headers.
        while (!(head.Count >= 4 && head[^4] == '\r' && head[^3] == '\n' && head[^2] == '\r' && head[^1] == '\n'))
        {
            if (await s.ReadAsync(one, stop.Token) == 0) throw new IOException("closed");
            head.Add(one[0]);
        }
        var lines = Encoding.ASCII.GetString(head.ToArray()).Split("\r\n", StringSplitOptions.RemoveEmptyEntries);
        var first = lines[0].Split(' ');
        var headers = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // Splits at the first colon only, so a Host value keeps its port. A repeated header keeps
        // its last value.
        foreach (var l in lines.Skip(1)) { int i = l.IndexOf(':'); headers[l[..i].Trim()] = l[(i + 1)..].Trim(); }
        var body = new byte[headers.TryGetValue("Content-Length", out var len) ? int.Parse(len, CultureInfo.InvariantCulture) : 0];
        int got = 0;
        // One read may return only part of the body, so it goes on until the announced length is
        // there. If the client closes early, the rest stays zero and the request is still
        // recorded.
        while (got < body.Length) { int n = await s.ReadAsync(body.AsMemory(got), stop.Token); if (n == 0) break; got += n; }
        return new Received(first[0], first[1], headers, body);
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
