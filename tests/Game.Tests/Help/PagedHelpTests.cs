/*
 * Drives the four-page help scene through its turn methods, its close button and held arrow keys,
 * then reads the result from named objects of the scene. A test opens the scene through the
 * fixture before it uses the static getters, because they look in whatever scene is active. Page
 * holds the shared check of texts, pictures, arrows and counter.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Help;

public class PagedHelpTests : IDisposable
{
    private readonly PlayFixture f = new();

    public void Dispose() => f.Dispose();

    private Game.Help Open()
    {
        f.Open("Help");
        return GameObject.Find("Help")!.GetComponent<Game.Help>()!;
    }

    private static string Left => GameObject.Find("ltxt")!.GetComponent<Text>()!.text;
    private static string Right => GameObject.Find("rtxt")!.GetComponent<Text>()!.text;
    /// <summary>
    /// A side without a sprite gives an empty name, so a missing picture fails the comparison and
    /// does not throw.
    /// </summary>
    private static string Pictures => GameObject.Find("limg")!.GetComponent<Image>()!.sprite?.name + "," + GameObject.Find("rimg")!.GetComponent<Image>()!.sprite?.name;
    /// <summary>
    /// Reached through the canvas's transform, which still finds the button while it is inactive.
    /// </summary>
    private static GameObject Close => GameObject.Find("Canvas")!.transform.Find("Close")!.gameObject;

    private static void Page(int page)
    {
        // Page p shows items 2p-1 and 2p, so page 3 pairs Tut5 with Tut6 and hlp5 with hlp6.
        Assert.Equal(Com.Msg("Tut" + (2 * page - 1), "?"), Left);
        Assert.Equal(Com.Msg("Tut" + 2 * page, "?"), Right);
        Assert.Equal($"hlp{2 * page - 1},hlp{2 * page}", Pictures);
        // only an arrow that turns a page shows, and the counter names the page
        var canvas = GameObject.Find("Canvas")!.transform;
        Assert.Equal((page > 1, page < 4), (canvas.Find("BackPage")!.gameObject.activeSelf, canvas.Find("NextPage")!.gameObject.activeSelf));
        Assert.Equal($"{page} / 4", canvas.Find("pageNo")!.gameObject.GetComponent<Text>()!.text);
    }

    [Theory]
    [InlineData("", 1)]
    [InlineData("n", 2)]
    [InlineData("nn", 3)]
    [InlineData("nnn", 4)]
    [InlineData("nnnn", 4)]
    [InlineData("nnnb", 3)]
    [InlineData("nnb", 2)]
    [InlineData("nb", 1)]
    [InlineData("b", 1)]
    [InlineData("bbn", 2)]
    public void Pages_show_two_texts_and_their_pictures(string presses, int page)
    {
        var h = Open();
        // Turning stops at both ends and does not wrap: "nnnn" stays on 4 and "b" stays on 1.
        foreach (var p in presses) { if (p == 'n') h.nxt(); else h.back(); }
        Page(page);
    }

    [Fact]
    public void On_a_first_view_close_waits_for_the_last_page_then_marks_the_help_seen_and_goes_home()
    {
        var h = Open();
        Assert.False(Close.activeSelf);
        h.nxt(); h.nxt();
        Assert.False(Close.activeSelf);
        h.nxt();
        Assert.True(Close.activeSelf);
        // Reaching the last page is not enough; the stored mark changes with the click on close.
        Assert.Equal(0, PCon.GetHelp());
        Close.GetComponent<Button>()!.Click();
        GameInfo._LoadGObj = null; // read back what was stored
        Assert.Equal(1, PCon.GetHelp());
        Assert.Equal("Main", SceneManager.PendingScene);
    }

    [Fact]
    public void Once_the_help_was_seen_close_shows_from_the_first_page()
    {
        PCon.SetHelp();
        Open();
        Assert.True(Close.activeSelf);
        Page(1);
    }

    [Fact]
    public void The_arrow_keys_turn_the_pages()
    {
        Open();
        foreach (var key in new[] { "right", "right", "left" })
        {
            // The key is released for a frame between presses, so the second "right" counts as a
            // new one: pages 1, 2, 3, then back to 2.
            f.Host.Input.KeysHeld.Add(key);
            f.Host.RunFrames(1);
            f.Host.Input.KeysHeld.Remove(key);
            f.Host.RunFrames(1);
        }
        Page(2);
    }
}
