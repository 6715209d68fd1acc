using Dravonel.Game;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// Takes queued replays one at a time and verifies each by playing it with the game's rules of
/// this very build; the verdict goes back to the database under the job's lease. One verification
/// is bounded far below the lease, so a lease is never renewed: a worker that stops holds its job
/// only until the deadline.
/// </summary>
public sealed class VerifyWorker(IReplayStore queue, DailyOptions options, string name, Action<string>? log = null)
{
    public string Name { get; } = name;

    /// <summary>A worker's name: its machine, process and a random tail.</summary>
    public static string NewName() => $"{Environment.MachineName}/{Environment.ProcessId}/{Guid.NewGuid().ToString("N")[..6]}";

    /// <summary>Verifies the next job, if one waits; false when none did.</summary>
    public async Task<bool> RunOnceAsync(CancellationToken ct = default)
    {
        var job = await queue.TakeAsync(Name, options.Lease, options.UtcNow(), ct);
        if (job is null) return false;
        DailyVerdict verdict;
        try { verdict = DailyVerifier.Verify(job.File, job.ReceivedUtc); }
        catch (Exception ex)
        {
            // a fault of ours, not of the file: said plainly, and logged whole
            log?.Invoke($"replay {job.Id}: verification failed: {ex}");
            verdict = DailyVerdict.Refused("the server could not play it");
        }
        if (!await queue.FinishAsync(job.Id, Name, verdict, ct))
            log?.Invoke($"replay {job.Id}: the lease ran out before it was verified; another worker has it");
        return true;
    }

    /// <summary>Verifies jobs until cancelled, waiting with <paramref name="idle"/> whenever none is queued.</summary>
    public async Task RunAsync(Func<CancellationToken, Task> idle, CancellationToken ct)
    {
        while (!ct.IsCancellationRequested)
        {
            try
            {
                if (!await RunOnceAsync(ct)) await idle(ct);
            }
            catch (OperationCanceledException) when (ct.IsCancellationRequested) { return; }
            catch (Exception ex) when (ex is System.Data.Common.DbException or IOException or TimeoutException)
            {
                log?.Invoke($"worker {Name}: the database failed ({ex.Message}); trying again");
                await Task.Delay(TimeSpan.FromSeconds(1), ct).ContinueWith(_ => { }, TaskScheduler.Default);
            }
        }
    }
}
