using Dravonel.Game.Tests.Battle;

namespace Dravonel.Game.Tests.Field;

/// <summary>
/// The border trees stand 1.5 apart with a 0.4 gap between them. These fixtures walk the leader
/// into a real field's bottom trees, and a slime or a follower into a row of them, first with the
/// trees alone, then with the field's edge as the battle sets it: each way through the trees, and
/// the edge closing it.
/// </summary>
public class BorderGapTests
{
    private const float Bottom = -5f;

    public enum Wall { Gap, Corner }

    [Theory]
    // the leader at a walk: the trees hold it, and the edge never has to act
    [InlineData(Wall.Gap, false, 5.05f, false, false)]
    // a step longer than about a third of a unit carries it past the middle of a gap
    [InlineData(Wall.Gap, false, 7.07f, true, true)]   // the butterfly's dash with the stick
    [InlineData(Wall.Gap, true, 7.07f, true, true)]    // the butterfly's dash in controller mode
    [InlineData(Wall.Gap, false, 11.5f, false, true)]  // ten blue slimes later, at a walk
    // in a corner the column's last tree squeezes a walking leader into the bottom row's first gap,
    // at its own pace past the line, faster right through
    [InlineData(Wall.Corner, false, 5.05f, false, true)]
    [InlineData(Wall.Corner, false, 7.07f, false, true)]
    [InlineData(Wall.Corner, true, 7.07f, false, true)]
    public void A_leader_walking_into_the_bottom_trees_stays_on_the_field(Wall wall, bool controller, float speed, bool dash, bool treesLetItOut)
    {
        var treesOnly = Walk(wall, controller, speed, dash, edge: false);
        var withEdge = Walk(wall, controller, speed, dash, edge: true);

        // its body reaches past the line when its centre comes nearer than its radius
        Assert.True(treesLetItOut == treesOnly.Lowest < treesOnly.Radius, $"with the trees alone the lowest centre was {treesOnly.Lowest:0.000} from the edge");
        Assert.True(withEdge.Lowest >= withEdge.Radius - 1e-4f, $"the leader's centre came to {withEdge.Lowest:0.000} from the edge");
        if (!treesLetItOut) Assert.True(treesOnly.Path.SequenceEqual(withEdge.Path), "the edge changed a walk the trees held");
    }

    [Theory]
    [InlineData("Char/baby")]
    [InlineData("Char/nChar")]
    public void A_slime_or_a_follower_fits_through_a_gap_and_the_edge_stops_it(string template)
    {
        Assert.True(Drift(template, edge: false, out _) < Bottom - 0.5f, "the trees alone let it through");
        float lowest = Drift(template, edge: true, out float radius);
        Assert.True(lowest >= Bottom + radius - 1e-4f, $"its centre came to {lowest - Bottom:0.000} from the edge");
    }

    private sealed record Run(float Lowest, float Radius, List<Vector3> Path);

    /// <summary>The leader walks down into the bottom trees of a real stage-26 field (trees, no obstacles), from above a gap or in the left corner.</summary>
    private static Run Walk(Wall wall, bool controller, float speed, bool dash, bool edge)
    {
        using var fx = SceneFixture.New();
        main._switchFlg = controller;
        GameEntry.PrepareBattle(26);
        fx.Host.Load(Content.BattleScene.Name);
        fx.Host.RunSteps(1);
        if (!edge) fx.Host.Scene.Physics.ClearEnclosure();
        var ground = GameObject.Find("jimen")!.transform.position;
        var (min, _) = FieldEdge.Of(26, ground, MainControl.width, MainControl.height);
        var leader = GameObject.Find("player")!.GetComponent<CharMain>()!;
        leader.speed = speed;
        // the gap between the bottom row's 5th and 6th trees, or just inside the left column
        leader.transform.position = new Vector3(min.X + (wall == Wall.Gap ? 6.3f : 0.8f), min.Y + 3f, 0f);
        if (controller) leader.transform.rotation = 180f;
        fx.Host.Input.Axes["Vertical"] = -1f;
        var path = new List<Vector3>();
        float lowest = float.MaxValue;
        for (int i = 0; i < 150; i++)
        {
            if (dash) leader.SkillCount["ds"] = 100;
            fx.Host.RunSteps(1);
            var p = leader.transform.position;
            path.Add(p);
            lowest = MathF.Min(lowest, p.Y - min.Y);
        }
        return new Run(lowest, WorldRadius(leader.gameObject), path);
    }

    /// <summary>A body's circle in world units.</summary>
    internal static float WorldRadius(GameObject go)
    {
        var s = go.transform.localScale;
        return go.GetComponent<CircleCollider2D>()!.radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
    }

    private static float Drift(string template, bool edge, out float radius)
    {
        using var a = Arena(edge);
        var go = FieldArena.Place(template, new Vector3(0.75f, Bottom + 1.5f, 0f));
        if (template == "Char/nChar") Base.SetLayerRecursively(go, LeaderArena.PlayerLayer); // a follower of the player's horde
        var scripts = new List<Script>();
        go.GetComponents(scripts);
        foreach (var s in scripts) s.enabled = false; // no wander, no trailing
        float lowest = float.MaxValue;
        for (int i = 0; i < 150; i++)
        {
            // a slime's own pace on each axis; a follower is moved by its position, as it trails its leader
            if (template == "Char/baby") go.GetComponent<Rigidbody2D>()!.velocity = new Vector2(0f, -1f);
            else go.transform.position += new Vector3(0f, -0.06f, 0f);
            a.Host.RunSteps(1);
            lowest = MathF.Min(lowest, go.transform.position.Y);
        }
        radius = WorldRadius(go);
        return lowest;
    }

    /// <summary>The leader arena with a row of border trees along the bottom edge, 1.5 apart as the battle plants them.</summary>
    private static LeaderArena Arena(bool edge)
    {
        var a = FieldArena.New();
        for (float x = -4.5f; x <= 4.5f; x += 1.5f) FieldArena.Place("Stage/tree", new Vector3(x, Bottom, 0f));
        if (edge) Physics2D.Enclose(new Vector2(-100f, Bottom), new Vector2(100f, 100f), FieldEdge.Layers(LeaderArena.PlayerLayer));
        return a;
    }
}
