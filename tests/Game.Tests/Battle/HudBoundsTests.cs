/*
 * Loads the real battle scene at three window widths and compares what was built with the
 * HudBounds values. Panels are measured in canvas units and the skill button in world units, taken
 * from the corners of the camera's view. If a panel grows or moves past its bound, this test
 * fails.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

/// <summary>The areas edge markers keep clear of must cover the HUD as it is built, at any window width.</summary>
public class HudBoundsTests
{
    [Theory]
    [InlineData(1280)]
    [InlineData(1920)]
    [InlineData(960)]
    public void Hud_bounds_cover_the_built_panels_and_the_skill_button(int width)
    {
        using var fx = SceneFixture.New();
        // Set before the scene loads, so the HUD is built for this width.
        Screen.width = width;
        try
        {
            GameEntry.PrepareBattle(1);
            fx.Host.Load(BattleScene.Name);
            fx.Host.RunFrames(2);
            var canvas = GameObject.Find("Canvas")!.GetComponent<Canvas>()!;
            // HudBounds counts in units of a tenth of the view height, so a canvas 720 high would
            // give 72 canvas units for each.
            float w = canvas.width, h = canvas.height, unit = h / 10f;
            foreach (var name in new[] { "ScoreBox", "TrfArea" })
            {
                var r = UILayout.RectOf(GameObject.Find(name)!.transform);
                Assert.True(r.x >= 0 && r.xMax <= HudBounds.LeftTop.X * unit + 0.01f, name);
                Assert.True(r.y >= h - HudBounds.LeftTop.Y * unit - 0.01f, name);
            }
            var time = UILayout.RectOf(GameObject.Find("TimeBox")!.transform);
            // Top.X is a half width: the box must reach across the middle and stay within that
            // distance on both sides.
            Assert.InRange(time.x, w / 2 - HudBounds.Top.X * unit - 0.01f, w / 2);
            Assert.InRange(time.xMax, w / 2, w / 2 + HudBounds.Top.X * unit + 0.01f);
            Assert.True(time.y >= h - HudBounds.Top.Y * unit - 0.01f);
            var purse = UILayout.RectOf(GameObject.Find("Purse")!.transform);
            Assert.True(purse.x >= w - HudBounds.RightTop.X * unit - 0.01f && purse.xMax <= w);
            Assert.True(purse.y >= h - HudBounds.RightTop.Y * unit - 0.01f);
            var rt = Camera.main!.ViewportToWorldPoint(Vector3.One);
            var lb = Camera.main!.ViewportToWorldPoint(Vector3.Zero);
            var button = GameObject.Find("SkillBtnV2")!;
            // The collider's radius is local, so the button's scale turns it into world units
            // before its left and top edges are checked.
            float radius = button.GetComponent<CircleCollider2D>()!.radius * button.transform.localScale.X;
            Assert.True(button.transform.position.X - radius >= rt.X - HudBounds.RightBottom.X);
            // Screen.width is static and would carry over into later tests, so it is put back even
            // when an assertion fails.
            Assert.True(button.transform.position.Y + radius <= lb.Y + HudBounds.RightBottom.Y);
        }
        finally { Screen.width = 1280; }
    }
}
