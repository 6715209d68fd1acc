/*
 * Runs battles and compares bodies and border trees with the rectangle that FieldEdge.Of gives for
 * the stage. One test drives each insect against the edges with a dash that doesn't run out, one
 * plays battles to their end and looks at what is left, and one looks at the trees. Field works
 * out the rectangle from the loaded scene, and Inside asks whether a whole body lies in it. The
 * random seeds come from the loop counters, so a failing case can be played again.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Battle;

/// <summary>
/// The field's edge in real battles of every field kind: the forest (1 to 5), the desert (6 to
/// 15), the beach without a bottom row (16 to 25), the volcano (26 to 40) and the extra stages
/// without trees.
/// </summary>
public class FieldEdgeTests
{
    /// <summary>
    /// Insects are numbered from 1 up to this; a new one is not tried here until the number is
    /// raised.
    /// </summary>
    private const int Species = 16;

    public static TheoryData<int, bool> FieldsAndModes()
    {
        var rows = new TheoryData<int, bool>();
        // One stage from each kind of field, with both ways of control, makes ten cases.
        foreach (int stage in new[] { 1, 6, 16, 26, 10001 })
            foreach (bool controller in new[] { false, true }) rows.Add(stage, controller);
        return rows;
    }

    [Theory]
    [MemberData(nameof(FieldsAndModes))]
    public void Every_insect_at_a_held_dash_stays_on_the_field(int stage, bool controller)
    {
        for (int species = 1; species <= Species; species++)
        {
            using var fx = SceneFixture.New(seed: species);
            // The control, the owned insect and the chosen insect are set before the scene loads,
            // because the battle is built from them.
            main._switchFlg = controller;
            PCon.SetCharFlg(species.ToString(System.Globalization.CultureInfo.InvariantCulture));
            PCon.SetPlayer(species);
            GameEntry.PrepareBattle(stage);
            fx.Host.Load(BattleScene.Name);
            fx.Host.RunFrames(1);
            var (min, max) = Field(stage);
            var leader = GameObject.Find("player")!.GetComponent<CharMain>()!;
            // Ten gains of 5 percent make about 1.63 times the speed. Longer steps are harder to
            // hold at the edge, and the even-numbered insects cover the plain speed.
            if (species % 2 == 1) leader.speed *= MathF.Pow(1.05f, 10); // ten blue slimes taken
            leader.lifeVal = 1e9f; // it runs into every horde on its way; it must live to reach the edges
            int frames = 0;
            var rng = new Random(species);
            for (int frame = 0; frame < 360 && leader && MainControl.Process; frame++)
            {
                // A new aim every 45 frames gives eight runs at the edge for each insect.
                if (frame % 45 == 0) Aim(fx, leader, PastTheEdge(rng, min, max));
                // Filled up again before each frame, so the dash lasts through the whole run.
                leader.SkillCount["ds"] = ActionSkill.DashLength;
                fx.Host.RunFrames(1);
                // The leader can be destroyed within the frame, so this is asked again before its
                // position is read.
                if (!leader) break;
                var p = leader.transform.position;
                Assert.True(Inside(leader.gameObject, min, max), $"insect {species} (speed {leader.speed:0.00}) left the field at ({p.X:0.00}, {p.Y:0.00}) on frame {frame}");
                frames++;
            }
            // The loop can stop early when the leader is gone or the battle ends; the count makes
            // sure that the edge was checked on all 360 frames.
            Assert.Equal(360, frames);
        }
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(5, false)]
    [InlineData(5, true)] // the rainy battle keeps 60 slimes
    [InlineData(6, false)]
    [InlineData(16, false)]
    [InlineData(26, false)]
    [InlineData(10001, false)]
    public void At_the_end_of_a_battle_every_slime_and_insect_is_on_the_field(int stage, bool rain)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            using var fx = SceneFixture.New(seed);
            GameEntry.PrepareBattle(stage);
            fx.Host.Load(BattleScene.Name);
            fx.Host.RunFrames(1);
            var control = GameObject.Find("MainControl")!.GetComponent<MainControl>()!;
            if (rain) { control.stvar = 1; control.babyCount = 60; }
            // The loop ends with the battle. The 3750 frames are only a limit, and the check after
            // it tells a finished battle from one that ran out of frames.
            for (int frame = 0; frame < 30 * 125 && MainControl.Process; frame++) fx.Host.RunFrames(1);
            Assert.False(MainControl.Process, "the battle ended");

            var (min, max) = Field(stage);
            foreach (var go in fx.Host.Scene.Objects)
            {
                // Destroyed and hidden objects are left out, as they may keep any position.
                if (!go || !go.activeInHierarchy || !IsHeld(go.name)) continue;
                var p = go.transform.position;
                Assert.True(Inside(go, min, max), $"seed {seed}: {go.name} ended at ({p.X:0.00}, {p.Y:0.00}), off the field");
            }
            // every slime the top-up counts is one the player can reach
            Assert.All(MainControl.babyList, b => Assert.True(b && b.activeInHierarchy && Inside(b, min, max), $"seed {seed}: a counted slime is gone or off the field"));
        }
    }

    [Theory]
    [InlineData(3, true, true)]
    [InlineData(12, true, true)]
    [InlineData(20, true, false)] // the beach: the shore is its bottom edge
    [InlineData(33, true, true)]
    [InlineData(10003, false, false)]
    public void The_border_trees_stand_on_the_edge(int stage, bool trees, bool bottomRow)
    {
        using var fx = SceneFixture.Battle(stage);
        var (min, max) = Field(stage);
        var border = fx.Host.Scene.Objects.Where(o => o && o.name is "tree" or "yasiw").Select(o => o.transform.position).ToList();
        Assert.Equal(trees, border.Count > 0);
        // The comparison is exact: a tree must have the very coordinate of at least one edge.
        // Without trees the loop checks nothing, and the count above covers that case.
        foreach (var p in border)
            Assert.True(p.X == min.X || p.X == max.X || p.Y == min.Y || p.Y == max.Y, $"a border tree at ({p.X}, {p.Y}) is off the edge");
        // Corners count as well, so on the beach the side rows must not reach down to the bottom
        // edge either.
        Assert.Equal(bottomRow, border.Any(p => p.Y == min.Y));
        if (trees) Assert.Contains(border, p => p.Y == max.Y);
    }

    /// <summary>
    /// Needs a loaded battle, since it reads the ground object's place and the size held by
    /// MainControl.
    /// </summary>
    private static (Vector2 min, Vector2 max) Field(int stage)
        => FieldEdge.Of(stage, GameObject.Find("jimen")!.transform.position, MainControl.width, MainControl.height);

    /// <summary>The whole body on the field: its centre at least its radius in from every edge.</summary>
    private static bool Inside(GameObject go, Vector2 min, Vector2 max)
    {
        var p = go.transform.position;
        // The small slack lets a body held exactly at the edge pass in spite of rounding.
        float r = Tests.Field.BorderGapTests.WorldRadius(go) - 1e-4f;
        return p.X >= min.X + r && p.X <= max.X - r && p.Y >= min.Y + r && p.Y <= max.Y - r;
    }

    /// <summary>Leaders, followers, the boss and slimes; not hazards, effects or the border itself.</summary>
    private static bool IsHeld(string name) => name is "player" or "nChar" or "boss"
        || name.StartsWith("enemy", StringComparison.Ordinal) || name.StartsWith("baby", StringComparison.Ordinal);

    /// <summary>A point a little past a random stretch of the edge, corners included.</summary>
    private static Vector2 PastTheEdge(Random rng, Vector2 min, Vector2 max)
    {
        // Four of the six cases aim past one side and two past a corner, left or right by a second
        // draw. The point lies 3 outside, so a leader held on the field can't reach it and keeps
        // pushing.
        float x = min.X + (float)rng.NextDouble() * (max.X - min.X), y = min.Y + (float)rng.NextDouble() * (max.Y - min.Y);
        return rng.Next(6) switch
        {
            0 => new Vector2(min.X - 3, y),
            1 => new Vector2(max.X + 3, y),
            2 => new Vector2(x, min.Y - 3),
            3 => new Vector2(x, max.Y + 3),
            4 => new Vector2(rng.Next(2) == 0 ? min.X - 3 : max.X + 3, min.Y - 3),
            _ => new Vector2(rng.Next(2) == 0 ? min.X - 3 : max.X + 3, max.Y + 3),
        };
    }

    private static void Aim(SceneFixture fx, CharMain leader, Vector2 target)
    {
        // The direction is cut to length 1, which keeps both axes between -1 and 1 as a stick
        // would.
        var d = Vector2.Normalize(target - new Vector2(leader.transform.position.X, leader.transform.position.Y));
        fx.Host.Input.Axes["Horizontal"] = d.X;
        fx.Host.Input.Axes["Vertical"] = d.Y;
    }
}
