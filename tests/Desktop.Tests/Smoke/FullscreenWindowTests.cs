using StbImageSharp;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>F11 in the real window, with the settings' display section open.</summary>
public sealed class FullscreenWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-fullscreen-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [SkippableFact]
    public void After_F11_the_fullscreen_row_reads_On_in_the_captured_frame()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var shot = Path.Combine(dir, "display.png");
        // the Display tab is clicked in the 1280×720 window, then F11 fills the virtual display
        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--scene", "Settings", "--click", "300,246@5", "--press", "f11@15",
            "--capture", shot, "--frames", "40");
        Assert.True(run.ExitCode == 0, run.Errors);
        Assert.Contains("window: fullscreen on", File.ReadAllText(Path.Combine(dir, "dravonel.log")));
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        // the left of the row's toggle, clear of its word: 264 canvas units right of the middle and 189 above it, 720 units to the window's height
        float k = image.Height / 720f;
        int x = (int)(image.Width / 2f + 264 * k), y = (int)(image.Height / 2f - 189 * k);
        int i = (y * image.Width + x) * 3;
        var (r, g, b) = (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
        Assert.True(g > r + 50 && g > b + 40, $"the fullscreen row is not the green On at {x},{y}: {(r, g, b)} in a {image.Width}x{image.Height} frame");
    }
}
