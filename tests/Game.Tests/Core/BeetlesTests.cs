/*
 * Checks the beetle catalogue and the rules that read it. Beetles.mData maps an id text to a
 * record whose values are texts, and Get, Text, Int and Float read them with fallbacks for
 * whatever is missing or malformed. The tests pin chosen species, the full set of ids and the few
 * exceptional records, then the advantage rules for elements and bug types.
 */
using System.Globalization;
namespace Dravonel.Game.Tests.Core;

public class BeetlesTests
{
    [Theory]
    [InlineData("1", "btl112", "Beetle", "カブトムシ", 1f, 1f, 1f, 1, 0, 1)]
    [InlineData("6", "btl80", "Megasoma\u3000mexicanus", "メキシコゾウカブト", 1.5f, 3f, 1f, 6, 1, 1)]
    [InlineData("8", "btl71", "Dynastes hercules", "ヘラクレスオオカブトムシ", 2.4f, 2.1f, 1.2f, 6, 1, 1)]
    [InlineData("11", "kwg15", "Leptinopterus\u3000v-nigrum", "ブイニグルムホソクワガタ", 1.1f, 1f, 1.1f, 3, 2, 2)]
    [InlineData("13", "btf72", "Ornithoptera alexandrae", "アレキサンドラトリバネアゲハ", 2.5f, 2f, 1.4f, 6, 2, 3)]
    [InlineData("15", "kwg72", "Allotopus\u3000rosenbergi", "オウゴンオニクワガタ", 2.2f, 2.5f, 1.4f, 6, 3, 2)]
    [InlineData("16", "kwg76", "Prosopocoilus dissimilis dissimilis", "アマミノコギリクワガタ", 1f, 1f, 1.1f, 2, 0, 2)]
    public void Species_carry_their_tabled_values(string id, string img, string name, string namej,
        float atk, float life, float sp, int rare, int atkType, int bugType)
    {
        var r = Beetles.Get(id)!;
        Assert.Equal(img, r["IMG"]);
        Assert.Equal(name, r["NAME"]);
        Assert.Equal(namej, r["NAMEJ"]);
        Assert.Equal(atk, Beetles.Float(r, "ATK"));
        Assert.Equal(life, Beetles.Float(r, "LIFE"));
        Assert.Equal(sp, Beetles.Float(r, "SP"));
        Assert.Equal(rare, Beetles.Int(r, "RARE"));
        Assert.Equal(atkType, Beetles.Int(r, "ATKTYPE"));
        Assert.Equal(bugType, Beetles.Int(r, "BUGTYPE"));
    }

    [Fact]
    public void Ids_one_to_sixteen_resolve_and_nothing_else_does()
    {
        // The sequences are compared in order, so the table must also list its keys from 1 to 16.
        Assert.Equal(Enumerable.Range(1, 16).Select(i => i.ToString(CultureInfo.InvariantCulture)), Beetles.mData.Keys);
        Assert.All(Beetles.mData.Values, r => Assert.All(new[] { "IMG", "NAME", "NAMEJ", "ATK", "LIFE", "SP", "RARE", "ATKTYPE", "BUGTYPE" }, k => Assert.IsType<string>(r[k])));
        // Ids are matched as exact text: "01" is not read as 1, and null gives no record instead
        // of throwing.
        foreach (var bad in new[] { "0", "17", "01", "", null }) Assert.Null(Beetles.Get(bad));
        // lastIdx is the zero-based index of the last of the sixteen records, not their count.
        Assert.Equal(15, Beetles.lastIdx);
    }

    [Fact]
    public void Only_the_three_stage_rewards_carry_GETTP()
    {
        var rewards = Beetles.mData.Where(kv => Beetles.IsStageReward(kv.Value)).Select(kv => kv.Key);
        Assert.Equal(new[] { "10", "11", "16" }, rewards);
        Assert.Equal("", Beetles.Text(Beetles.Get("1"), "GETTP"));
        Assert.Equal("ST", Beetles.Get("16")!["GETTP"]);
    }

    [Fact]
    public void Only_three_names_use_the_ideographic_space()
    {
        var withWideSpace = Beetles.mData.Where(kv => ((string)kv.Value["NAME"]!).Contains('\u3000')).Select(kv => kv.Key);
        Assert.Equal(new[] { "6", "11", "15" }, withWideSpace);
    }

    [Fact]
    public void Malformed_or_missing_numbers_read_as_zero()
    {
        // A comma is not accepted as a decimal point, nor skipped as a thousands separator, which
        // would turn "1,5" into 15.
        var rec = new System.Collections.Hashtable { ["RARE"] = "x", ["ATK"] = "1,5" };
        Assert.Equal(0, Beetles.Int(rec, "RARE"));
        Assert.Equal(0, Beetles.Int(rec, "ATKTYPE"));
        Assert.Equal(0f, Beetles.Float(rec, "ATK"));
        Assert.Equal(0, Beetles.Int(null, "RARE"));
    }

    /// <summary>
    /// 1 beats 2, 2 beats 3 and 3 beats 1. Values outside 1 to 3 neither win nor lose: the pair 3
    /// and 4 would slip through a bare "b is a + 1" test.
    /// </summary>
    [Theory]
    [InlineData(1, 2, true)]
    [InlineData(2, 3, true)]
    [InlineData(3, 1, true)]
    [InlineData(2, 1, false)]
    [InlineData(3, 2, false)]
    [InlineData(1, 3, false)]
    [InlineData(1, 1, false)]
    [InlineData(0, 2, false)]
    [InlineData(2, 0, false)]
    [InlineData(4, 1, false)]
    [InlineData(3, 4, false)]
    [InlineData(-1, 1, false)]
    public void Advantage_cycles_are_one_way_and_neutral_elsewhere(int a, int b, bool beats)
    {
        Assert.Equal(beats, Beetles.ElementBeats(a, b));
        Assert.Equal(beats, Beetles.TypeBeats(a, b));
    }
}
