namespace Dravonel.Platform;

/// <summary>
/// The game's web client: a capped download and a URL-encoded form post. Answers never throw:
/// a failure (no connection, an error status, too large, too slow) comes back as an answer
/// that is not <see cref="WebAnswer.Ok"/>.
/// </summary>
public interface IWebClient
{
    /// <summary>Downloads at most <paramref name="maxBytes"/> bytes from an http or https address.</summary>
    Task<WebAnswer> GetAsync(Uri address, int maxBytes, CancellationToken ct = default);

    /// <summary>Posts the fields, in order, as application/x-www-form-urlencoded.</summary>
    Task<WebAnswer> PostFormAsync(Uri address, IReadOnlyList<KeyValuePair<string, string>> fields, CancellationToken ct = default);

    /// <summary>Posts <paramref name="body"/> as it is, with its content type and extra headers; reads at most <paramref name="maxAnswerBytes"/> of the answer.</summary>
    Task<WebAnswer> PostBytesAsync(Uri address, byte[] body, string contentType, IReadOnlyList<KeyValuePair<string, string>> headers, int maxAnswerBytes, CancellationToken ct = default);
}
