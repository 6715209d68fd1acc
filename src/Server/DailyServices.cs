namespace Dravonel.PlayInfoServer;

/// <summary>Registers the replay queue and, by the database, who verifies: the server itself (SQLite) or worker processes (PostgreSQL).</summary>
public static class DailyServices
{
    public static async Task AddDailyAsync(this IServiceCollection services, ServerOptions options)
    {
        var queue = options.CreateReplayStore();
        await queue.EnsureCreatedAsync();
        services.AddSingleton(queue);
        services.AddSingleton(options);
        services.AddSingleton<ReplayWake>();
        if (options.Daily.VerifiesInProcess(options)) services.AddHostedService<InProcessVerification>();
        else if (options.Daily.Workers > 0) services.AddHostedService<ChildWorkers>();
    }
}
