using StbImageSharp;

namespace Dravonel.Desktop.Tests.Smoke;

/// <summary>The pause panel and the screenshot key in the real window, under a virtual display.</summary>
public sealed class MannersWindowTests : IDisposable
{
    private readonly string dir = Directory.CreateTempSubdirectory("dravonel-manners-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    private static (int r, int g, int b) Pixel(ImageResult image, int x, int y)
    {
        int i = (y * image.Width + x) * 3;
        return (image.Data[i], image.Data[i + 1], image.Data[i + 2]);
    }

    [SkippableFact]
    public void Esc_in_a_battle_shows_the_pause_panel_in_the_captured_frame()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var shot = Path.Combine(dir, "pause.png");
        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--stage", "3", "--seed", "7", "--press", "escape@10", "--capture", shot, "--frames", "20");
        Assert.True(run.ExitCode == 0, run.Errors);
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        var resume = Pixel(image, 560, 236); // the green Resume button, 158 units above the card, which sits 34 below the middle
        Assert.True(resume.g > resume.r + 60 && resume.g > resume.b + 60, $"no green Resume button: {resume}");
        var card = Pixel(image, 420, 610); // the panel's dark card, where the field was
        Assert.True(card.r + card.g + card.b < 90, $"no dark card: {card}");
        Assert.Contains("pause: on", File.ReadAllText(Path.Combine(dir, "dravonel.log")));
    }

    [SkippableFact]
    public void F12_writes_a_png_of_the_window_into_the_screenshots_folder()
    {
        var why = GameProcess.NoDisplayReason();
        Skip.If(why != null, why);
        var run = GameProcess.Run(dir, TimeSpan.FromMinutes(2), "--scene", "Settings", "--press", "f12@8", "--capture", Path.Combine(dir, "end.png"), "--frames", "14");
        Assert.True(run.ExitCode == 0, run.Errors);
        var shot = Assert.Single(Directory.GetFiles(Path.Combine(dir, "screenshots"), "dravonel-*.png"));
        var image = ImageResult.FromMemory(File.ReadAllBytes(shot), ColorComponents.RedGreenBlue);
        Assert.Equal((1280, 720), (image.Width, image.Height));
        Assert.NotEqual(Pixel(image, 300, 170), Pixel(image, 20, 20)); // the settings card's first tab stands out from the backdrop
        Assert.Contains("window: icon set", File.ReadAllText(Path.Combine(dir, "dravonel.log"))); // the game's own icon, not the framework's
        Assert.DoesNotContain("INFO", run.Errors); // a quiet terminal: info lines go to the log file only
    }
}
