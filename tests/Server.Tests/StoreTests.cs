/*
 * Runs the same checks against the SQLite and the PostgreSQL store, so that both keep to one
 * behaviour. Each case gets a fresh store from StoreKinds, creates its table with
 * EnsureCreatedAsync, adds uploads and reads them back through LatestAsync or ListingAsync.
 * Expected lists are in exact order, newest first.
 */
namespace Dravonel.PlayInfoServer.Tests;

public sealed class StoreTests : IDisposable
{
    private readonly StoreKinds kinds = new();
    /// <summary>
    /// xUnit makes a new instance for each case, so this clears only that case's file or schema,
    /// after the test's own using has disposed the store.
    /// </summary>
    public void Dispose() => kinds.Dispose();

    /// <summary>
    /// A plain Theory would report the skip raised for a missing PostgreSQL server as a failure.
    /// </summary>
    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task Keeps_uploads_and_lists_the_latest_first(string kind)
    {
        using var store = kinds.Create(kind);
        await store.EnsureCreatedAsync();
        await store.EnsureCreatedAsync(); // a second start finds the table
        var t0 = new DateTime(2026, 12, 24, 1, 2, 3, DateTimeKind.Utc);
        // Pasted into the SQL text, this would end the string and drop the table; as a parameter
        // it comes back letter for letter.
        var hostile = "x'); DROP TABLE play_info; --";
        await store.AddAsync(new PlayUpload(t0, "AD0123456789", "kelmorix.dravonel", "PD94bWw+"));
        await store.AddAsync(new PlayUpload(t0.AddSeconds(5), hostile, "app \"two\"", "rec/=+"));
        await store.AddAsync(new PlayUpload(t0.AddSeconds(9), "AD00000000FF", "kelmorix.dravonel", ""));

        var latest = await store.LatestAsync(2);
        Assert.Equal(
            [new PlayUpload(t0.AddSeconds(9), "AD00000000FF", "kelmorix.dravonel", ""),
             new PlayUpload(t0.AddSeconds(5), hostile, "app \"two\"", "rec/=+")],
            latest);
        // DateTime equality ignores Kind, so the comparison above would not notice a lost UTC
        // mark.
        Assert.Equal(DateTimeKind.Utc, latest[0].ReceivedUtc.Kind);
        Assert.Equal(3, (await store.LatestAsync(50)).Count);
        Assert.Empty(await store.LatestAsync(0));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task An_empty_store_lists_nothing(string kind)
    {
        using var store = kinds.Create(kind);
        await store.EnsureCreatedAsync();
        Assert.Empty(await store.LatestAsync(50));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task The_listing_gives_each_record_s_size_in_bytes_newest_first(string kind)
    {
        using var store = kinds.Create(kind);
        await store.EnsureCreatedAsync();
        var t0 = new DateTime(2026, 12, 24, 1, 2, 3, DateTimeKind.Utc);
        // Sizes are UTF-8 bytes, not characters: the third record is 2 + 1 + 2 = 5 and the last is
        // five characters of 3 bytes each, 15.
        var records = new[] { "", "PD94bWw+", "\u00e9t\u00e9", new string('A', 1_000_000), "\u30ab\u30d6\u30c8\u30e0\u30b7" };
        for (int i = 0; i < records.Length; i++)
            await store.AddAsync(new PlayUpload(t0.AddSeconds(i), "AD" + i, "kelmorix.dravonel", records[i]));

        var listed = await store.ListingAsync(4);
        Assert.Equal(
            [new UploadSummary(t0.AddSeconds(4), "AD4", "kelmorix.dravonel", 15),
             new UploadSummary(t0.AddSeconds(3), "AD3", "kelmorix.dravonel", 1_000_000),
             new UploadSummary(t0.AddSeconds(2), "AD2", "kelmorix.dravonel", 5),
             new UploadSummary(t0.AddSeconds(1), "AD1", "kelmorix.dravonel", 8)],
            listed);
        Assert.Equal(DateTimeKind.Utc, listed[0].ReceivedUtc.Kind);
        // The limit of 4 left out the oldest record; 50 takes in all five, so the empty one comes
        // last with 0 bytes.
        Assert.Equal(0, (await store.ListingAsync(50))[^1].RecordBytes);
        Assert.Empty(await store.ListingAsync(0));
    }
}
