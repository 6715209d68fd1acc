/*
 * Loads the battle scene for chosen stages and checks what its set-up leaves behind: pictures,
 * borders, hints, player values, targets and screen markers. Most tests go through
 * SceneFixture.Battle, which prepares the stage, loads the scene and runs one physics step. Tests
 * that need a changed record or window size do those steps themselves, because the change must be
 * in place before the stage is prepared. Results are read from MainControl's static fields and
 * from objects found by name.
 */
using System.Globalization;
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class SceneSetupTests
{
    /// <summary>
    /// Goes through the scene's whole object list because GameObject.Find gives a single match and
    /// the tests need counts. The bare o test drops destroyed objects.
    /// </summary>
    private static List<GameObject> Named(SceneFixture fx, string name)
        => fx.Host.Scene.Objects.Where(o => o && o.name == name).ToList();

    [Theory]
    [InlineData(1, "stage1")]
    [InlineData(5, "stage1")]
    [InlineData(6, "stage2")]
    [InlineData(15, "stage2")]
    [InlineData(16, "stage3b")]
    [InlineData(25, "stage3b")]
    [InlineData(26, "stage4")]
    [InlineData(40, "stage4")]
    [InlineData(10003, "stageext")]
    public void Ground_and_background_by_stage(int stage, string picture)
    {
        // Tracing is switched on in the callback, which runs before the scene loads, so the width
        // line written during set-up reaches the log.
        using var fx = SceneFixture.Battle(stage, () => Debug.TraceOn = true);
        foreach (var name in new[] { "jimen", "jimenbk" })
            Assert.Equal(picture, GameObject.Find(name)!.GetComponent<SpriteRenderer>()!.sprite!.name);
        Assert.Equal(new Vector3(3, 3, 1), GameObject.Find("jimen")!.transform.localScale);
        Assert.Equal(30.72f, MainControl.width, 3);
        // width2 is twice the field width: 2 x 30.72 = 61.44.
        Assert.Equal(61.44f, MainControl.width2, 3);
        Assert.Contains(fx.Log, l => l == "DEBUG width: 30.72");
    }

    [Theory]
    [InlineData(3, "tree", true, "treeanim", 20, "iwa", 20)]
    [InlineData(9, "tree", true, "saboanim", 20, "tanburu", 5)]
    [InlineData(16, "yasiw", false, "yasinoki", 20, "iwa", 0)]
    [InlineData(26, "tree", true, "treeanim", 0, "yasinoki", 0)]
    [InlineData(10001, "tree", false, "treeanim", 0, "iwa", 0)]
    public void Border_and_obstacles_by_stage(int stage, string border, bool bottomRow, string first, int firstCount, string second, int secondCount)
    {
        using var fx = SceneFixture.Battle(stage);
        Assert.Equal(firstCount, Named(fx, first).Count);
        Assert.Equal(secondCount, Named(fx, second).Count);
        var trees = Named(fx, border);
        // Stages above 10000 have no border, so the row and column counts below do not apply to
        // them.
        if (stage > 10000) { Assert.Empty(trees); return; }
        // The field is centred on the origin, so its left edge is at -w / 2 and its top at h / 2.
        float w = MainControl.width, h = MainControl.height, left = -w / 2, top = h / 2;
        // Trees stand 1.5 units apart and a started gap counts as a full one: 30.72 / 1.5 = 20.48
        // gives 21.
        int perSide = (int)MathF.Ceiling(w / 1.5f);
        Assert.Equal(perSide, trees.Count(t => MathF.Abs(t.transform.position.Y - (top + 1)) < 1e-3f));
        Assert.Equal(bottomRow ? perSide : 0, trees.Count(t => MathF.Abs(t.transform.position.Y - (top - h)) < 1e-3f));
        // The right column has as many trees as a row, although that number comes from the width.
        // The y limit leaves out the top row, which stands one unit higher and may share this x.
        Assert.Equal(perSide, trees.Count(t => MathF.Abs(t.transform.position.X - (left + w)) < 1e-3f && t.transform.position.Y <= top));
        Assert.All(trees, t => Assert.NotNull(t.GetComponent<CircleCollider2D>()));
    }

    [Theory]
    [InlineData(15, false)]
    [InlineData(16, true)]
    [InlineData(25, true)]
    [InlineData(26, false)]
    public void Wave_strip_lies_below_the_beach_field(int stage, bool wave)
    {
        using var fx = SceneFixture.Battle(stage);
        var strip = Named(fx, "nami");
        Assert.Equal(wave ? 1 : 0, strip.Count);
        if (!wave) return;
        var sr = strip[0].GetComponent<SpriteRenderer>()!;
        // The strip is as wide as width2, and the expected y puts its top edge on the field's
        // bottom edge. With a shown height of 2 and a field height of 20, the centre is at -(1 +
        // 10) = -11.
        Assert.Equal(MainControl.width2, sr.boundsSize.X, 3);
        // Placed at the wave's starting height (half its picture); it swells from there.
        Assert.Equal(-(sr.sprite!.size.Y * NamiControl.Lowest / 2 + MainControl.height / 2), strip[0].transform.position.Y, 3);
        Assert.Equal(0f, strip[0].transform.position.X, 3);
    }

    [Theory]
    [InlineData(1, 0, "BtlCom1")]
    [InlineData(1, 1, null)]
    [InlineData(2, 2, "BtlCom2")]
    [InlineData(2, 0, null)]
    [InlineData(3, 4, "BtlCom3")]
    public void Tutorial_hint_on_the_first_stages(int stage, int step, string? code)
    {
        // A hint appears only when the saved step fits the stage: 0 for stage 1, 2 for stage 2 and
        // 4 for stage 3. The record is saved before PrepareBattle so that the battle starts from
        // this step.
        using var fx = SceneFixture.New();
        var rec = new GameInfo().MyLoad();
        rec.tutflg = step;
        rec.MySave();
        GameEntry.PrepareBattle(stage);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunSteps(1);
        var area = GameObject.Find("battleComArea");
        Assert.Equal(code != null, area != null);
        if (code != null) Assert.Equal(Com.Msg(code, "?"), area!.transform.Find("bttleComment")!.gameObject.GetComponent<Text>()!.text);
    }

    [Fact]
    public void Player_values_come_from_the_chosen_insect_and_its_level()
    {
        using var fx = SceneFixture.New();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunSteps(1);
        var cm = GameObject.Find("player")!.GetComponent<CharMain>()!;
        Assert.Equal(5.05f, cm.speed, 4);
        Assert.Equal(1.1f, cm.atack, 5);
        Assert.Equal(10f, cm.lifeVal, 5);
        Assert.Equal("btl112_001", cm.sp1!.name);
        // enemyList holds the player's leader as well as the enemies, and the player comes first.
        Assert.Same(cm.gameObject, MainControl.enemyList[0]);
    }

    [Fact]
    public void Unknown_insect_in_the_record_falls_back_with_a_log_line()
    {
        using var fx = SceneFixture.New();
        var rec = new GameInfo().MyLoad();
        // No insect has the number 99, so the player must get the same picture as with a fresh
        // record, the warning must name the number and the battle must still run.
        rec.player = 99;
        rec.MySave();
        GameEntry.PrepareBattle(1);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunSteps(2);
        Assert.Equal("btl112_001", GameObject.Find("player")!.GetComponent<CharMain>()!.sp1!.name);
        Assert.Contains(fx.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("99"));
        Assert.True(MainControl.Process);
    }

    [Theory]
    [InlineData(1, 8000)]
    [InlineData(2, 8800)]
    [InlineData(11, 16000)]
    public void Trophy_targets(int stage, int points)
    {
        using var fx = SceneFixture.Battle(stage);
        var mc = GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
        // The first target is 200 at each of these stages, while the points target grows by 800 a
        // stage from 8000: stage 11 gives 8000 + 10 x 800 = 16000.
        Assert.Equal(200, mc._trfcnt);
        Assert.Equal(points, mc._trPfcnt);
        Assert.StartsWith(points.ToString(CultureInfo.InvariantCulture), GameObject.Find("trfpc")!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text);
    }

    [Fact]
    public void Panels_start_hidden_and_the_gauge_sits_on_the_skill_button()
    {
        using var fx = SceneFixture.Battle(1);
        // GameObject.Find skips inactive objects, so null here means hidden or absent. The
        // Transform.Find below also sees inactive children and shows that the defeat panel has
        // been built.
        foreach (var name in new[] { "DeadEnd", "endUI", "bosstitle", "bossLife" }) Assert.Null(GameObject.Find(name));
        Assert.Equal(GameObject.Find("SkillBtnV2")!.transform.position, GameObject.Find("ActionSkill")!.transform.position);
        Assert.NotNull(GameObject.Find("Canvas")!.transform.Find("DeadEnd/DeadEndButton"));
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1920, 720)]
    [InlineData(960, 720)]
    public void Screen_markers_keep_their_corners_on_any_width(int w, int h)
    {
        using var fx = SceneFixture.New();
        // The size is set before the scene loads, so the markers are placed for this width. It is
        // static and would carry over into later tests, hence the reset in the finally block.
        Screen.width = w;
        Screen.height = h;
        try
        {
            GameEntry.PrepareBattle(1);
            fx.Host.Load(BattleScene.Name);
            fx.Host.RunFrames(2);
            var cam = Camera.main!;
            // Viewport (1, 1) is the top right corner of the view and (0, 0) the bottom left, here
            // in world units. The markers are checked as fixed distances from them: a right edge
            // at 8.9 puts the skill button at 7.6.
            var rt = cam.ViewportToWorldPoint(Vector3.One);
            var lb = cam.ViewportToWorldPoint(Vector3.Zero);
            var button = GameObject.Find("SkillBtnV2")!.transform.position;
            Assert.Equal(rt.X - 1.3f, button.X, 3);
            Assert.Equal(lb.Y + 1.3f, button.Y, 3);
            Assert.Equal(button.X, GameObject.Find("ActionSkill")!.transform.position.X, 3);
            var picon = GameObject.Find("picon")!.transform.position;
            Assert.Equal((rt.X - 1, rt.Y - 0.5f), (picon.X, picon.Y));
        }
        finally { Screen.width = 1280; Screen.height = 720; }
    }
}
