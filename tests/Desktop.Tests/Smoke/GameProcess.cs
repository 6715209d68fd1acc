using System.Diagnostics;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>Starts the real executable (under a virtual display when one is wanted) and waits for it.</summary>
public static class GameProcess
{
    /// <summary>The built game beside the tests.</summary>
    public static string Executable => Path.Combine(AppContext.BaseDirectory, "Dravonel.dll");

    /// <summary>The game's executable with the window's own sample scene "HostSample" registered too (tests only).</summary>
    public static string SampleExecutable => Path.Combine(AppContext.BaseDirectory, "Dravonel.DesktopSample.dll");

    /// <summary>Why no display can be had here, or null when the game can open a window.</summary>
    public static string? NoDisplayReason()
    {
        if (Which("xvfb-run") != null) return null;
        if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))) return null;
        return "no display: neither xvfb-run (Debian package xvfb) nor $DISPLAY is available";
    }

    public sealed record Result(int ExitCode, string Output, string Errors);

    /// <summary>Runs the game with arguments; under xvfb-run when it is installed.</summary>
    public static Result Run(string dataDir, TimeSpan timeout, params string[] args) => RunProgram(Executable, dataDir, timeout, args);

    /// <summary>Runs the executable given (the game or its sample host) with arguments; under xvfb-run when it is installed.</summary>
    public static Result RunProgram(string executable, string dataDir, TimeSpan timeout, params string[] args)
    {
        bool virtualDisplay = Which("xvfb-run") != null;
        var psi = new ProcessStartInfo(virtualDisplay ? "xvfb-run" : "dotnet")
        {
            RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false,
        };
        if (virtualDisplay) { psi.ArgumentList.Add("-a"); psi.ArgumentList.Add("-s"); psi.ArgumentList.Add("-screen 0 1920x1080x24"); psi.ArgumentList.Add("dotnet"); }
        psi.ArgumentList.Add(executable);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DRAVONEL_DATA_DIR"] = dataDir;
        using var p = Process.Start(psi) ?? throw new InvalidOperationException("could not start the game");
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        if (!p.WaitForExit(timeout))
        {
            p.Kill(entireProcessTree: true);
            throw new TimeoutException($"the game did not exit within {timeout.TotalSeconds} s\n{errors.Result}");
        }
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    /// <summary>Runs the game without a display (for options that exit before the window opens).</summary>
    public static Result RunPlain(string dataDir, params string[] args) => RunPlain(dataDir, new Dictionary<string, string?>(), args);

    /// <summary>The same with environment variables changed (a null value removes one).</summary>
    public static Result RunPlain(string dataDir, IReadOnlyDictionary<string, string?> env, params string[] args)
    {
        var psi = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        psi.ArgumentList.Add(Executable);
        foreach (var a in args) psi.ArgumentList.Add(a);
        psi.Environment["DRAVONEL_DATA_DIR"] = dataDir;
        foreach (var (name, value) in env)
            if (value is null) psi.Environment.Remove(name); else psi.Environment[name] = value;
        using var p = Process.Start(psi)!;
        var output = p.StandardOutput.ReadToEndAsync();
        var errors = p.StandardError.ReadToEndAsync();
        p.WaitForExit(60_000);
        return new Result(p.ExitCode, output.Result, errors.Result);
    }

    private static string? Which(string tool)
    {
        foreach (var dir in (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':'))
            if (dir.Length > 0 && File.Exists(Path.Combine(dir, tool))) return Path.Combine(dir, tool);
        return null;
    }
}
