/*
 * Checks BattleTrophies, which raises one trophy for horde size and one for points, then stores
 * and pays for the levels that are new. Markers builds the two markers on an empty scene and sets
 * the trophies up for a stage, with a chime that only adds to a list. The tests then call Step,
 * Store and Pay by hand, in the order a battle's course would need them.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Battle;

public class BattleTrophiesTests
{
    private static (BattleTrophies trophies, List<string> chimes) Markers(float stage)
    {
        SceneManager.CreateEmpty();
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        BattlePanels.BuildTrophyMarkers(canvas);
        var chimes = new List<string>();
        // The callback collects the chimes, so a test can count them without any sound.
        var trophies = new BattleTrophies(() => chimes.Add("chime"));
        trophies.Setup(stage);
        return (trophies, chimes);
    }

    private static string Text(string marker) => GameObject.Find(marker)!.transform.Find("Text")!.gameObject.GetComponent<Text>()!.text;

    [Theory]
    [InlineData(1, 8000)]
    [InlineData(11, 16000)]
    public void The_markers_start_black_with_the_bronze_targets(float stage, int points)
    {
        using var fx = SceneFixture.New();
        var (trophies, _) = Markers(stage);
        // Stage 11 asks twice the points of stage 1, but the same 200 insects.
        Assert.Equal((200, points), (trophies.HordeTarget, trophies.PointTarget));
        Assert.Equal(("200 insects", $"{points} points"), (Text("trfbc"), Text("trfpc")));
        Assert.Equal(Platform.Color.black, GameObject.Find("trfbc")!.GetComponent<Image>()!.color);
    }

    [Fact]
    public void The_horde_trophy_climbs_a_level_each_time_the_horde_passes_its_target()
    {
        using var fx = SceneFixture.New();
        var (trophies, chimes) = Markers(1);
        // The target has to be passed, not just met: 200 leaves the level at 0, and 201 raises it
        // to 1 with 350 as the next target.
        trophies.Step(200, 0, 1);
        Assert.Equal((0, 200), (trophies.HordeLevel, trophies.HordeTarget));
        trophies.Step(201, 0, 1);
        Assert.Equal((1, 350, "350 insects"), (trophies.HordeLevel, trophies.HordeTarget, Text("trfbc")));
        Assert.Equal(Platform.Color.white, GameObject.Find("trfbc")!.GetComponent<Image>()!.color);
        trophies.Step(351, 0, 1);
        trophies.Step(501, 0, 1);
        // 351 and 501 bring levels 2 and 3, so there are three chimes in all, one for each climb.
        Assert.Equal((3, 10000), (trophies.HordeLevel, trophies.HordeTarget));
        Assert.Equal(3, chimes.Count);
        Assert.True(GameObject.Find("trfbc")!.transform.Find("ef2_0")!.gameObject.activeSelf);
    }

    [Fact]
    public void The_point_trophy_follows_the_shown_points_and_stops_at_gold()
    {
        using var fx = SceneFixture.New();
        var (trophies, _) = Markers(1);
        trophies.Step(0, 8001, 1);
        Assert.Equal((1, 10000, "10000 points"), (trophies.PointLevel, trophies.PointTarget, Text("trfpc")));
        trophies.Step(0, 10001, 1);
        trophies.Step(0, 12001, 1);
        // 2,000,000 is above even the last target of 1,000,000, so it is the level that stops the
        // climb and not the size of the target.
        trophies.Step(0, 2_000_000, 1);
        Assert.Equal((3, 1000000), (trophies.PointLevel, trophies.PointTarget));
    }

    [Fact]
    public void Only_levels_above_the_stages_best_are_stored_and_paid()
    {
        using var fx = SceneFixture.New();
        var (trophies, _) = Markers(4);
        Assert.Null(trophies.Store(4)); // nothing reached
        trophies.HordeLevel = 2;
        trophies.PointLevel = 1;
        // Levels 2 and 1 against a stage with nothing stored make 3 new ones. Null means that no
        // level was reached, 0 that none of those reached was new.
        Assert.Equal(3, trophies.Store(4));
        Assert.True(trophies.NewLevels);
        Assert.Equal(0, trophies.Store(4)); // the same levels again are not new
        Assert.False(trophies.NewLevels);
        int screws = PCon.GetNeji();
        Assert.True(trophies.Pay(3));
        // Three levels pay 90 screws, 30 for each.
        Assert.Equal((screws + 90, 3), (PCon.GetNeji(), trophies.Paid));
        Assert.False(trophies.Pay(0));
        // Paid holds the last payment and not a sum, so paying for nothing sets it back to 0.
        Assert.Equal(0, trophies.Paid);
    }
}
