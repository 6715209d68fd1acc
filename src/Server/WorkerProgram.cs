/*
 * Resolves the database connection, ties Ctrl+C and process exit to one cancellation token,
 * prepares the store, then hands control to a VerifyWorker until that token fires. Exit code 2
 * means no connection was given, 0 a normal stop.
 */
namespace Dravonel.PlayInfoServer;

/// <summary>"--worker": a process that only verifies queued replays, taken from PostgreSQL, until it is stopped.</summary>
public static class WorkerProgram
{
    public static async Task<int> RunAsync(ServerOptions options)
    {
        // Only a null option falls through to the environment variable; an empty one stays empty
        // and is refused below.
        var connection = options.PostgresConnection ?? Environment.GetEnvironmentVariable(DailyOptions.ConnectionVariable);
        if (connection is not { Length: > 0 })
        {
            Console.Error.WriteLine($"a worker takes its replays from PostgreSQL: give --db CONNECTION or set {DailyOptions.ConnectionVariable}");
            return 2;
        }
        using var stop = new CancellationTokenSource();
        // Holding back the default Ctrl+C kill lets the worker loop return, so the queue is
        // disposed.
        Console.CancelKeyPress += (_, e) => { e.Cancel = true; stop.Cancel(); };
        AppDomain.CurrentDomain.ProcessExit += (_, _) => stop.Cancel();
        using var queue = new PostgresReplayStore(connection);
        await queue.EnsureCreatedAsync(stop.Token);
        var worker = new VerifyWorker(queue, options.Daily, VerifyWorker.NewName(), m => Console.Error.WriteLine(m));
        Console.WriteLine($"worker {worker.Name} verifying replays from PostgreSQL");
        await worker.RunAsync(ct => Task.Delay(options.Daily.Poll, ct), stop.Token);
        return 0;
    }
}
