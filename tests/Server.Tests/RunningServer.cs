/*
 * Starts a real server for one test and tears it down again. StartAsync makes a fresh temp folder,
 * fills in the options, lets the caller adjust them, then builds and starts the app before the
 * private constructor wraps it. Tests talk to it through Http, read what it kept through Store, or
 * change its database with ExecAsync. DisposeAsync must be awaited at the end, as it stops the
 * server before removing its data.
 */
using Microsoft.AspNetCore.Builder;
using Microsoft.Extensions.DependencyInjection;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>
/// The reference server started on 127.0.0.1 on a free port, with a banner folder of its own and
/// uploads in a SQLite file of its own or, for "postgres", in a schema of its own.
/// </summary>
internal sealed class RunningServer : IAsyncDisposable
{
    private readonly WebApplication app;
    private readonly StoreKinds kinds;
    public string Folder { get; }
    public string Banners => Path.Combine(Folder, "banners");
    public Uri Base { get; }
    public IPlayInfoStore Store { get; }
    public HttpClient Http { get; }
    public ServerOptions Options { get; }

    private RunningServer(WebApplication app, string folder, StoreKinds kinds, ServerOptions options)
    {
        Options = options;
        this.app = app;
        this.kinds = kinds;
        Folder = folder;
        // Port 0 lets the system pick a free port, and Urls holds the real one only once the app
        // has started, so the app must be running before it is passed in here. Single throws
        // unless there is exactly one address.
        Base = new Uri(app.Urls.Single());
        Store = app.Services.GetRequiredService<IPlayInfoStore>();
        Http = new HttpClient { BaseAddress = Base };
    }

    public static Task<RunningServer> StartAsync(Action<ServerOptions>? adjust = null) => StartAsync("sqlite", adjust);

    public static async Task<RunningServer> StartAsync(string kind, Action<ServerOptions>? adjust = null)
    {
        var kinds = new StoreKinds();
        var folder = Path.Combine(Path.GetTempPath(), "playinfo-server-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(Path.Combine(folder, "banners"));
        var o = ServerOptions.Parse(["--urls", "http://127.0.0.1:0", "--sqlite", Path.Combine(folder, "play.db"), "--banners", Path.Combine(folder, "banners")]);
        if (kind == "postgres") o.PostgresConnection = kinds.PostgresSchema();
        else if (kind != "sqlite") throw new ArgumentException(kind);
        // Runs after the defaults and before the build, so the caller's values win and the app is
        // built with them.
        adjust?.Invoke(o);
        var app = await PlayInfoApp.BuildAsync(o);
        await app.StartAsync();
        return new RunningServer(app, folder, kinds, o);
    }

    /// <summary>Runs one SQL statement on the server's own database, behind the server's back.</summary>
    public async Task ExecAsync(string sql)
    {
        if (Options.PostgresConnection is { } pg)
        {
            await using var db = new Npgsql.NpgsqlConnection(pg);
            await db.OpenAsync();
            await using var cmd = new Npgsql.NpgsqlCommand(sql, db);
            await cmd.ExecuteNonQueryAsync();
        }
        else
        {
            // Without pooling, disposing the connection closes the file, which could otherwise
            // stay open and block the folder's deletion.
            await using var db = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={Options.SqliteFile};Pooling=False");
            await db.OpenAsync();
            await using var cmd = db.CreateCommand();
            cmd.CommandText = sql;
            await cmd.ExecuteNonQueryAsync();
        }
    }

    public async ValueTask DisposeAsync()
    {
        Http.Dispose();
        await app.StopAsync();
        await app.DisposeAsync();
        // Drops the PostgreSQL schema, if one was made, only after the app has stopped using it.
        kinds.Dispose();
        try { Directory.Delete(Folder, true); } catch (IOException) { /* a temp folder */ }
    }
}
