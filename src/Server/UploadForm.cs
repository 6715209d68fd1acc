using Microsoft.AspNetCore.Http.Features;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// Reads and checks an upload form before anything reaches a store, so both stores answer alike:
/// "xml", "id" and "appid" once each, no NUL character anywhere (PostgreSQL cannot keep one and
/// SQLite would), a handful of fields and short identifiers.
/// </summary>
public static class UploadForm
{
    /// <summary>Most fields a form may carry; the game sends three.</summary>
    public const int MaxFields = 16;
    /// <summary>Longest field name; the game's are a few letters.</summary>
    public const int MaxFieldNameLength = 64;
    /// <summary>Longest "id" or "appid" value; the game's player id has 12 characters.</summary>
    public const int MaxIdLength = 256;

    /// <summary>The upload the form carries, or the status and reason it is refused with.</summary>
    public sealed record Outcome(PlayUpload? Upload, int Status, string Reason);

    public static async Task<Outcome> ReadAsync(HttpRequest request, long maxBytes, CancellationToken ct)
    {
        if (!request.HasFormContentType) return Refuse(StatusCodes.Status415UnsupportedMediaType, "the upload is a URL-encoded form");
        if (request.ContentLength > maxBytes) return TooLarge(maxBytes);
        var limits = new FormOptions
        {
            ValueCountLimit = MaxFields,
            KeyLengthLimit = MaxFieldNameLength,
            ValueLengthLimit = (int)Math.Min(int.MaxValue, maxBytes),
            MultipartBodyLengthLimit = maxBytes,
        };
        IFormCollection form;
        try { form = await request.ReadFormAsync(limits, ct); }
        catch (BadHttpRequestException ex) when (ex.StatusCode == StatusCodes.Status413PayloadTooLarge) { return TooLarge(maxBytes); }
        catch (Exception ex) when (ex is InvalidDataException or BadHttpRequestException) { return Refuse(StatusCodes.Status400BadRequest, "the form cannot be read: " + ex.Message); }

        foreach (var (key, values) in form)
            if (key.Contains('\0') || values.Any(v => v is not null && v.Contains('\0')))
                return Refuse(StatusCodes.Status400BadRequest, "the form holds a NUL character");
        if (form.Files.Count > 0) return Refuse(StatusCodes.Status400BadRequest, "the form carries no files");
        var xml = form["xml"]; var id = form["id"]; var appid = form["appid"];
        if (xml.Count != 1 || id.Count != 1 || appid.Count != 1) return Refuse(StatusCodes.Status400BadRequest, "xml, id and appid are required, once each");
        if (id[0]!.Length > MaxIdLength || appid[0]!.Length > MaxIdLength) return Refuse(StatusCodes.Status400BadRequest, $"id and appid are at most {MaxIdLength} characters");
        return new Outcome(new PlayUpload(DateTime.UtcNow, id[0]!, appid[0]!, xml[0]!), StatusCodes.Status200OK, "OK");
    }

    private static Outcome Refuse(int status, string reason) => new(null, status, reason);

    private static Outcome TooLarge(long maxBytes) => Refuse(StatusCodes.Status413PayloadTooLarge, $"an upload is at most {maxBytes} bytes");
}
