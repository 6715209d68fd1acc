/*
 * Plays a battle to its result panel, fills the panel with its longest texts and measures the
 * rectangles of its parts at several window sizes. WinWithEverything brings the panel up, then the
 * theory checks the margins, each pair of parts and the click targets. The window size and
 * RewardedAdReady are static, so they are set before the battle loads and put back at the end.
 */
namespace Dravonel.Game.Tests.Battle;

/// <summary>The result panel shows all its parts apart and its buttons where a click reaches them, at every window size.</summary>
public class ResultLayoutTests
{
    /// <summary>
    /// Paths are looked up directly under the panel. A hidden part is skipped later, but each name
    /// must exist because the lookup result is dereferenced.
    /// </summary>
    private static readonly string[] Parts = ["EndStage", "EndRank", "pointCaption", "EndScore", "EndInfo", "EndBossWhy", "trfEndcont", "modEndControl", "nextBtn"];

    /// <summary>A first place at the stage cut short, with everything the panel can show shown at once.</summary>
    private static Transform WinWithEverything(ResultFixture fx, bool offer)
    {
        CountDownControl.RewardedAdReady = _ => offer;
        fx.Battle(4);
        // Adds followers until the horde exceeds the next largest by more than 40, so a rival at
        // 10 means 51, which secures first place.
        ResultFixture.MakeLargest("player");
        // Cutting the countdown to 0.1 s lets the panel appear within the 3 s limit below.
        CountDownControl.CountDownTime = 0.1f;
        fx.RunUntil(() => GameObject.Find("end") != null, 3);
        var end = MainControl.endUI!.transform;
        // the longest texts: two lines under the score, the boss line, the trophy box
        end.Find("EndInfo")!.gameObject.GetComponent<Text>()!.text = "Your horde: 1234    Screws: +120\nStage 5 is open!";
        var why = end.Find("EndBossWhy")!.gameObject;
        why.SetActive(true);
        why.GetComponent<Text>()!.text = "The boss fell to horde 3.\nLand the last blow on the boss to open stage 6.";
        end.Find("trfEndcont")!.gameObject.SetActive(true);
        fx.Host.RunFrames(1);
        return end;
    }

    /// <summary>
    /// Both sides of the shared area must be positive, so parts that only touch, such as 0 to 10
    /// and 10 to 20, do not count as overlapping.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.Intersect(b) is { width: > 0, height: > 0 };

    [Theory]
    [InlineData(1920, 1080, true)]
    [InlineData(1280, 720, true)]
    [InlineData(1024, 768, true)]
    [InlineData(1280, 720, false)]
    public void The_parts_stand_apart_inside_the_card_and_both_buttons_take_a_click(int width, int height, bool offer)
    {
        (Screen.width, Screen.height) = (width, height);
        var ready = CountDownControl.RewardedAdReady;
        try
        {
            using var fx = new ResultFixture();
            var end = WinWithEverything(fx, offer);
            var card = UILayout.RectOf(end.Find("ResultCard")!);
            var shown = Parts.Where(p => end.Find(p)!.gameObject.activeInHierarchy).ToList();
            Assert.Equal(offer, shown.Contains("modEndControl"));
            foreach (var a in shown)
            {
                var ra = UILayout.RectOf(end.Find(a)!);
                // A card from x 100 to 500 allows parts from 120 to 480. The yMax side needs no
                // margin.
                Assert.True(ra.x >= card.x + 20 && ra.xMax <= card.xMax - 20 && ra.y >= card.y + 20 && ra.yMax <= card.yMax, $"{a} {ra} inside the card {card}");
                // The ordinal comparison takes each pair once and keeps a part from being compared
                // with itself.
                foreach (var b in shown.Where(b => string.CompareOrdinal(a, b) < 0))
                    Assert.False(Overlap(ra, UILayout.RectOf(end.Find(b)!)), $"{a} {ra} and {b} {UILayout.RectOf(end.Find(b)!)} overlap");
            }
            var canvas = UILayout.CanvasOf(end.gameObject)!;
            foreach (var name in shown.Where(n => n is "modEndControl" or "nextBtn"))
            {
                var r = UILayout.RectOf(end.Find(name)!);
                // RectOf works in canvas units, so the centre is multiplied by the scale factor to
                // get the screen point for the hit test.
                var hit = UIHitTest.At(r.center * canvas.scaleFactor);
                Assert.True(hit?.button == end.Find(name)!.gameObject.GetComponent<Button>(), $"a click on the middle of {name} reaches {hit?.target.name ?? "nothing"}");
            }
            if (!offer) Assert.Equal(card.center.X, UILayout.RectOf(end.Find("nextBtn")!).center.X, 1);
            // the story card beside the panel stays on the screen and off the card
            var story = end.Find("StoryCard/StoryBox")!;
            if (story.gameObject.activeInHierarchy)
            {
                var s = UILayout.RectOf(story);
                Assert.False(Overlap(s, card), $"the story card {s} over the result card {card}");
                Assert.True(s.x >= 0 && s.xMax <= canvas.width, $"the story card {s} on the screen {canvas.width}");
            }
        }
        finally
        {
            (Screen.width, Screen.height) = (1280, 720);
            CountDownControl.RewardedAdReady = ready;
        }
    }
}
