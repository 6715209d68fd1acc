/*
 * Builds the web application that stores uploaded play info, serves banner files and lists recent
 * uploads. BuildAsync prepares the store and banner folder, maps the routes and returns the
 * application without starting it; that is left to the caller. ReceiveAsync handles each upload
 * and writes to the same store that the listing reads.
 */
using Microsoft.AspNetCore.Http.Features;

namespace Dravonel.PlayInfoServer;

/// <summary>The server: the banner folder under "/QorvBanner/", uploads at "/Info/UserPlayInfo.aspx", a listing at "/".</summary>
public static class PlayInfoApp
{
    public const string UploadPath = "/Info/UserPlayInfo.aspx";
    public const string BannerPath = "/QorvBanner";

    public static async Task<WebApplication> BuildAsync(ServerOptions options)
    {
        var builder = WebApplication.CreateBuilder(options.Rest.ToArray());
        builder.Logging.SetMinimumLevel(LogLevel.Warning);
        builder.WebHost.ConfigureKestrel(k => k.Limits.MaxRequestBodySize = options.MaxUploadBytes);
        // Kestrel limits the whole request, these options one form value and the multipart body.
        // The lowest limit decides, so all three follow MaxUploadBytes.
        builder.Services.Configure<FormOptions>(f =>
        {
            f.ValueLengthLimit = (int)options.MaxUploadBytes;
            f.MultipartBodyLengthLimit = options.MaxUploadBytes;
        });
        var store = options.CreateStore();
        await store.EnsureCreatedAsync();
        builder.Services.AddSingleton(store);

        var app = builder.Build();
        Directory.CreateDirectory(options.BannerFolder);
        var banners = new BannerFolderFiles(options.BannerFolder);
        // The static file server serves known picture and text types only.
        app.UseStaticFiles(new StaticFileOptions { FileProvider = banners, RequestPath = BannerPath });
        app.MapPost(UploadPath, ReceiveAsync);
        app.MapGet("/", async (IPlayInfoStore s, CancellationToken ct) =>
            Results.Content(HomePage.Render(await s.LatestAsync(50, ct), banners.ServedNames()), "text/html; charset=utf-8"));
        return app;
    }

    private static async Task<IResult> ReceiveAsync(HttpRequest request, IPlayInfoStore store, CancellationToken ct)
    {
        // ReadFormAsync throws InvalidOperationException for other content types, which the catch
        // below does not cover.
        if (!request.HasFormContentType) return Results.StatusCode(StatusCodes.Status415UnsupportedMediaType);
        IFormCollection form;
        try { form = await request.ReadFormAsync(ct); }
        catch (Exception ex) when (ex is InvalidDataException or BadHttpRequestException) { return Results.StatusCode(StatusCodes.Status413PayloadTooLarge); }
        string? xml = form["xml"], id = form["id"], appid = form["appid"];
        // Only a missing field is refused: an empty one passes, and a repeated one arrives joined
        // by commas, as in "a,b".
        if (xml is null || id is null || appid is null) return Results.BadRequest("xml, id and appid are required");
        await store.AddAsync(new PlayUpload(DateTime.UtcNow, id, appid, xml), ct);
        return Results.Text("OK");
    }
}
