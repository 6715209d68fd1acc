/*
 * Plays the screenshot-sharing flow of a battle through its buttons and checks the pause, the
 * screws paid and the texts shown. xUnit builds a new instance for each test, so each gets its own
 * battle scene, with doubles standing in for the screen capture and the shell. A test presses
 * twitBtn to capture and open the panel, may press twitShare to open the folder, and leaves
 * through twitClose or twitX. Results are read from static fields of MainControl and from the
 * ShareController on the Social object.
 */
using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Services;

public sealed class ShareFlowTests : IDisposable
{
    private readonly SceneFixture fx = SceneFixture.Battle(7);
    private readonly FileCaptureDouble capture = new();
    private readonly RecordingShell shell = new() { Opens = true };

    public ShareFlowTests()
    {
        // Field initializers run before this body, so the scene already exists here; the doubles
        // only have to be in place before the first press of twitBtn.
        ScreenCapture.Service = capture;
        OutsideServices.Shell = shell;
    }

    /// <summary>
    /// The capture service is static and would outlive the test, so it is cleared here by hand.
    /// </summary>
    public void Dispose() { ScreenCapture.Service = null; fx.Dispose(); }

    private static MainControl Control => GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
    /// <summary>
    /// Reached through its parent Canvas, because the tests also ask for the panel while it is
    /// closed.
    /// </summary>
    private static GameObject Panel => GameObject.Find("Canvas")!.transform.Find("stTwtPnl")!.gameObject;
    private static void Press(string path) => GameObject.Find("Canvas")!.transform.Find(path)!.gameObject.GetComponent<Button>()!.Click();

    [Fact]
    public void Share_then_close_pays_five_screws_once_per_battle_and_resumes()
    {
        Press("twitBtn");
        Assert.True(Panel.activeSelf);
        Assert.False(MainControl.Process);
        var shot = GameObject.Find("Social")!.GetComponent<ShareController>()!.filename;
        Assert.StartsWith(Path.Combine(DataFolder.Path, "screenshots", "dravonel-"), shot);
        Assert.Equal("Share your battle!", Panel.transform.Find("_SNSR1")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(Com.Msg("_SNSR2", "?"), Panel.transform.Find("_SNSR2")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(shot, Panel.transform.Find("stTwtPath")!.gameObject.GetComponent<Text>()!.text);
        Assert.Equal(1, Panel.transform.Find("stTwtImg")!.gameObject.GetComponent<Image>()!.sprite!.texture.width);
        // Read with the panel already open, so the sum covers sharing and closing: a balance of 10
        // must become 15, and still be 15 after the second round.
        int before = MainControl.tnejis;

        Press("stTwtPnl/twitShare");
        // Single also fails if one press opened the folder twice.
        Assert.Equal(Path.GetDirectoryName(shot), shell.Folders.Single());
        Press("stTwtPnl/twitClose");
        Assert.False(Panel.activeSelf);
        Assert.True(MainControl.Process);
        Assert.Equal(before + 5, MainControl.tnejis);

        // a second screenshot shared in the same battle pays nothing more, and the panel says so
        string Offer() => Panel.transform.Find("_SNSR2")!.gameObject.GetComponent<Text>()!.text;
        Press("twitBtn");
        Assert.Equal(Com.Msg("SnsPaid", "?"), Offer());
        Assert.DoesNotContain("get 5", Offer(), StringComparison.Ordinal);
        Press("stTwtPnl/twitShare");
        Press("stTwtPnl/twitClose");
        Assert.Equal(before + 5, MainControl.tnejis);
        // Both captures must have their own file name, or the second would replace the first.
        Assert.Equal(2, capture.Paths.Distinct().Count());
    }

    [Theory]
    [InlineData("stTwtPnl/twitClose")]
    [InlineData("stTwtPnl/twitX")]
    public void Closing_without_sharing_pays_nothing_and_resumes(string closeButton)
    {
        int before = MainControl.tnejis;
        Press("twitBtn");
        Press(closeButton);
        Assert.True(MainControl.Process);
        Assert.Equal(before, MainControl.tnejis);
        Assert.Empty(shell.Folders);
    }

    [Fact]
    public void The_second_close_button_pays_nothing_even_after_sharing()
    {
        // Sharing alone pays nothing: the five screws come with twitClose, so leaving through
        // twitX keeps the old balance.
        int before = MainControl.tnejis;
        Press("twitBtn");
        Press("stTwtPnl/twitShare");
        Press("stTwtPnl/twitX");
        Assert.Equal(before, MainControl.tnejis);
        Assert.True(MainControl.Process);
    }

    [Theory]
    [InlineData(FileCaptureDouble.Outcome.ReportsFailure)]
    [InlineData(FileCaptureDouble.Outcome.ClaimsSuccessWithoutFile)]
    public void No_screenshot_written_no_panel_and_the_battle_runs_on(FileCaptureDouble.Outcome mode)
    {
        // With ClaimsSuccessWithoutFile the service's answer is not enough; only a look for the
        // file itself keeps the panel shut.
        capture.Mode = mode;
        Press("twitBtn");
        Assert.False(Panel.activeSelf);
        Assert.True(MainControl.Process);
    }

    [Fact]
    public void A_screenshot_gone_before_closing_pays_nothing()
    {
        int before = MainControl.tnejis;
        Press("twitBtn");
        Press("stTwtPnl/twitShare");
        // Deleted between sharing and closing, so the payment has to depend on the file as it is
        // when the panel closes.
        File.Delete(GameObject.Find("Social")!.GetComponent<ShareController>()!.filename);
        Press("stTwtPnl/twitClose");
        Assert.Equal(before, MainControl.tnejis);
    }

    [Fact]
    public void Closing_restores_the_battle_state_from_before_the_panel()
    {
        MainControl.Process = false; // stopped by something else before the capture
        // Closing must put back the value found at opening, here false, instead of just setting
        // Process to true.
        Press("twitBtn");
        Press("stTwtPnl/twitClose");
        Assert.False(MainControl.Process);
    }

    [Fact]
    public void Closing_after_the_battle_ended_pays_nothing_and_does_not_resume()
    {
        int before = MainControl.tnejis;
        Press("twitBtn");
        Press("stTwtPnl/twitShare");
        // An active endUI marks the battle as over. It appears while the panel is open, so the
        // closing code must look at it then; Process stays at the false that opening gave it.
        GameObject.Find("Canvas")!.transform.Find("endUI")!.gameObject.SetActive(true);
        Press("stTwtPnl/twitClose");
        Assert.False(Panel.activeSelf);
        Assert.False(MainControl.Process);
        Assert.Equal(before, MainControl.tnejis);
    }
}
