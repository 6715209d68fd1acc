namespace Dravonel.PlayInfoServer;

/// <summary>
/// The server's own options: <c>--db CONNECTION</c> (PostgreSQL; without it a SQLite file),
/// <c>--sqlite FILE</c>, <c>--banners FOLDER</c>, <c>--uploads-per-minute N</c> and
/// <c>--keep-per-player N</c>. Everything else (such as <c>--urls</c>) goes to ASP.NET Core unchanged.
/// </summary>
public sealed class ServerOptions
{
    public const string DefaultUrls = "http://127.0.0.1:5080";

    /// <summary>PostgreSQL connection string; null keeps uploads in SQLite.</summary>
    public string? PostgresConnection { get; set; }

    /// <summary>The SQLite file used when no PostgreSQL connection is given.</summary>
    public string SqliteFile { get; set; } = Path.Combine(AppContext.BaseDirectory, "playinfo.db");

    /// <summary>The folder served under "/QorvBanner/" (banner.xml and its pictures).</summary>
    public string BannerFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "banners");

    /// <summary>Arguments left for ASP.NET Core.</summary>
    public List<string> Rest { get; } = new();

    /// <summary>Largest upload body accepted, in bytes (a saved record is a few kilobytes).</summary>
    public long MaxUploadBytes { get; set; } = 1 << 20;

    /// <summary>Uploads accepted from one client address a minute; 0 takes any number.</summary>
    public int UploadsPerMinute { get; set; } = 30;

    /// <summary>Uploads kept per player id, the newest; older ones are deleted as new ones come. 0 keeps all.</summary>
    public int KeepPerPlayer { get; set; } = 20;

    /// <summary>The daily challenge's replay queue and its verification.</summary>
    public DailyOptions Daily { get; } = new();

    public static ServerOptions Parse(IReadOnlyList<string> args)
    {
        var o = new ServerOptions();
        for (int i = 0; i < args.Count; i++)
        {
            string a = args[i];
            string Value() => i + 1 < args.Count ? args[++i] : throw new ArgumentException($"{a} needs a value");
            int Count() => int.TryParse(Value(), System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out var n)
                ? n : throw new ArgumentException($"{a} needs a whole number, 0 or more");
            switch (a)
            {
                case "--db": o.PostgresConnection = Value(); break;
                case "--sqlite": o.SqliteFile = Value(); break;
                case "--banners": o.BannerFolder = Value(); break;
                case "--uploads-per-minute": o.UploadsPerMinute = Count(); break;
                case "--keep-per-player": o.KeepPerPlayer = Count(); break;
                case var d when DailyOptions.Names.Contains(d): o.Daily.Read(d, Count); break;
                default: o.Rest.Add(a); break;
            }
        }
        if (!o.Rest.Any(r => r == "--urls" || r.StartsWith("--urls=", StringComparison.Ordinal)))
        {
            o.Rest.Add("--urls");
            o.Rest.Add(DefaultUrls);
        }
        return o;
    }

    public IReplayStore CreateReplayStore() =>
        PostgresConnection is { Length: > 0 } pg ? new PostgresReplayStore(pg) : new SqliteReplayStore(SqliteFile);

    public IPlayInfoStore CreateStore() =>
        PostgresConnection is { Length: > 0 } pg
            ? new PostgresPlayInfoStore(pg) { KeepPerPlayer = KeepPerPlayer }
            : new SqlitePlayInfoStore(SqliteFile) { KeepPerPlayer = KeepPerPlayer };
}
