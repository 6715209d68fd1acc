/*
 * Draws a story card from a made-up battle whose moments crowd together, then measures the tags
 * that were laid out. BattleStory turns the samples and events into moments, StoryCardPanel draws
 * them on the chart, and the rectangles of the tags are compared with the card, the title and each
 * other.
 */
using Dravonel.Game.Content;
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Replay;

/// <summary>The story card's moment tags never write over each other and stay on the card.</summary>
public class StoryCardLayoutTests
{
    [Fact]
    public void Moments_close_together_get_tags_that_do_not_overlap()
    {
        using var fx = new CoreFixture(gameAssets: true);
        var canvas = new GameObject("Canvas");
        canvas.AddComponent<Canvas>();
        var panel = UiKit.Node(canvas, "Panel", UiKit.Middle, Vector2.Zero, new(600, 500));
        var card = StoryCardPanel.Attach(panel, 600);
        // the lead taken, lost and taken back within three seconds, a big recruitment and the boss in the same stretch
        var samples = new List<ReplaySample>();
        // Only the first two numbers of a sample change: 1 to 3 is behind, 5 to 3 ahead, 5 to 9
        // behind again, and 30 to 9 ahead by a jump of 25.
        int[][] sizes = [[1, 3], [5, 3], [5, 9], [30, 9], [31, 9], [32, 9]];
        foreach (var s in sizes) samples.Add(new ReplaySample([s[0], s[1], 1, 1, 1, 1, 1, 1], 0));
        // Sixty unchanged samples follow, so the six changing ones take up only a small stretch at
        // the start of the chart.
        for (int i = 0; i < 60; i++) samples.Add(new ReplaySample([32, 9, 1, 1, 1, 1, 1, 1], 0));
        var events = new List<ReplayEvent> { new(2.5f, ReplayEventKind.BossIn, -1) };
        var story = new BattleStory(samples, events, null);
        Assert.True(story.Moments.Count >= 4, "the history makes several moments near the start");

        StoryCardPanel.Draw(card, story, 280);

        var chart = card.card!.transform.Find("StoryChart")!;
        var box = UILayout.RectOf(card.card.transform);
        var title = UILayout.RectOf(card.card.transform.Find("StoryTitle")!);
        // Tags are picked out by name, so any other child of the chart is left out of the count.
        var tags = Enumerable.Range(0, chart.childCount).Select(chart.GetChild)
            .Where(t => t.gameObject.name == "momentText").Select(UILayout.RectOf).ToList();
        // The card shows six tags at most, even when the story holds more moments.
        Assert.Equal(Math.Min(6, story.Moments.Count), tags.Count);
        for (int i = 0; i < tags.Count; i++)
        {
            Assert.True(tags[i].x >= box.x && tags[i].xMax <= box.xMax, $"tag {i} {tags[i]} on the card {box}");
            Assert.True(tags[i].yMax <= title.y, $"tag {i} {tags[i]} under the title {title}");
            for (int j = i + 1; j < tags.Count; j++)
            {
                var (a, b) = (tags[i], tags[j]);
                // Two boxes are clear of each other when one ends before the other begins on
                // either axis; touching edges pass, such as 0 to 40 beside 40 to 80.
                Assert.True(a.xMax <= b.x || b.xMax <= a.x || a.yMax <= b.y || b.yMax <= a.y, $"tags {i} and {j} overlap: {a} {b}");
            }
        }
    }
}
