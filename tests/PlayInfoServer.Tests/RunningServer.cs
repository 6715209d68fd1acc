/*
 * Starts the real web application in the test process and exposes its address, store and an
 * HttpClient. StartAsync makes a temporary folder, builds and starts the application, and only
 * then calls the private constructor. The caller owns the result and must dispose it
 * asynchronously, which stops the server and deletes the folder.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>The reference server started on 127.0.0.1 on a free port, with a SQLite file and a banner folder of its own.</summary>
internal sealed class RunningServer : IAsyncDisposable
{
    private readonly WebApplication app;
    public string Folder { get; }
    public Uri Base { get; }
    public IPlayInfoStore Store { get; }
    public HttpClient Http { get; }

    private RunningServer(WebApplication app, string folder)
    {
        this.app = app;
        Folder = folder;
        // With port 0 requested, the real port is known only after the start, so this must not run
        // earlier. Single also insists on exactly one address.
        Base = new Uri(app.Urls.Single());
        Store = app.Services.GetRequiredService<IPlayInfoStore>();
        Http = new HttpClient { BaseAddress = Base };
    }

    public static async Task<RunningServer> StartAsync(Action<ServerOptions>? adjust = null)
    {
        var folder = Path.Combine(Path.GetTempPath(), "playinfo-server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "banners"));
        var o = ServerOptions.Parse(["--urls", "http://127.0.0.1:0", "--sqlite", Path.Combine(folder, "play.db"), "--banners", Path.Combine(folder, "banners")]);
        // Runs after parsing and before the build, so a test can override any option, such as the
        // upload limit.
        adjust?.Invoke(o);
        var app = await PlayInfoApp.BuildAsync(o);
        await app.StartAsync();
        return new RunningServer(app, folder);
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        // The application is stopped and disposed before the folder goes, since its database file
        // lies in there.
        await app.StopAsync();
        await app.DisposeAsync();
        try { Directory.Delete(Folder, true); } catch (IOException) { /* a temp folder */ }
    }
}
