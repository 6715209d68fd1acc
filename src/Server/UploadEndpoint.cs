namespace Dravonel.PlayInfoServer;

/// <summary>The play-data upload: a checked form becomes one stored upload; the answer is a short text. Rate-limited per client address.</summary>
public static class UploadEndpoint
{
    public static void MapUpload(this WebApplication app, ServerOptions options) =>
        app.MapPost(PlayInfoApp.UploadPath, async (HttpRequest request, IPlayInfoStore store, CancellationToken ct) =>
        {
            var form = await UploadForm.ReadAsync(request, options.MaxUploadBytes, ct);
            if (form.Upload is null) return Results.Text(form.Reason, statusCode: form.Status);
            await store.AddAsync(form.Upload, ct);
            return Results.Text("OK");
        }).RequireRateLimiting(UploadRateLimit.Policy);
}
