/*
 * Measures objects of the two help scenes by name and checks that they fit the window and do not
 * overlap at several sizes. Of supplies the rectangles in canvas units, Inside holds one against
 * the canvas and Apart compares two. Screen is static, so each sizing test sets it before opening
 * a scene and restores it in a finally block. The remaining checks cover the staged sprites, a
 * click on the comment box while it types, and the titles in two languages.
 */
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Help;

/// <summary>Both help screens keep their cards, comment box and buttons inside the window at any width.</summary>
public class HelpLayoutTests
{
    /// <summary>
    /// Takes the first living object of that name in the active scene and throws when there is
    /// none, so a renamed object fails the test.
    /// </summary>
    private static Rect Of(string name) => UILayout.RectOf(SceneManager.ActiveScene!.Objects.First(o => o && o.name == name).transform);

    private static void Inside(Canvas canvas, string name)
    {
        var r = Of(name);
        // The 0.01 of slack on each side absorbs rounding in the layout.
        Assert.True(r.x >= -0.01f && r.xMax <= canvas.width + 0.01f && r.y >= -0.01f && r.yMax <= canvas.height + 0.01f, $"{name} {r} in {canvas.width}");
    }

    /// <summary>
    /// A gap along one axis is enough, and rectangles that merely touch count as apart.
    /// </summary>
    private static bool Apart(Rect a, Rect b) => a.xMax <= b.x || b.xMax <= a.x || a.yMax <= b.y || b.yMax <= a.y;

    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void Pages_and_comment_box_fit_the_window(int width)
    {
        using var f = new PlayFixture();
        Screen.width = width;
        try
        {
            f.Open("Help");
            var canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            foreach (var name in new[] { "lcard", "rcard", "BackPage", "NextPage", "pageNo" }) Inside(canvas, name);
            Assert.True(Apart(Of("lcard"), Of("rcard")));
            foreach (var name in new[] { "lcard", "rcard", "BackPage", "NextPage" }) Assert.True(Apart(Of("pageNo"), Of(name)), name);
            Assert.True(Of("ltxt").width > 300, "the text keeps room to read");

            f.Open("Help2");
            // Opening Help2 replaces the scene, so the canvas must be looked up again.
            canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            foreach (var name in new[] { "commentBox", "comment", "NextBtn", "title" }) Inside(canvas, name);
            Assert.True(Apart(Of("commentBox"), Of("NextBtn")));
            // The text may be at most 80 units narrower than its box, so it cannot shrink to a
            // thin column.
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
            for (int i = 0; i < helps.childCount; i++)
                foreach (var sprite in helps.GetChild(i).gameObject.GetComponentsInChildren<SpriteRenderer>())
                {
                    // A renderer without a picture draws nothing, so its position does not matter.
                    if (sprite.sprite == null) continue;
                    // Viewport coordinates run from 0 to 1 across the camera's view. The sprite's
                    // position is tested, not its whole outline.
                    var at = Camera.main!.WorldToViewportPoint(sprite.transform.position);
                    Assert.True(at.X is > 0f and < 1f && at.Y is > 0f and < 1f, $"{helps.GetChild(i).name}/{sprite.gameObject.name} at {at}");
                }
        }
        finally { Screen.width = 1280; }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void A_click_on_the_typing_comment_box_completes_it_first_then_moves_on(int width, int height)
    {
        using var f = new PlayFixture();
        (Screen.width, Screen.height) = (width, height);
        try
        {
            f.Open("Help2");
            // Five frames are too few to type the whole comment, which the first click below
            // depends on.
            f.Host.RunFrames(5);
            var comment = GameObject.Find("comment")!.GetComponent<Text>()!;
            var canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            // The rectangle is in canvas units while the hit test takes screen pixels, so the
            // centre is multiplied by the canvas scale.
            var at = Of("commentBox").center * canvas.scaleFactor;
            var under = UIHitTest.At(at)?.button;
            Assert.NotNull(under);
            Assert.NotEqual(Com.Msg("Tut1", "?"), comment.text); // still typing
            under!.Click();
            // The first click finishes the text and leaves the step at 1; the same button then
            // moves on to 2.
            Assert.Equal((1, Com.Msg("Tut1", "?")), (help._step, comment.text));
            under.Click();
            Assert.Equal(2, help._step);
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }

    [Theory]
    [InlineData("Japanese", "ルール", "あそびかた")]
    [InlineData("English", "RULES", "HOW TO PLAY")]
    public void Titles_follow_the_device_language(string language, string rules, string howTo)
    {
        using var fx = new Core.CoreFixture(language, gameAssets: true);
        // Looked up at each call, because each Load brings a scene with its own title object.
        string Title() => GameObject.Find("title")!.GetComponent<Text>()!.text;
        fx.Game.Host.Load("Help");
        fx.Game.Host.RunFrames(1);
        Assert.Equal(rules, Title());
        fx.Game.Host.Load("Help2");
        fx.Game.Host.RunFrames(1);
        Assert.Equal(howTo, Title());
    }
}
