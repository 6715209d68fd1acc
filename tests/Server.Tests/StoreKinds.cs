using Npgsql;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>
/// Fresh, empty stores of both kinds. PostgreSQL comes from DRAVONEL_TEST_PG (a connection string);
/// without it those cases are skipped with a message, except under CI, where it must be given.
/// </summary>
internal sealed class StoreKinds : IDisposable
{
    public const string PostgresVariable = "DRAVONEL_TEST_PG";
    private readonly List<Action> cleanups = new();

    public static string? PostgresConnection => Environment.GetEnvironmentVariable(PostgresVariable) is { Length: > 0 } s ? s : null;

    public static void SkipWithoutPostgres()
    {
        if (PostgresConnection != null) return;
        if (Environment.GetEnvironmentVariable("CI") == "true")
            Assert.Fail($"{PostgresVariable} is not set under CI: .ci/run must start PostgreSQL");
        Skip.If(true, $"no PostgreSQL server given ({PostgresVariable} unset); the PostgreSQL store is not tested here");
    }

    public IPlayInfoStore Create(string kind) => kind switch
    {
        "sqlite" => new SqlitePlayInfoStore(SqliteFile()),
        "postgres" => new PostgresPlayInfoStore(PostgresSchema()),
        _ => throw new ArgumentException(kind),
    };

    /// <summary>A SQLite file in a temporary folder of its own, removed at the end.</summary>
    public string SqliteFile()
    {
        var dir = Path.Combine(Path.GetTempPath(), "playinfo-test-" + Guid.NewGuid().ToString("N"));
        cleanups.Add(() => Directory.Delete(dir, true));
        return Path.Combine(dir, "play.db");
    }

    /// <summary>
    /// A connection string to a schema of its own, so tests run side by side on one server and
    /// leave nothing behind; skips the test without a PostgreSQL server.
    /// </summary>
    public string PostgresSchema()
    {
        SkipWithoutPostgres();
        var schema = "t_" + Guid.NewGuid().ToString("N");
        var cs = new NpgsqlConnectionStringBuilder(PostgresConnection) { SearchPath = schema, Pooling = false };
        Exec(PostgresConnection!, $"CREATE SCHEMA {schema}");
        cleanups.Add(() => Exec(PostgresConnection!, $"DROP SCHEMA {schema} CASCADE"));
        return cs.ToString();
    }

    private static void Exec(string cs, string sql)
    {
        using var db = new NpgsqlConnection(cs);
        db.Open();
        using var cmd = new NpgsqlCommand(sql, db);
        cmd.ExecuteNonQuery();
    }

    public void Dispose()
    {
        foreach (var c in cleanups) { try { c(); } catch (Exception) { /* best effort: a temp folder or schema */ } }
    }
}
