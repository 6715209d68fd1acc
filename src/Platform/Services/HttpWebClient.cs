using System.Net;
using System.Text;

namespace Dravonel.Platform;

/// <summary>
/// The desktop's web client. Every request has one deadline for the whole exchange (10 s by
/// default, counted on the given time source so tests can move it), bodies are read up to a
/// cap, redirects are not followed (a redirect could lead anywhere) and nothing is retried.
/// </summary>
public sealed class HttpWebClient : IWebClient, IDisposable
{
    public static readonly TimeSpan DefaultTimeout = TimeSpan.FromSeconds(10);
    /// <summary>How much of a post's answer is read before it is dropped (the answer is not used).</summary>
    public const int MaxAnswerBytes = 16 * 1024;

    private readonly HttpClient http;
    private readonly TimeProvider time;
    private readonly TimeSpan timeout;

    /// <param name="timeout">how long one request may take</param>
    /// <param name="time">the clock the timeout runs on</param>
    /// <param name="userAgent">what the requests say they come from; the application's own (<see cref="AppInfo.UserAgent"/>) when null</param>
    public HttpWebClient(TimeSpan? timeout = null, TimeProvider? time = null, string? userAgent = null)
    {
        this.timeout = timeout ?? DefaultTimeout;
        this.time = time ?? TimeProvider.System;
        var handler = new SocketsHttpHandler
        {
            AllowAutoRedirect = false,
            UseCookies = false,
            ConnectTimeout = this.timeout,
            AutomaticDecompression = DecompressionMethods.None,
        };
        http = new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
        var agent = userAgent ?? OutsideServices.App.UserAgent;
        if (agent.Length > 0) http.DefaultRequestHeaders.UserAgent.ParseAdd(agent);
    }

    public Task<WebAnswer> GetAsync(Uri address, int maxBytes, CancellationToken ct = default) =>
        SendAsync(() => new HttpRequestMessage(HttpMethod.Get, address), address, maxBytes, ct);

    public Task<WebAnswer> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken ct = default)
    {
        // Percent-encoding leaves only ASCII characters, so this conversion loses nothing.
        var body = Encoding.ASCII.GetBytes(FormBody.Encode(fields));
        return SendAsync(() =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue(FormBody.ContentType);
            return new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
        }, address, MaxAnswerBytes, ct);
    }

    public Task<WebAnswer> PostBytesAsync(Uri address, byte[] body, string contentType, IReadOnlyList<KeyValuePair<string, string>> headers, int maxAnswerBytes, CancellationToken ct = default) =>
        SendAsync(() =>
        {
            var content = new ByteArrayContent(body);
            content.Headers.ContentType = new System.Net.Http.Headers.MediaTypeHeaderValue(contentType);
            var request = new HttpRequestMessage(HttpMethod.Post, address) { Content = content };
            foreach (var (name, value) in headers) request.Headers.TryAddWithoutValidation(name, value);
            return request;
        }, address, maxAnswerBytes, ct);

    private async Task<WebAnswer> SendAsync(Func<HttpRequestMessage> make, Uri address, int maxBytes, CancellationToken ct)
    {
        // IsAbsoluteUri is tested first because Scheme throws on a relative Uri, and this check
        // runs outside the try.
        if (!address.IsAbsoluteUri || (address.Scheme != Uri.UriSchemeHttps && address.Scheme != Uri.UriSchemeHttp))
            return WebAnswer.Failed($"not a web address: {address}");
        using var deadline = new CancellationTokenSource(timeout, time);
        // Either source ends the exchange; the catch filter below asks the deadline which it was,
        // so a timeout wins when both have fired.
        using var linked = CancellationTokenSource.CreateLinkedTokenSource(deadline.Token, ct);
        try
        {
            using var request = make();
            // Completes once the headers are in, so the status and declared length can refuse an
            // answer before its body is read.
            using var response = await http.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, linked.Token).ConfigureAwait(false);
            int status = (int)response.StatusCode;
            // With redirects off, a 302 also ends here, as "HTTP 302".
            if (!response.IsSuccessStatusCode) return WebAnswer.Failed($"HTTP {status}", status);
            // An undeclared length is null and compares false, so such an answer goes on to the
            // capped read.
            if (response.Content.Headers.ContentLength > maxBytes) return WebAnswer.Failed($"answer larger than {maxBytes} bytes", status);
            await using var stream = await response.Content.ReadAsStreamAsync(linked.Token).ConfigureAwait(false);
            var body = await ReadCappedAsync(stream, maxBytes, linked.Token).ConfigureAwait(false);
            return body is null ? WebAnswer.Failed($"answer larger than {maxBytes} bytes", status) : new WebAnswer(true, status, body, null);
        }
        catch (OperationCanceledException) when (deadline.IsCancellationRequested)
        {
            return WebAnswer.Failed($"no complete answer within {timeout.TotalSeconds:0.#} s");
        }
        catch (OperationCanceledException) { return WebAnswer.Failed("cancelled"); }
        catch (Exception ex) when (ex is HttpRequestException or IOException or InvalidOperationException)
        {
            return WebAnswer.Failed(ex.Message);
        }
    }

    /// <summary>The body, or null when it holds more than the cap.</summary>
    private static async Task<byte[]?> ReadCappedAsync(Stream stream, int maxBytes, CancellationToken ct)
    {
        // One byte past the cap is enough to detect an oversized body: with maxBytes 100 the
        // buffer holds 101, a body of 100 is returned whole, and a 101st byte gives null.
        var buffer = new byte[Math.Min(maxBytes + 1, 16 * 1024)];
        using var kept = new MemoryStream();
        int n;
        while ((n = await stream.ReadAsync(buffer, ct).ConfigureAwait(false)) > 0)
        {
            if (kept.Length + n > maxBytes) return null;
            kept.Write(buffer, 0, n);
        }
        return kept.ToArray();
    }

    public void Dispose() => http.Dispose();
}
