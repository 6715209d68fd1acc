/*
 * Checks what the shop charges, when it refuses and what it shows afterwards. Each test writes a
 * balance, and where needed levels, into the player's record before it opens the shop, because the
 * entries are built from that record. It then compares the entry's parts and its buy button with
 * the stored balance before and after a click. Owned sets up a given level and LevelOf reads it
 * back, and the two must name the same ids.
 */
namespace Dravonel.Game.Tests.Prep;

public class ShopBuyTests
{
    /// <summary>
    /// Well above each price tested, so a purchase is never refused for lack of money and the
    /// balance afterwards is simply this number minus the price.
    /// </summary>
    private const int Plenty = 1_000_000;

    /// <summary>
    /// Each row charges either points or screws, with tp 0 for points and 1 for screws. Species "8"
    /// at level 9 costs 6 * 9 * 1000 = 54000 points, while the step from level 10 costs 600 screws
    /// and the one from 14 is back to points at 84000.
    /// </summary>
    public static TheoryData<string, int, bool, int, int, int> Prices() => new()
    {
        // what, its level (skill level or insect level), stage 6 open, points taken, screws taken, tp
        { "Break", 1, false, 10000, 0, 0 },
        { "Break", 2, false, 0, 200, 1 },
        { "DMCut", 3, false, 30000, 0, 0 },
        { "8", 9, false, 6 * 9 * 1000, 0, 0 },
        { "8", 10, false, 0, 600, 1 },
        { "8", 14, false, 6 * 14 * 1000, 0, 0 },
        { "8", 15, true, 6 * 15 * 1000, 0, 0 },
        { "1", 20, true, 0, 200, 1 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void A_click_takes_the_shown_price_and_raises_the_level(string id, int level, bool stage6, int points, int screws, int tp)
    {
        using var f = new ShopFixture();
        Owned(f, id, level, stage6);
        f.Open();
        var buy = f.Buy(id);
        Assert.Equal((points, screws, tp), (buy.point, buy.neji, buy.tp));
        // One of the two amounts is zero in each row, so their sum is the number on the button.
        // The invariant culture fixes the separator, as in "54,000", whatever machine runs the
        // test.
        Assert.Equal((points + screws).ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), EntryParts.TextOf(f.Entry(id), "buytxt"));
        f.Click(buy.gameObject);
        Assert.Equal((Plenty - points, Plenty - screws), (PCon.GetPoint(), PCon.GetNeji()));
        // Read from the stored record, while the last check below reads the label, so a level
        // raised in one place but not the other is caught.
        Assert.Equal(level + 1, LevelOf(id));
        Assert.Contains("syakin", f.Played);
        Assert.Equal("LV." + (level + 1), EntryParts.TextOf(f.Entry(id), "lvl"));
    }

    /// <summary>
    /// The same level 15 appears with and without stage 6, which shows that the stage and not the
    /// level lifts the lock. At level 25 stage 6 no longer helps. The empty caption is not
    /// compared, since the lock is hidden in that row.
    /// </summary>
    [Theory]
    [InlineData(15, false, false, "Clear stage 5")]
    [InlineData(15, true, true, "")]
    [InlineData(25, true, false, "Clear stage 15")]
    public void At_a_level_cap_the_lock_shows_instead_of_the_buy_button(int level, bool stage6, bool buyable, string caption)
    {
        using var f = new ShopFixture();
        Owned(f, "8", level, stage6);
        f.Open();
        var entry = f.Entry("8");
        Assert.Equal((buyable, !buyable), (EntryParts.Shown(entry, "Button"), EntryParts.Shown(entry, "LOCK")));
        if (!buyable) Assert.Equal(caption, EntryParts.TextOf(entry, "lockTxt"));
    }

    /// <summary>
    /// Here tp is 3 for a price in points and 2 for one in screws, unlike the 0 and 1 of a level
    /// bought for something already owned.
    /// </summary>
    [Theory]
    [InlineData("2", 4000, 0, 3)]   // rarity 2
    [InlineData("1", 2000, 0, 3)]   // rarity 1
    [InlineData("4", 0, 600, 2)]    // rarity 3
    [InlineData("5", 0, 1000, 2)]   // rarity 5
    [InlineData("13", 0, 1200, 2)]  // rarity 6
    public void Buying_a_species_by_rarity_takes_its_price_and_makes_it_owned(string id, int points, int screws, int tp)
    {
        using var f = new ShopFixture();
        // The active species is set to a different one from the species being bought, which is why
        // id "1" gets player 2.
        f.Record(g => { g.point = Plenty; g.neji = Plenty; g.player = id == "1" ? 2 : 1; });
        f.Open();
        var entry = f.Entry(id);
        // A species not yet owned shows as a black silhouette with a question mark and cannot be
        // selected. The checks after the click expect the reverse of each.
        Assert.Equal(Color.black, EntryParts.Part(entry, "face")!.GetComponent<Image>()!.color);
        Assert.True(EntryParts.Shown(entry, "faceq"));
        Assert.False(EntryParts.Shown(entry, "selectBtn"));
        Assert.Equal(CharEdit.ScrewTint, EntryParts.Part(entry, "Button")!.GetComponent<Image>()!.color);
        Assert.Equal((points, screws, tp), (f.Buy(id).point, f.Buy(id).neji, f.Buy(id).tp));
        f.Click(f.Buy(id).gameObject);
        Assert.Equal((Plenty - points, Plenty - screws, 1), (PCon.GetPoint(), PCon.GetNeji(), PCon.GetChar(id)));
        // The entry is looked up again after the purchase and not taken from the variable above,
        // so the check reads the list as it stands now.
        Assert.True(EntryParts.Shown(f.Entry(id), "selectBtn"));
        Assert.Equal((Color.white, false), (EntryParts.Part(f.Entry(id), "face")!.GetComponent<Image>()!.color, EntryParts.Shown(f.Entry(id), "faceq")));
        Assert.Equal("1", f.Shop.bugTbl[f.Entry(id)]);
    }

    [Theory]
    [InlineData("10", "Clear stage 2")]
    [InlineData("11", "Clear stage 10")]
    [InlineData("16", "Clear stage 1")]
    public void Species_earned_by_clearing_stages_have_no_buy_button(string id, string caption)
    {
        using var f = new ShopFixture();
        // Both balances are full, so the missing button cannot be put down to lack of money.
        f.Record(g => { g.point = Plenty; g.neji = Plenty; });
        f.Open();
        Assert.False(EntryParts.Shown(f.Entry(id), "Button"));
        Assert.True(EntryParts.Shown(f.Entry(id), "LOCK"));
        Assert.Equal(caption, EntryParts.TextOf(f.Entry(id), "lockTxt"));
    }

    [Fact]
    public void An_unaffordable_button_is_dimmed_and_a_click_on_it_only_sounds_the_buzzer()
    {
        using var f = new ShopFixture();
        // One point short of the 4000 that species "2" costs, which tests the limit itself.
        f.Record(g => { g.point = 3999; g.neji = 50; });
        f.Open();
        var buy = f.Buy("2");
        Assert.False(buy.buyFlg);
        Assert.Equal(CharEdit.DimTint, buy.GetComponent<Image>()!.color);
        // Clears the sounds made so far, so that the exact list below holds what the click caused
        // and nothing else.
        f.Played.Clear();
        f.Click(buy.gameObject);
        Assert.Equal((3999, 50, 0), (PCon.GetPoint(), PCon.GetNeji(), PCon.GetChar("2")));
        Assert.Equal(["bu"], f.Played);
    }

    [Fact]
    public void A_click_reads_the_balance_again_so_a_balance_spent_since_the_list_was_built_never_goes_below_zero()
    {
        using var f = new ShopFixture();
        f.Record(g => { g.point = 4000; g.neji = 0; });
        f.Open();
        var buy = f.Buy("2");
        Assert.True(buy.buyFlg);
        // SetPoint adds its argument to the balance, so this leaves 3999, one short of the price,
        // while the button still carries its flag from when there were 4000.
        PCon.SetPoint(-1); // spent elsewhere; the list is a frame old
        // Clicked directly with no frame run in between, so the list has had no chance to rebuild
        // and the refusal must come from the click itself.
        buy.GetComponent<Button>()!.Click();
        Assert.Equal((3999, 0), (PCon.GetPoint(), PCon.GetChar("2")));
        Assert.Contains("bu", f.Played);
    }

    [Fact]
    public void Screws_paid_in_elsewhere_ring_the_coin_and_rebuild_the_list_on_the_next_frame()
    {
        using var f = new ShopFixture();
        // One screw below the 1000 that species "5" costs, so the single screw paid in below is
        // enough to turn the button on.
        f.Record(g => { g.neji = 999; });
        f.Open();
        Assert.False(f.Buy("5").buyFlg);
        f.Played.Clear();
        PCon.SetNeji(1);
        f.Host.RunFrames(1);
        Assert.Contains("coin", f.Played);
        Assert.True(f.Buy("5").buyFlg);
        // These are the shop's own copies of the balance, which must have caught up with the
        // record as well.
        Assert.Equal((0, 1000), (f.Shop.point, f.Shop.neji));
    }

    [Fact]
    public void A_purchase_flashes_the_entry_grows_its_bars_and_counts_the_balance_down()
    {
        using var f = new ShopFixture();
        // At level 5 the next step costs 6 * 5 * 1000 = 30000 points, the amount taken off in the
        // balance checks below.
        Owned(f, "8", 5, false);
        f.Open();
        // Lets the bars come to rest after opening, so that the width read next is that of level 5
        // and not one on its way there.
        f.Host.RunFrames(30);
        float before = Width(f.Entry("8"), "atkbarlvl");
        f.Click(f.Buy("8").gameObject);
        var entry = f.Entry("8");
        Assert.True(EntryParts.Shown(entry, "flash"));
        float early = Width(entry, "atkbarlvl");
        string shown = EntryParts.TextOf(GameObject.Find("pointsBox")!, "points");
        Assert.InRange(early, before, Width(entry, "atkbarlvl") + 100);
        // Straight after the click the box must not show the final balance yet, because it counts
        // down to it. The same text is expected once the 30 frames have passed.
        Assert.NotEqual((Plenty - 30000).ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), shown);
        f.Host.RunFrames(30);
        entry = f.Entry("8");
        float after = Width(entry, "atkbarlvl");
        Assert.True(early < after, $"the bar grows: {early} then {after}");
        // The bar must end at the width worked out for level 6, to three decimals, and not merely
        // be wider than before.
        Assert.Equal(CharEdit.BarWidths(Beetles.Get("8")!, 6).atkLvl, after, 3);
        Assert.False(EntryParts.Shown(entry, "flash"));
        Assert.Equal((Plenty - 30000).ToString("#,0", System.Globalization.CultureInfo.InvariantCulture), EntryParts.TextOf(GameObject.Find("pointsBox")!, "points"));
    }

    private static float Width(GameObject entry, string bar) => EntryParts.Part(entry, bar)!.GetComponent<UIRect>()!.size.X;

    /// <summary>
    /// Has to run before the shop is opened, as it writes to the record the list is built from.
    /// "Break" and "DMCut" have their level set outright, the latter as skill 2, and any other id
    /// is taken as a species.
    /// </summary>
    private static void Owned(ShopFixture f, string id, int level, bool stage6)
    {
        f.Record(g => { g.point = Plenty; g.neji = Plenty; });
        if (id is "Break") PCon.SetBreak(level);
        else if (id is "DMCut") PCon.SetSkill(2, level);
        else
        {
            // A species is first made owned and then raised one level at a time. The loop counts
            // from level 1, so level 15 takes 14 calls and level 1 takes none.
            PCon.SetCharFlg(id);
            for (int l = 1; l < level; l++) PCon.LevelUp(id);
        }
        if (stage6) PCon.SetStage(6, 2);
    }

    /// <summary>
    /// Mirrors the branches of Owned: a skill added there needs its own case here, or its id would
    /// be looked up as a species.
    /// </summary>
    private static int LevelOf(string id) => id switch
    {
        "Break" => (int)PCon.GetBreak(),
        "DMCut" => (int)PCon.GetSkill(2),
        _ => PCon.GetLevel(id),
    };
}
