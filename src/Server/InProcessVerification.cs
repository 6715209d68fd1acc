namespace Dravonel.PlayInfoServer;

/// <summary>The web server's own verifier (SQLite): one loop, one replay at a time, woken by each upload.</summary>
public sealed class InProcessVerification(IReplayStore queue, ServerOptions options, ReplayWake wake, ILogger<InProcessVerification> logger) : BackgroundService
{
    protected override Task ExecuteAsync(CancellationToken stoppingToken)
    {
        var worker = new VerifyWorker(queue, options.Daily, VerifyWorker.NewName(), m => ServerLog.Line(logger, m));
        return Task.Run(() => worker.RunAsync(ct => wake.WaitAsync(options.Daily.Poll, ct), stoppingToken), stoppingToken);
    }
}
