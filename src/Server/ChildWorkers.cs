using System.Diagnostics;

namespace Dravonel.PlayInfoServer;

/// <summary>
/// "--workers N" with PostgreSQL: the server starts N worker processes of this same build beside
/// itself and stops them with itself. The connection reaches them through their environment,
/// never their command line.
/// </summary>
public sealed class ChildWorkers(ServerOptions options, ILogger<ChildWorkers> logger) : IHostedService
{
    private readonly List<Process> children = new();

    public Task StartAsync(CancellationToken cancellationToken)
    {
        for (int i = 0; i < options.Daily.Workers; i++)
        {
            var psi = StartInfo(["--worker", "--lease", ((int)options.Daily.Lease.TotalSeconds).ToString(System.Globalization.CultureInfo.InvariantCulture)]);
            psi.Environment[DailyOptions.ConnectionVariable] = options.PostgresConnection;
            var p = Process.Start(psi) ?? throw new InvalidOperationException("a worker process did not start");
            children.Add(p);
        }
        if (children.Count > 0) ServerLog.Line(logger, $"started {children.Count} worker processes");
        return Task.CompletedTask;
    }

    public async Task StopAsync(CancellationToken cancellationToken)
    {
        foreach (var p in children)
        {
            try { if (!p.HasExited) p.Kill(); }
            catch (InvalidOperationException) { /* it ended on its own */ }
        }
        foreach (var p in children)
        {
            await p.WaitForExitAsync(cancellationToken);
            p.Dispose();
        }
        children.Clear();
    }

    /// <summary>
    /// A worker of the server assembly <paramref name="serverDll"/> (run with "dotnet"), taking its
    /// jobs from <paramref name="connection"/>; its output is read and dropped (tools and tests start
    /// workers of the build beside them this way).
    /// </summary>
    public static Process StartWorker(string serverDll, string connection)
    {
        var psi = new ProcessStartInfo("dotnet", [serverDll, "--worker"]) { UseShellExecute = false, RedirectStandardOutput = true, RedirectStandardError = true };
        psi.Environment[DailyOptions.ConnectionVariable] = connection;
        var p = Process.Start(psi) ?? throw new InvalidOperationException("a worker process did not start");
        p.OutputDataReceived += (_, _) => { };
        p.ErrorDataReceived += (_, _) => { };
        p.BeginOutputReadLine();
        p.BeginErrorReadLine();
        return p;
    }

    /// <summary>This program again: its apphost, or "dotnet" with its assembly when it was started that way.</summary>
    public static ProcessStartInfo StartInfo(IEnumerable<string> args)
    {
        var self = Environment.ProcessPath ?? "dotnet";
        var psi = new ProcessStartInfo(self) { UseShellExecute = false };
        if (Path.GetFileNameWithoutExtension(self) == "dotnet") psi.ArgumentList.Add(typeof(ChildWorkers).Assembly.Location);
        foreach (var a in args) psi.ArgumentList.Add(a);
        return psi;
    }
}
