/*
 * Starts the game or the sample executable through GameProcess in a fresh temporary folder and
 * judges it from outside, by exit code, error output and the picture it writes. The capture test
 * decodes that picture and checks its size, its number of colours and, for the sample scene, four
 * exact pixels. The other tests cover a scene name that does not exist and command lines that are
 * refused. Tests that open a window first skip themselves when GameProcess gives a reason why
 * there is no display.
 */
using StbImageSharp;
using Xunit.Abstractions;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>Opens the real window under a virtual display, captures a frame and looks at it.</summary>
public sealed class WindowSmokeTests(ITestOutputHelper output) : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-smoke-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableTheory]
    [InlineData("HostSample")]
    [InlineData(null)] // the game's own first scene
    public void Capture_writes_a_window_sized_picture_that_is_not_blank(string? scene)
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var shot = Path.Combine(dir, "shot.png");
        string[] args = scene is null ? ["--capture", shot, "--frames", "20"] : ["--scene", scene, "--capture", shot, "--frames", "20"];

        var program = scene == "HostSample" ? GameProcess.SampleExecutable : GameProcess.Executable;
        var run = GameProcess.RunProgram(program, dir, TimeSpan.FromMinutes(2), args);
        output.WriteLine(run.Errors);

        Assert.True(run.ExitCode == 0, $"exit code {run.ExitCode}\n{run.Errors}");
        Assert.True(File.Exists(shot), "no picture was written");
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        var colours = new HashSet<int>();
        // RedGreenBlue was requested, so the data holds three bytes per pixel; each step packs one
        // pixel into an int, such as 242, 140, 38 into 0xF28C26.
        for (int i = 0; i < image.Data.Length; i += 3) colours.Add(image.Data[i] << 16 | image.Data[i + 1] << 8 | image.Data[i + 2]);
        Assert.True(colours.Count > 50, $"only {colours.Count} distinct colours: the frame looks blank");
        if (scene == "HostSample")
        {
            // the sample's orange button: 240×72 units, 16 from the top-right corner, colour (0.95, 0.55, 0.15)
            (int r, int g, int b) Pixel(int x, int y) { int i = (y * image.Width + x) * 3; return (image.Data[i], image.Data[i + 1], image.Data[i + 2]); }
            // In a 1280-wide picture the button spans x 1024 to 1264 and y 16 to 88. The first two
            // points lie just inside opposite corners; the last two lie just past its left and
            // bottom edges.
            Assert.Equal((242, 140, 38), Pixel(1030, 22));
            Assert.Equal((242, 140, 38), Pixel(1258, 82));
            Assert.NotEqual((242, 140, 38), Pixel(1020, 22));
            Assert.NotEqual((242, 140, 38), Pixel(1030, 92));
        }
        Assert.DoesNotContain("ERROR frame", run.Errors);
        Assert.DoesNotContain("ERROR drawing", run.Errors);
    }

    [SkippableFact]
    public void An_unknown_scene_is_logged_and_the_game_starts_normally()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var shot = Path.Combine(dir, "shot.png");
        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--scene", "NoSuchScene", "--capture", shot, "--frames", "5");
        Assert.Equal(0, run.ExitCode);
        Assert.Contains("no scene named 'NoSuchScene'", run.Errors);
        Assert.True(File.Exists(shot));
    }

    [Theory]
    [InlineData("--bogus")]
    [InlineData("--frames", "3")]
    [InlineData("--capture")]
    public void Bad_options_print_the_usage_and_exit_with_two(params string[] args)
    {
        // The second case gives --frames without --capture, and the third gives --capture without
        // a path.
        var run = GameProcess.RunPlain(dir, args);
        Assert.Equal(2, run.ExitCode);
        Assert.Contains("usage: Dravonel", run.Errors);
    }
}
