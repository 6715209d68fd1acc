/*
 * Compares the speech box with the stage it points at, in canvas units. The canvas is 720 units
 * high in any window and 720 times the aspect wide, while stages stand in world space, so their
 * positions go through the camera to pixels and are then scaled by 720 / Screen.height. The window
 * size is static and is put back after each test.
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
        Screen.width = width;
        try
        {
            fx.Open();
            var box = UILayout.RectOf(HomeFixture.Find("AlertComment")!.transform);
            var stage = HomeFixture.Find("stage1")!;
            float perPixel = 720f / Screen.height;
            var centre = Camera.main!.WorldToScreenPoint(stage.transform.position) * perPixel;
            // The collider's radius is scaled by the object and turned into canvas units at 72 to
            // a world unit, which is 720 units over a view 10 world units high.
            float radius = stage.GetComponent<CircleCollider2D>()!.radius * stage.transform.localScale.X * 72f;
            Assert.True(box.x >= 0 && box.xMax <= 720f * Camera.aspect, $"box {box} on the screen");
            // Y grows upwards, so the circle is clear when it lies wholly left of the box or
            // wholly above its top edge.
            Assert.True(centre.X + radius <= box.x || centre.Y - radius >= box.yMax, $"stage 1 at {centre} r {radius} under the box {box}");
        }
        finally { Screen.width = 1280; }
    }

    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void The_stage_three_box_stands_on_the_canvas_clear_of_stage_three_and_its_arrow(int width, int height)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(3, 4);
        (Screen.width, Screen.height) = (width, height);
        try
        {
            fx.Open();
            var box = UILayout.RectOf(HomeFixture.Find("AlertComment")!.transform);
            Assert.True(box.x >= 0 && box.y >= 0 && box.xMax <= 720f * Camera.aspect && box.yMax <= 720f, $"box {box} on the canvas");
            // A window 1080 high gives 0.667 canvas units to a pixel, and one 768 high gives
            // 0.9375.
            float perPixel = 720f / Screen.height;
            var stage = HomeFixture.Find("stage3")!;
            var centre = Camera.main!.WorldToScreenPoint(stage.transform.position) * perPixel;
            float radius = stage.GetComponent<CircleCollider2D>()!.radius * stage.transform.localScale.X * 72f;
            // Here the box must lie above the stage: the circle's top may touch the box's lower
            // edge but not pass it.
            Assert.True(centre.Y + radius <= box.y, $"stage 3 at {centre} r {radius} under the box {box}");
            // the arrow stands on the stage, its picture above it
            var arrow = HomeFixture.Find("tutyajibs")!.GetComponent<SpriteRenderer>()!;
            // The pivot is a fraction of the picture's height, so 1 - pivot is the part above the
            // arrow's position: a pivot of 0 puts the whole height above it, 0.5 half.
            float topY = arrow.transform.position.Y + arrow.boundsSize.Y * (1 - arrow.sprite!.pivot.Y);
            var top = Camera.main!.WorldToScreenPoint(new Vector3(0, topY, 0)).Y * perPixel;
            Assert.True(top <= box.y, $"the arrow's top {top} under the box {box}");
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }
}
