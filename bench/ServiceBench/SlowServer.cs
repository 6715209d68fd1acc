/*
 * Listens on a loopback port chosen by the system and answers each connection in its own task, so
 * several requests can sit out the delay at the same time. The constructor starts the listener
 * before the accept loop, so Base holds the real port once it returns. Dispose cancels the token
 * shared by the tasks, which ends the accept loop and the pending waits.
 */
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Dravonel.ServiceBench;

/// <summary>A server on 127.0.0.1 that reads a request and answers only after a delay: a banner list, else "OK".</summary>
internal sealed class SlowServer : IDisposable
{
    private const string List = "<banner><type>android</type><bntype>video</bntype><title>Slow banner</title>" +
        "<image>{localhost}none.png</image><link>https://example.org/slow</link><pkgname>kelmorix.slow</pkgname></banner>";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource stop = new();
    private readonly TimeSpan delay;

    public SlowServer(TimeSpan delay)
    {
        this.delay = delay;
        listener.Start();
        // Runs on the constructor's thread only up to its first pending await; the task is not
        // kept, so Accept handles the exceptions of stopping itself.
        _ = Accept();
    }

    public string Base => $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/";
    /// <summary>
    /// A field, not a property, because Interlocked.Increment needs a reference to it; several
    /// Serve tasks may finish together.
    /// </summary>
    public int Answered;

    private async Task Accept()
    {
        while (!stop.IsCancellationRequested)
        {
            TcpClient c;
            try { c = await listener.AcceptTcpClientAsync(stop.Token); } catch (OperationCanceledException) { return; } catch (SocketException) { return; }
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
                var buffer = new byte[64 * 1024];
                int n = await s.ReadAsync(buffer, stop.Token);
                var head = Encoding.ASCII.GetString(buffer, 0, n);
                await Task.Delay(delay, stop.Token);
                // The request text only picks the body.
                var body = Encoding.UTF8.GetBytes(head.Contains("banner.xml", StringComparison.Ordinal) ? List : "OK");
                // Content-Length counts the encoded bytes, not characters, and tells the client
                // where the body ends.
                var reply = $"HTTP/1.1 200 OK\r\nContent-Type: text/plain\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n";
                await s.WriteAsync(Encoding.ASCII.GetBytes(reply), stop.Token);
                await s.WriteAsync(body, stop.Token);
                // Reached only after both writes succeed, so a request cancelled during the delay
                // is not counted.
                Interlocked.Increment(ref Answered);
            }
            catch (Exception e) when (e is IOException or OperationCanceledException or SocketException) { }
        }
    }

    public void Dispose()
    {
        stop.Cancel();
        listener.Stop();
    }
}
