/*
 * Assembles the web server and returns it without starting it, which is left to the caller. The
 * stores are prepared and the services registered before Build, since the service collection is
 * closed after it; middleware and routes follow.
 */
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
        var store = options.CreateStore();
        await store.EnsureCreatedAsync();
        builder.Services.AddSingleton(store);
        builder.Services.AddUploadRateLimit(options);
        await builder.Services.AddDailyAsync(options);

        var app = builder.Build();
        // Added ahead of the other middleware here, so that it catches what they and the routes
        // throw.
        app.UsePlainErrors();
        app.UseRateLimiter();
        // The folder must exist before the next line, because the BannerFolderFiles constructor
        // throws when it cannot resolve the path.
        Directory.CreateDirectory(options.BannerFolder);
        var banners = new BannerFolderFiles(options.BannerFolder);
        // The static file server serves known picture and text types only.
        app.UseStaticFiles(new StaticFileOptions { FileProvider = banners, RequestPath = BannerPath });
        app.MapUpload(options);
        app.MapDaily(options);
        app.MapGet("/", async (IPlayInfoStore s, IReplayStore replays, CancellationToken ct) =>
            Results.Content(HomePage.Render(await s.ListingAsync(50, ct), banners.ServedNames(), await DailyBoardSection.RenderAsync(replays, options, ct)), "text/html; charset=utf-8"));
        return app;
    }
}
