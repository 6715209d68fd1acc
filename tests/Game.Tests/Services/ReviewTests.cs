/*
 * Checks the review button and its panel, on a small hand-built screen and in the CharEdit scene:
 * when they show, what opening the page pays, and which addresses count as a review page. Links go
 * to a recording shell whose Opens flag decides whether the page is reported as opened, and
 * payment hangs on that answer.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Services;

public sealed class ReviewTests : IDisposable
{
    private readonly GameFixture game = new();
    private readonly RecordingShell shell = new() { Opens = true };

    public ReviewTests() => OutsideServices.Shell = shell;
    public void Dispose() => game.Dispose();

    /// <summary>
    /// Set the review page before calling this: the single frame run here is when the button
    /// decides whether to show. The panel is returned too, since both may be hidden afterwards.
    /// </summary>
    private (GameObject button, GameObject panel) Screen()
    {
        SceneManager.CreateEmpty("Main");
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = ReviewPanels.BuildPanel(canvas);
        panel.SetActive(true); // the scene shows it; the button's start hides it
        var button = ReviewPanels.BuildButton(canvas, "reviewBtn", UiKit.RightBottom, new(-60, 60));
        game.Host.RunFrames(1);
        return (button, panel);
    }

    private static void Press(GameObject panel, string name) => panel.transform.Find(name)!.gameObject.GetComponent<Button>()!.Click();

    [Fact]
    public void Without_a_review_page_the_button_and_panel_stay_hidden()
    {
        var (button, panel) = Screen();
        Assert.False(button.activeSelf);
        Assert.False(panel.activeSelf);
        // Calls the handler directly, since a hidden button offers nothing to press; the handler
        // has to refuse on its own when there is no page.
        button.GetComponent<ReviewBtn>()!.onClick();
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void Yes_opens_the_page_and_pays_once_per_record()
    {
        Assert.True(ServiceSettings.SetAddress(ServiceSettings.ReviewPageKey, "https://example.org/dravonel/reviews"));
        var (button, panel) = Screen();
        Assert.True(button.activeSelf);
        Assert.False(panel.activeSelf);
        button.GetComponent<Button>()!.Click();
        Assert.True(panel.activeSelf);
        Assert.Equal(Com.Msg("Revi", ReviewBtn.ReviewText), panel.transform.Find("UniRevT")!.gameObject.GetComponent<Text>()!.text);

        Press(panel, "yes");
        // The second press opens the link again but must not pay again, or the totals would be 200
        // screws and 2000 points.
        Press(panel, "yes");
        Assert.Equal(["https://example.org/dravonel/reviews", "https://example.org/dravonel/reviews"], shell.Links.Select(l => l.AbsoluteUri));
        Assert.Equal((100, 1000, 1), (PCon.GetNeji(), PCon.GetPoint(), PCon.GetReview()));
        Assert.True(panel.activeSelf); // the panel stays open
        Press(panel, "no");
        Assert.False(panel.activeSelf);
    }

    [Fact]
    public void A_page_that_did_not_open_pays_nothing()
    {
        ServiceSettings.SetAddress(ServiceSettings.ReviewPageKey, "https://example.org/r");
        shell.Opens = false;
        var (_, panel) = Screen();
        Press(panel, "yes");
        // The review count stays at 0 as well, so a failed opening does not use up the one
        // payment.
        Assert.Equal((0, 0, 0), (PCon.GetNeji(), PCon.GetPoint(), PCon.GetReview()));
    }

    [Theory]
    [InlineData("market://details?id=kelmorix.dravonel")]
    [InlineData("http://example.org/r")]
    [InlineData("file:///tmp/page.html")]
    public void Only_an_https_page_can_be_set(string page)
    {
        // Two gates are tested: SetAddress refuses the value, and ReviewPage checks again on
        // reading, so an address that got into the store another way still yields null and a
        // hidden button.
        Assert.False(ServiceSettings.SetAddress(ServiceSettings.ReviewPageKey, page));
        Prefs.SetString(ServiceSettings.ReviewPageKey, page); // written by hand into the store
        Assert.Null(ServiceSettings.ReviewPage);
        var (button, _) = Screen();
        Assert.False(button.activeSelf);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("https://example.org/r", true)]
    public void The_shops_review_button_shows_only_with_a_review_page(string page, bool shown)
    {
        // An empty page leaves no review address, which is the hidden case.
        ServiceSettings.SetAddress(ServiceSettings.ReviewPageKey, page);
        game.Host.Load("CharEdit");
        game.Host.RunFrames(2);
        var picon = GameObject.Find("picon")!;
        Assert.Equal(shown, picon.transform.Find("piReviewBtn")!.gameObject.activeSelf);
        // The hidden row ends here; only the shown button is pressed to see that it opens the
        // panel.
        if (!shown) return;
        picon.transform.Find("piReviewBtn")!.gameObject.GetComponent<Button>()!.Click();
        Assert.True(GameObject.Find("TalminReview")!.activeSelf);
    }
}
