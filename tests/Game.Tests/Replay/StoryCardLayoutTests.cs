/*
 * Feeds made-up battle histories to the story card and measures the rectangles of the tags it
 * draws. Both tests take a card from Card and samples from History, join the samples with boss
 * events into a BattleStory, and hand card and story to TagsStayApartOnTheCard, which draws first
 * and measures after. The CoreFixture has to be created before the card, because the canvas and
 * panel are built inside it.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The story card's moment tags never write over each other and stay on the card.</summary>
public class StoryCardLayoutTests
{
    /// <summary>
    /// The 600 passed to Attach repeats the panel's width, so change both together.
    /// </summary>
    private static (BattleStoryCard Card, GameObject Panel) Card(CoreFixture fx)
    {
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = UiKit.Node(canvas, "Panel", UiKit.Middle, Vector2.Zero, new(600, 500));
        return (StoryCardPanel.Attach(panel, 600), panel);
    }

    /// <summary>
    /// Gives one sample per pair of start, then steady copies of the last start pair, then one per
    /// pair of end. Only the first two values vary. A start of 6 pairs with steady 60 and no end
    /// makes 66 samples. With steady above zero, start needs at least one pair, since its last one
    /// is repeated.
    /// </summary>
    private static List<ReplaySample> History(int[][] start, int steady, int[][] end)
    {
        var samples = new List<ReplaySample>();
        foreach (var s in start) samples.Add(new ReplaySample([s[0], s[1], 1, 1, 1, 1, 1, 1], 0));
        for (int i = 0; i < steady; i++) samples.Add(new ReplaySample([start[^1][0], start[^1][1], 1, 1, 1, 1, 1, 1], 0));
        foreach (var s in end) samples.Add(new ReplaySample([s[0], s[1], 1, 1, 1, 1, 1, 1], 0));
        return samples;
    }

    [Fact]
    public void Moments_close_together_get_tags_that_do_not_overlap()
    {
        using var fx = new CoreFixture(gameAssets: true);
        var (card, _) = Card(fx);
        // the lead taken, lost and taken back within three seconds, a big recruitment and the boss in the same stretch
        var samples = History([[1, 3], [5, 3], [5, 9], [30, 9], [31, 9], [32, 9]], 60, []);
        var events = new List<ReplayEvent> { new(2.5f, ReplayEventKind.BossIn, -1) };
        var story = new BattleStory(samples, events, null);
        // Without enough moments the overlap check would pass with nothing to compare.
        Assert.True(story.Moments.Count >= 4, "the history makes several moments near the start");
        // Asks for a tag per moment up to six: four moments need four tags, eight need six.
        TagsStayApartOnTheCard(card, story, Math.Min(6, story.Moments.Count));
    }

    [Fact]
    public void A_tussle_for_the_lead_in_the_last_seconds_keeps_its_tags_on_the_chart_and_apart()
    {
        using var fx = new CoreFixture(gameAssets: true);
        var (card, _) = Card(fx);
        // the lead changes hands every second at the very end, and the boss comes and falls there too
        var samples = History([[5, 3]], 90, [[5, 9], [12, 9], [12, 20], [25, 20], [25, 31], [40, 31], [40, 50]]);
        // The history has 1 + 90 + 7 = 98 samples, so the closing pairs sit at indexes 91 to 97
        // and both events fall among them.
        var events = new List<ReplayEvent> { new(95f, ReplayEventKind.BossIn, -1), new(97f, ReplayEventKind.BossDown, 1) };
        var story = new BattleStory(samples, events, null);
        Assert.True(story.Moments.Count >= 6, "the history makes many moments at the end");
        // Only two tags are demanded for six or more moments, so a crowded card may leave some
        // out; the two boss tags must be among those kept.
        var tags = TagsStayApartOnTheCard(card, story, 2);
        var texts = tags.Select(t => t.Text).ToList();
        Assert.Contains(Com.Msg("StoryTagBoss", "BOSS"), texts);
        Assert.Contains(Com.Msg("StoryTagBossDown", "BOSS ✖"), texts);
    }

    /// <summary>Draws the story and checks its tags: at least <paramref name="least"/>, on the chart under the title, none over another.</summary>
    private static List<(Rect Box, string Text)> TagsStayApartOnTheCard(BattleStoryCard card, BattleStory story, int least)
    {
        StoryCardPanel.Draw(card, story, 280);

        var chart = card.card!.transform.Find("StoryChart")!;
        var box = UILayout.RectOf(card.card.transform);
        var title = UILayout.RectOf(card.card.transform.Find("StoryTitle")!);
        var chartBox = UILayout.RectOf(chart);
        // The chart's children are filtered by name. A bossFelledBy text must keep clear of the
        // others too, but it neither counts towards least nor is returned.
        var named = Enumerable.Range(0, chart.childCount).Select(chart.GetChild)
            .Where(t => t.gameObject.name is "momentText" or "bossFelledBy").ToList();
        var tags = named.Select(UILayout.RectOf).ToList();
        Assert.True(named.Count(t => t.gameObject.name == "momentText") >= least, $"{tags.Count} tags");
        for (int i = 0; i < tags.Count; i++)
        {
            Assert.True(tags[i].x >= box.x && tags[i].xMax <= box.xMax, $"tag {i} {tags[i]} on the card {box}");
            // A tag may stick out 6 units past either side of the chart, but not past the card.
            Assert.True(tags[i].x >= chartBox.x - 6 && tags[i].xMax <= chartBox.xMax + 6, $"tag {i} {tags[i]} over the chart {chartBox}");
            // y grows upwards, so a tag's top edge must not rise above the title's bottom edge.
            Assert.True(tags[i].yMax <= title.y, $"tag {i} {tags[i]} under the title {title}");
            for (int j = i + 1; j < tags.Count; j++)
            {
                var (a, b) = (tags[i], tags[j]);
                // Two boxes are apart when one ends before the other begins on at least one axis.
                // Touching edges pass: x from 10 to 40 beside x from 40 to 70 is no overlap.
                Assert.True(a.xMax <= b.x || b.xMax <= a.x || a.yMax <= b.y || b.yMax <= a.y, $"tags {i} and {j} overlap: {a} {b}");
            }
        }
        return named.Where(t => t.gameObject.name == "momentText").Select(t => (UILayout.RectOf(t), t.gameObject.GetComponent<Text>()!.text)).ToList();
    }
}
