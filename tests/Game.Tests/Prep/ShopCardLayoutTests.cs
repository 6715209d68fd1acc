/*
 * Measures the shop's cards and the tutorial speech box as rectangles once the shop is open. Each
 * test prepares the save first, because the cards and buttons shown depend on it, then compares
 * the visible parts with what surrounds them. In these rectangles y grows upward, so a part below
 * another has the smaller y.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Prep;

/// <summary>Every card's buttons, lock and labels stay inside its border and clear of each other.</summary>
public class ShopCardLayoutTests
{
    /// <summary>The card picture's margin, coloured edge and ink outline together.</summary>
    private const float Border = 18f;

    [Fact]
    public void Buttons_sit_inside_the_card_border()
    {
        using var f = new ShopFixture();
        // Points, two owned species, a break and a skill are in place before opening, so the list
        // holds skill cards as well as insects that show both buttons.
        f.Record(g => g.point = 50_000);
        PCon.SetCharFlg("1");
        PCon.SetCharFlg("2");
        PCon.SetBreak(1);
        PCon.SetSkill(2, 1);
        var shop = f.Open();
        Assert.Contains(shop.btnList, e => e.name == "NodeSkill1");
        int checkedButtons = 0;
        foreach (var card in shop.btnList)
        {
            var box = UILayout.RectOf(card.transform);
            Assert.Equal(ShopEntries.CardSize, new Vector2(box.width, box.height));
            // Hidden parts are dropped before measuring, so Part is dereferenced only for those
            // the card shows.
            var shown = new[] { "selectBtn", "Button", "LOCK", "SelectTxt" }
                .Where(p => EntryParts.Shown(card, p))
                .Select(p => (p, r: UILayout.RectOf(EntryParts.Part(card, p)!.transform))).ToList();
            // Left, right and bottom keep the border's 18 units: on a card from x 100 to 400, a
            // part has to lie between 118 and 382.
            foreach (var (p, r) in shown)
                Assert.True(r.x >= box.x + Border && r.xMax <= box.xMax - Border && r.y >= box.y + Border, $"{card.name} {p} {r} in {box}");
            if (shown.Any(s => s.p == "selectBtn") && shown.Any(s => s.p == "Button"))
            {
                Assert.True(shown.Single(s => s.p == "selectBtn").r.xMax <= shown.Single(s => s.p == "Button").r.x, "choose and buy do not overlap");
                checkedButtons++;
                // the tutorial's arrow points up: it stands under the choose button, still on the screen
                var arrow = UILayout.RectOf(EntryParts.Part(card, "tutoyajiimg")!.transform);
                Assert.True(arrow.yMax <= shown.Single(s => s.p == "selectBtn").r.y && arrow.y >= 0, $"arrow {arrow}");
            }
        }
        // Keeps the test from passing with nothing compared: if no card showed both buttons, the
        // block above would be skipped each time.
        Assert.True(checkedButtons >= 2, "owned insects show both buttons");
    }

    [Theory]
    [InlineData(1920, 1080, 1)]
    [InlineData(1280, 720, 3)]
    [InlineData(1024, 768, 1)]
    [InlineData(1024, 768, 4)]
    public void The_tutorial_speech_box_stands_on_the_screen_beside_the_card_offered(int width, int height, int tutflg)
    {
        using var f = new ShopFixture();
        f.Record(g => g.tutflg = tutflg);
        PCon.SetCharFlg("1");
        PCon.SetCharFlg("16");
        PCon.SetCharFlg("10");
        (Screen.width, Screen.height) = (width, height);
        // The screen size is shared static state, so it is put back even when an assertion fails.
        try
        {
            var shop = f.Open();
            var box = UILayout.RectOf(GameObject.Find("AlertComment")!.transform);
            // Steps 1 to 4 list a single species, so there is exactly one card to measure.
            var card = UILayout.RectOf(Assert.Single(shop.btnList).transform);
            // The layout is 720 units high at each window size and its width follows the aspect:
            // 1024 x 768 puts the right limit at 960, 1920 x 1080 at 1280.
            Assert.True(box.x >= 0 && box.y >= 0 && box.xMax <= 720f * Camera.aspect && box.yMax <= 720f, $"box {box} on the screen");
            Assert.True(card.xMax <= box.x, $"card {card} left of the box {box}");
        }
        finally { (Screen.width, Screen.height) = (1280, 720); }
    }
}
