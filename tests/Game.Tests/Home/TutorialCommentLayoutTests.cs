/*
 * Opens the map at several window widths and compares the speech box with the round stage button,
 * both measured in a layout 720 units high.
 */
namespace Dravonel.Game.Tests.Home;

/// <summary>The tutorial's speech box leaves the stage button it points at uncovered, whatever the window's shape.</summary>
public class TutorialCommentLayoutTests
{
    [Theory]
    [InlineData(960)]
    [InlineData(1280)]
    [InlineData(1920)]
    public void The_first_step_box_keeps_clear_of_stage_one(int width)
    {
        using var fx = new HomeFixture();
        // Set before the map opens, so that the layout is made for this width.
        Screen.width = width;
        try
        {
            fx.Open();
            var box = UILayout.RectOf(HomeFixture.Find("AlertComment")!.transform);
            var stage = HomeFixture.Find("stage1")!;
            float perPixel = 720f / Screen.height;
            var centre = Camera.main!.WorldToScreenPoint(stage.transform.position) * perPixel;
            // The collider's radius is in world units; scale and 72 bring it to the units of the
            // box.
            float radius = stage.GetComponent<CircleCollider2D>()!.radius * stage.transform.localScale.X * 72f;
            Assert.True(box.x >= 0 && box.xMax <= 720f * Camera.aspect, $"box {box} on the screen");
            // Being clear on one axis is enough: the button ends left of the box, or begins beyond
            // its yMax.
            Assert.True(centre.X + radius <= box.x || centre.Y - radius >= box.yMax, $"stage 1 at {centre} r {radius} under the box {box}");
        }
        finally { Screen.width = 1280; }
    }
}
