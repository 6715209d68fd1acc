using Xunit.Abstractions;

namespace Dravonel.PlayThrough.Tests;

/// <summary>The first hour with the mouse and keys at 1920×1080.</summary>
public sealed class MousePlayThroughTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void The_first_hour_plays_with_the_mouse() => PlayThroughTests.Play(output, "play-mouse", new PlayOptions { Width = 1920, Height = 1080 });
}

/// <summary>The first hour in controller mode with the keyboard alone at 1280×720 (a class of its own, so it runs beside the mouse run).</summary>
public sealed class ControllerPlayThroughTests(ITestOutputHelper output)
{
    [SkippableFact]
    public void The_first_hour_plays_in_controller_mode_with_the_keyboard_alone()
        => PlayThroughTests.Play(output, "play-controller", new PlayOptions { Controller = true, Width = 1280, Height = 720 });
}

/// <summary>
/// The first hour played in the real window, with input through the X server, from a fresh data
/// folder. Frames are kept in .ci/out/ under CI, else in the temporary folder.
/// </summary>
internal static class PlayThroughTests
{
    public static void Play(ITestOutputHelper output, string name, PlayOptions options)
    {
        bool ci = Environment.GetEnvironmentVariable("CI") == "true";
        // minutes of real play: every CI run plays it, a developer asks for it
        Skip.If(!ci && Environment.GetEnvironmentVariable("DRAVONEL_PLAYTHROUGH") != "1", "the play-through runs under CI, or with DRAVONEL_PLAYTHROUGH=1");
        var missing = new[] { "Xvfb", "xdotool", "import" }.Where(t => !OnPath(t)).ToList();
        if (ci)
            Assert.True(missing.Count == 0, $"CI must install {string.Join(", ", missing)} (.ci/run)");
        Skip.If(missing.Count > 0, $"the play-through needs {string.Join(", ", missing)} (Debian packages xvfb, xdotool, imagemagick)");
        var run = new PlayThroughRun(options with { Out = OutFolder(name) }, output.WriteLine);
        bool ok = run.Play();
        Assert.True(ok, $"the play-through stopped at '{run.FailedStep}': {run.Failure}\nits frame: {run.FailedFrame}");
    }

    private static string OutFolder(string name)
    {
        if (Environment.GetEnvironmentVariable("CI") == "true")
            for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
                if (File.Exists(Path.Combine(dir.FullName, "Dravonel.slnx"))) return Path.Combine(dir.FullName, ".ci", "out", name);
        return Path.Combine(Path.GetTempPath(), $"dravonel-{name}-{Guid.NewGuid():N}"); // runs side by side never share one
    }

    private static bool OnPath(string tool)
        => (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':').Any(d => d.Length > 0 && File.Exists(Path.Combine(d, tool)));
}
