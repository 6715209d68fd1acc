/*
 * Checks both help scenes at three window widths and their titles in two languages. Layout tests
 * set Screen.width before opening a scene, then compare rectangles in canvas units or sprite
 * positions in the camera's view. The width is static and so is put back to 1280 in a finally
 * block. Titles are read after loading the scenes under a fixture made for a given language.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Help;

/// <summary>Both help screens keep their cards, comment box and buttons inside the window at any width.</summary>
public class HelpLayoutTests
{
    private static Rect Of(string name) => UILayout.RectOf(GameObject.Find(name)!.transform);

    /// <summary>
    /// Requires all four edges to lie within the canvas, with 0.01 of slack for rounding. The
    /// message gives the rectangle and width, since one test checks several names.
    /// </summary>
    private static void Inside(Canvas canvas, string name)
    {
        var r = Of(name);
        Assert.True(r.x >= -0.01f && r.xMax <= canvas.width + 0.01f && r.y >= -0.01f && r.yMax <= canvas.height + 0.01f, $"{name} {r} in {canvas.width}");
    }

    /// <summary>
    /// Two rectangles are apart when one ends before the other begins on either axis. Edges that
    /// just touch count as apart: one ending at x = 100 and one starting there pass.
    /// </summary>
    private static bool Apart(Rect a, Rect b) => a.xMax <= b.x || b.xMax <= a.x || a.yMax <= b.y || b.yMax <= a.y;

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void Pages_and_comment_box_fit_the_window(int width)
    {
        using var f = new PlayFixture();
        // The width must be set before the scene opens, so that the layout is built for it.
        Screen.width = width;
        try
        {
            f.Open("Help");
            var canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            foreach (var name in new[] { "lcard", "rcard", "BackPage", "NextPage" }) Inside(canvas, name);
            Assert.True(Apart(Of("lcard"), Of("rcard")));
            Assert.True(Of("ltxt").width > 300, "the text keeps room to read");

            f.Open("Help2");
            // Opening Help2 replaces the scene, so the canvas of the first one can no longer be
            // used.
            canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            foreach (var name in new[] { "commentBox", "comment", "NextBtn", "title" }) Inside(canvas, name);
            Assert.True(Apart(Of("commentBox"), Of("NextBtn")));
            // The text may lose at most 80 units to the margins of its box, so a box 600 wide
            // needs a comment at least 520 wide.
            Assert.True(Of("comment").width >= Of("commentBox").width - 80);
        }
        finally { Screen.width = 1280; }
    }

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void Every_staged_step_starts_inside_the_view(int width)
    {
        using var f = new PlayFixture();
        Screen.width = width;
        try
        {
            f.Open("Help2");
            var helps = GameObject.Find("helps")!.transform;
            // No frames are run after opening, so the positions are those in which the figures
            // start. The stagings of later steps are checked here too, without stepping to them.
            for (int i = 0; i < helps.childCount; i++)
                foreach (var sprite in helps.GetChild(i).gameObject.GetComponentsInChildren<SpriteRenderer>())
                {
                    // A renderer without a picture draws nothing, so its position does not matter.
                    if (sprite.sprite == null) continue;
                    // Viewport coordinates run from 0 to 1 across the view at any width. The check
                    // is on the sprite's own position, so its edges may reach outside.
                    var at = Camera.main!.WorldToViewportPoint(sprite.transform.position);
                    Assert.True(at.X is > 0f and < 1f && at.Y is > 0f and < 1f, $"{helps.GetChild(i).name}/{sprite.gameObject.name} at {at}");
                }
        }
        finally { Screen.width = 1280; }
    }

    [Theory]
    [InlineData("Japanese", "ルール", "あそびかた")]
    [InlineData("English", "RULES", "HOW TO PLAY")]
    public void Titles_follow_the_device_language(string language, string rules, string howTo)
    {
        using var fx = new Core.CoreFixture(language, gameAssets: true);
        string Title() => GameObject.Find("title")!.GetComponent<Text>()!.text;
        // Both scenes name their heading "title", so the same lookup serves for each once the
        // scene is loaded and a frame has run.
        fx.Game.Host.Load("Help");
        fx.Game.Host.RunFrames(1);
        Assert.Equal(rules, Title());
        fx.Game.Host.Load("Help2");
        fx.Game.Host.RunFrames(1);
        Assert.Equal(howTo, Title());
    }
}
