/*
 * Runs the same checks against the SQLite and the PostgreSQL store, so both keep one contract.
 * StoreKinds makes a fresh, empty store for each case and skips PostgreSQL where no server is
 * given. EnsureCreatedAsync must come before adding or listing. The store is disposed at the end
 * of the test method, before StoreKinds removes its folder or schema.
 */
namespace Dravonel.PlayInfoServer.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly StoreKinds kinds = new();
    public void Dispose() => kinds.Dispose();

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Keeps_uploads_and_lists_the_latest_first(string kind)
    {
        using var store = kinds.Create(kind);
        await store.EnsureCreatedAsync();
        await store.EnsureCreatedAsync(); // a second start finds the table
        var t0 = new DateTime(2026, 12, 24, 1, 2, 3, DateTimeKind.Utc);
        // Must come back as the same text. The third upload, added after it, also shows that the
        // table is still there.
        var hostile = "x'); DROP TABLE play_info; --";
        await store.AddAsync(new PlayUpload(t0, "AD0123456789", "kelmorix.dravonel", "PD94bWw+"));
        await store.AddAsync(new PlayUpload(t0.AddSeconds(5), hostile, "app \"two\"", "rec/=+"));
        await store.AddAsync(new PlayUpload(t0.AddSeconds(9), "AD00000000FF", "kelmorix.dravonel", ""));

        // Of the uploads at 0, 5 and 9 seconds, a limit of 2 leaves those at 9 and 5, in that
        // order. The empty record text of the last one must be kept as well.
        var latest = await store.LatestAsync(2);
        Assert.Equal(
            [new PlayUpload(t0.AddSeconds(9), "AD00000000FF", "kelmorix.dravonel", ""),
             new PlayUpload(t0.AddSeconds(5), hostile, "app \"two\"", "rec/=+")],
            latest);
        // Checked separately because DateTime equality compares only the ticks and ignores the
        // kind.
        Assert.Equal(DateTimeKind.Utc, latest[0].ReceivedUtc.Kind);
        Assert.Equal(3, (await store.LatestAsync(50)).Count);
        // A limit of 0 means no rows, not "no limit".
        Assert.Empty(await store.LatestAsync(0));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task An_empty_store_lists_nothing(string kind)
    {
        using var store = kinds.Create(kind);
        await store.EnsureCreatedAsync();
        // A table without rows must give an empty list, not an error or null.
        Assert.Empty(await store.LatestAsync(50));
    }
}
