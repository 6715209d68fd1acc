/*
 * Checks the replay store's rules on SQLite and PostgreSQL through the one interface IReplayStore.
 * A job is added, taken by a named worker for the length of a lease, and finished by that worker;
 * verified results then make up a day's board. The time is passed into each add and take, so
 * leases run out by arithmetic on T0 and not by waiting.
 */
using Dravonel.Game;

namespace Dravonel.PlayInfoServer.Tests;

/// <summary>The replay queue of both databases: leases, spent jobs, one best result per player.</summary>
public sealed class ReplayStoreTests : IDisposable
{
    private readonly StoreKinds kinds = new();
    private static readonly DateTime T0 = new(2027, 1, 5, 12, 0, 0, DateTimeKind.Utc);
    private static readonly TimeSpan Lease = TimeSpan.FromMinutes(2);

    public void Dispose() => kinds.Dispose();

    private async Task<IReplayStore> CreateAsync(string kind)
    {
        IReplayStore store = kind == "sqlite" ? new SqliteReplayStore(kinds.SqliteFile()) : new PostgresReplayStore(kinds.PostgresSchema());
        await store.EnsureCreatedAsync();
        await store.EnsureCreatedAsync(); // a second start finds its tables
        return store;
    }

    private static DailyVerdict Verified(int points, int horde) => new(true, "", new DateOnly(2027, 1, 5), points, horde, 1, false, 3000, 1);

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_job_is_one_workers_until_its_lease_runs_out_and_then_anothers(string kind)
    {
        using var store = await CreateAsync(kind);
        var id = await store.AddAsync("AD01", [1, 2, 3], T0);

        var first = await store.TakeAsync("w1", Lease, T0);
        Assert.Equal((id, "AD01", T0), (first!.Id, first.PlayerId, first.ReceivedUtc));
        Assert.Equal([1, 2, 3], first.File);
        // The lease runs for 2 minutes from T0: at 1 minute the job is still held, at 3 it is free
        // again.
        Assert.Null(await store.TakeAsync("w2", Lease, T0.AddMinutes(1))); // still w1's
        Assert.Equal("queued", ReplayStatus.Shown((await store.GetAsync(id))!.Status));

        var second = await store.TakeAsync("w2", Lease, T0.AddMinutes(3)); // w1 died: its lease ran out
        Assert.Equal(id, second!.Id);
        // Once w2 has taken the job over, w1 can no longer finish it: its 900 points must not be
        // stored, only w2's 500.
        Assert.False(await store.FinishAsync(id, "w1", Verified(900, 90))); // w1 woke too late
        Assert.True(await store.FinishAsync(id, "w2", Verified(500, 50)));
        Assert.Null(await store.TakeAsync("w3", Lease, T0.AddHours(1))); // done is done

        var done = (await store.GetAsync(id))!;
        // Attempts is 2 because w1's take counts as well as w2's.
        Assert.Equal(("verified", 500, 50, "2027-01-05", 2), (done.Status, done.Points, done.Horde, done.Day, done.Attempts));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task A_job_whose_workers_keep_dying_is_refused_instead_of_handed_out_for_ever(string kind)
    {
        using var store = await CreateAsync(kind);
        var id = await store.AddAsync("AD01", [9], T0);
        // Received a second later, so the older job goes first as long as it may still be handed
        // out.
        var next = await store.AddAsync("AD02", [8], T0.AddSeconds(1));
        var at = T0;
        // Each step is the lease plus a second, 2:01, so the former worker's lease has just run
        // out when the next one asks.
        for (int i = 0; i < ReplayJobs.MostAttempts; i++, at += Lease + TimeSpan.FromSeconds(1))
            Assert.Equal(id, (await store.TakeAsync("w" + i, Lease, at))!.Id);

        Assert.Equal(next, (await store.TakeAsync("w9", Lease, at))!.Id); // the spent one is passed over
        var spent = (await store.GetAsync(id))!;
        Assert.Equal(("refused", ReplayJobs.SpentReason), (spent.Status, spent.Reason));
    }

    [SkippableTheory]
    [InlineData("sqlite")]
    [InlineData("postgres")]
    public async Task The_board_holds_each_players_best_of_that_day_best_first(string kind)
    {
        using var store = await CreateAsync(kind);
        // Takes one job through its whole life; the id check holds because each earlier job is
        // finished before the next is added.
        async Task<string> Done(string player, int points, int horde, DailyVerdict? v = null)
        {
            var id = await store.AddAsync(player, [0], T0);
            Assert.Equal(id, (await store.TakeAsync("w", Lease, T0))!.Id);
            Assert.True(await store.FinishAsync(id, "w", v ?? Verified(points, horde)));
            return id;
        }
        await Done("ann", 300, 30);
        var annBest = await Done("ann", 700, 10);
        var bob = await Done("bob", 700, 40); // as many points, a larger horde
        var cy = await Done("cy", 100, 5);
        await Done("dee", 0, 0, DailyVerdict.Refused("went differently at 0:41", new DateOnly(2027, 1, 5)));
        // The most points of all, but on the day before, so it must not appear on this board;
        // dee's refused battle is left out too.
        await Done("eve", 9999, 99, Verified(9999, 99) with { Day = new DateOnly(2027, 1, 4) });

        var board = await store.BoardAsync("2027-01-05", 10);

        // Equal points are ordered by horde, so bob's 40 puts him above ann's 10. Her 300 gives
        // way to her 700, and places count from 1.
        Assert.Equal(
            [new BoardEntry(1, "bob", 700, 40, bob), new BoardEntry(2, "ann", 700, 10, annBest), new BoardEntry(3, "cy", 100, 5, cy)],
            board);
        Assert.Equal(2, (await store.BoardAsync("2027-01-05", 2)).Count);
        Assert.Empty(await store.BoardAsync("2027-01-06", 10));
    }

    [SkippableFact]
    public async Task Workers_taking_at_once_from_PostgreSQL_never_take_the_same_job()
    {
        using var store = await CreateAsync("postgres");
        var ids = new List<string>();
        for (int i = 0; i < 40; i++) ids.Add(await store.AddAsync("p" + i, [(byte)i], T0));

        // Four workers each take jobs until none is left; the time stays at T0, so no lease runs
        // out meanwhile.
        var taken = await Task.WhenAll(Enumerable.Range(0, 4).Select(w => Task.Run(async () =>
        {
            var mine = new List<string>();
            while (await store.TakeAsync("w" + w, Lease, T0) is { } job) mine.Add(job.Id);
            return mine;
        })));

        // A job taken twice would make the joined list longer than ids, and a missed one shorter;
        // both are sorted because the order of the takes is not fixed.
        Assert.Equal(ids.Order(StringComparer.Ordinal), taken.SelectMany(t => t).Order(StringComparer.Ordinal));
    }
}
