namespace Dravonel.Platform;

/// <summary>A web client for tests: touches no network, records every request and gives canned answers.</summary>
public sealed class RecordingWebClient : IWebClient
{
    public sealed record Request(string Method, Uri Address, string Body)
    {
        /// <summary>Extra headers of a posted body; its bytes are in <see cref="Bytes"/>.</summary>
        public IReadOnlyList<KeyValuePair<string, string>> Headers { get; init; } = [];
        public byte[] Bytes { get; init; } = [];
    }

    private readonly object gate = new();
    private readonly List<Request> requests = new();

    /// <summary>The answer for a request; by default "no connection".</summary>
    public Func<Request, WebAnswer> Answer { get; set; } = _ => WebAnswer.Failed("no network in this test");

    /// <summary>Every request so far, in order (safe to read from the test's thread).</summary>
    public IReadOnlyList<Request> Requests { get { lock (gate) return requests.ToArray(); } }

    public Task<WebAnswer> GetAsync(Uri address, int maxBytes, CancellationToken ct = default) => Record(new Request("GET", address, ""));

    public Task<WebAnswer> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken ct = default) =>
        Record(new Request("POST", address, FormBody.Encode(fields)));

    public Task<WebAnswer> PostBytesAsync(Uri address, byte[] body, string contentType, IReadOnlyList<KeyValuePair<string, string>> headers, int maxAnswerBytes, CancellationToken ct = default) =>
        Record(new Request("POST", address, contentType) { Headers = headers, Bytes = body });

    private Task<WebAnswer> Record(Request r)
    {
        lock (gate) requests.Add(r);
        return Task.FromResult(Answer(r));
    }
}
