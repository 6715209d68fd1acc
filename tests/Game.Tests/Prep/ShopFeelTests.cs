/*
 * Buys upgrades in a headless shop and measures the entry frame by frame to check its animation.
 * Shop sets up funds, character and level and then opens the screen. Each test clicks the buy
 * button, steps the host's frames and reads the bar's width and the level text's scale, which must
 * end on their resting values.
 */
namespace Dravonel.Game.Tests.Prep;

/// <summary>A purchase in the hut is felt: the sound, the bars growing from where they stood, the level popping; and it never holds up the next one.</summary>
public class ShopFeelTests
{
    private static float Width(ShopFixture f, string id, string bar) => EntryParts.Part(f.Entry(id), bar)!.GetComponent<UIRect>()!.size.X;
    private static float LevelScale(ShopFixture f, string id) => EntryParts.Part(f.Entry(id), "lvl")!.transform.localScale.X;

    /// <summary>
    /// Funds, flag and levels are set before Open, so the screen is first drawn with them. The loop
    /// makes level - 1 calls: four for level 5, none for level 1.
    /// </summary>
    private static ShopFixture Shop(string id, int level)
    {
        var f = new ShopFixture();
        f.Record(g => { g.point = 1_000_000; g.neji = 1_000_000; });
        PCon.SetCharFlg(id);
        for (int l = 1; l < level; l++) PCon.LevelUp(id);
        f.Open();
        return f;
    }

    [Theory]
    [InlineData("1", 1)]
    [InlineData("8", 5)]
    public void A_level_up_sounds_grows_the_bars_from_the_old_width_and_pops_the_level(string id, int level)
    {
        using var f = Shop(id, level);
        float before = Width(f, id, "atkbarlvl");
        // Emptied so that only a sound from this purchase can satisfy the check below.
        f.Played.Clear();
        f.Buy(id).GetComponent<Button>()!.Click();
        f.Host.RunFrames(1);
        Assert.Contains("syakin", f.Played);
        float first = Width(f, id, "atkbarlvl");
        float most = LevelScale(f, id);
        var widths = new List<float> { first };
        for (int i = 0; i < 30; i++)
        {
            f.Host.RunFrames(1);
            widths.Add(Width(f, id, "atkbarlvl"));
            most = Math.Max(most, LevelScale(f, id));
        }
        float after = widths[^1];
        Assert.True(after > before, "the level bar is longer after the level-up");
        Assert.InRange(first, before, before + (after - before) * 0.5f); // it starts near the old width...
        Assert.True(widths.Zip(widths.Skip(1)).All(p => p.Second >= p.First), "...and only grows");
        // A jump straight to the final width would also pass the growth check, so five of the 31
        // widths must lie strictly between first and last.
        Assert.True(widths.Count(w => w > first && w < after) >= 5, "the growth is seen over several frames");
        Assert.True(most >= 1.2f, $"the level pops (scale {most})");
        Assert.Equal(1f, LevelScale(f, id), 3);
    }

    [Fact]
    public void Buys_in_quick_succession_all_count_and_each_grows_on_from_where_the_last_had_got()
    {
        using var f = Shop("1", 1);
        // One frame runs between clicks, so each buy lands while the last growth is still under
        // way.
        for (int i = 0; i < 5; i++)
        {
            float at = Width(f, "1", "atkbarlvl");
            f.Buy("1").GetComponent<Button>()!.Click();
            f.Host.RunFrames(1);
            Assert.InRange(Width(f, "1", "atkbarlvl"), at - 0.01f, float.MaxValue); // never jumps back
        }
        Assert.Equal(6, PCon.GetLevel("1"));
        f.Host.RunFrames(30);
        Assert.Equal(CharEdit.BarWidths(Beetles.Get("1")!, 6).atkLvl, Width(f, "1", "atkbarlvl"), 2);
    }
}
