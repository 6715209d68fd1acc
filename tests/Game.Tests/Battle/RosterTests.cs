using System.Collections;
using Dravonel.Game.Tests.Support;

namespace Dravonel.Game.Tests.Battle;

public class RosterTests
{
    /// <summary>
    /// The fixture is disposed on return, but the list holds its own references to the tables, so
    /// callers can still read them.
    /// </summary>
    private static List<Hashtable> Roster(int stage, int seed = 3)
    {
        using var fx = SceneFixture.New(seed);
        BattleStartBtn.BuildRoster(stage);
        var list = new List<Hashtable>();
        // Reading by key instead of enumerating ties the list position to the slot, whatever order
        // the table yields.
        for (int n = 1; n <= 7; n++) list.Add(BattleStartBtn.enemyTbl[n]);
        return list;
    }

    private static int I(Hashtable t, string key) => Com.ic(t[key]);
    /// <summary>
    /// Converts instead of casting, because the value may be boxed as an int or a float and a
    /// (float) cast throws on a boxed int, such as the ATK of stage 4.
    /// </summary>
    private static float F(Hashtable t, string key) => Convert.ToSingle(t[key], System.Globalization.CultureInfo.InvariantCulture);

    [Theory]
    [InlineData(1, 1, 2, 0.7f)]
    [InlineData(2, 2, 3, 0.8f)]
    [InlineData(3, 3, 1, 0.8f)]
    public void First_stages_put_two_kinds_in_fixed_slots_without_followers(int stage, int frontType, int backType, float value)
    {
        var roster = Roster(stage);
        for (int i = 0; i < 7; i++)
        {
            var t = roster[i];
            // Indices 0 and 1 are slots 1 and 2: on stage 1 those two hold type 1 and the other
            // five hold type 2.
            Assert.Equal(i < 2 ? frontType : backType, I(t, "BUGTYPE"));
            Assert.Equal(0, I(t, "CNT"));
            Assert.Equal(value, F(t, "ATK"));
            Assert.Equal(value, F(t, "LIFE"));
            // The key itself must be missing; a stored zero would fail.
            Assert.False(t.ContainsKey("OBREAK"));
        }
        Assert.Equal(stage == 3 ? 3 : 0, I(roster[0], "ATKTYPE"));
    }

    [Fact]
    public void Stage_4_has_whole_number_values_and_at_most_one_follower()
    {
        var roster = Roster(4);
        Assert.All(roster.Take(2), t => Assert.Equal((1, 1), (I(t, "BUGTYPE"), I(t, "ATKTYPE"))));
        Assert.All(roster.Skip(2), t => Assert.Equal(2, I(t, "BUGTYPE")));
        Assert.All(roster, t =>
        {
            Assert.InRange(I(t, "CNT"), 0, 1);
            // Pins the stored type as well as the value, since code that unboxes with (int) would
            // throw if this became a float.
            Assert.IsType<int>(t["ATK"]);
            Assert.Equal(1, t["ATK"]);
            Assert.Equal(5, t["LIFE"]);
        });
    }

    [Fact]
    public void Stage_5_is_stag_beetles_with_one_to_four_followers()
    {
        var roster = Roster(5);
        Assert.All(roster, t =>
        {
            Assert.Equal(2, I(t, "BUGTYPE"));
            Assert.InRange(I(t, "CNT"), 1, 4);
            Assert.Equal((2, 10), ((int)t["ATK"]!, (int)t["LIFE"]!));
        });
    }

    /// <summary>
    /// From stage 26 on, the rows gain 0.1 ATK and 5.4 LIFE a stage: four stages add 21.6, taking
    /// 85.4 at stage 26 to 107 at stage 30. OBREAK gains one every two stages, 2 at stage 26 and 4
    /// at stage 30.
    /// </summary>
    [Theory]
    [InlineData(16, 4, 7, 3f, 48f, 1, false)]
    [InlineData(25, 9, 12, 4f, 75f, 1, false)]
    [InlineData(26, 9, 12, 4.1f, 85.4f, 2, true)]
    [InlineData(30, 12, 15, 4.5f, 107f, 4, true)]
    [InlineData(36, 16, 19, 5.1f, 139.4f, 7, true)]
    [InlineData(40, 19, 22, 5.5f, 161f, 9, true)]
    public void Later_stages_follow_their_formulas(int stage, int lo, int hi, float atk, float life, int obreak, bool dmcut)
    {
        foreach (var t in Roster(stage))
        {
            Assert.InRange(I(t, "CNT"), lo, hi);
            Assert.Equal(atk, F(t, "ATK"), 4);
            Assert.Equal(life, F(t, "LIFE"), 3);
            Assert.Equal(obreak, I(t, "OBREAK"));
            // On stages 16 and 25 the DMCUT key has to be absent, so presence is tested before the
            // value is read.
            Assert.Equal(dmcut, t.ContainsKey("DMCUT"));
            if (dmcut) Assert.Equal(obreak, I(t, "DMCUT"));
        }
    }

    [Fact]
    public void Beach_stages_are_mostly_water_and_volcano_stages_mostly_thunder()
    {
        // Twelve seeds of seven enemies give 84 draws, so a majority means at least 43. A single
        // roster could miss it by chance.
        var beach = Enumerable.Range(1, 12).SelectMany(s => Roster(16, s)).Select(t => I(t, "ATKTYPE")).ToList();
        var volcano = Enumerable.Range(1, 12).SelectMany(s => Roster(26, s)).Select(t => I(t, "ATKTYPE")).ToList();
        Assert.All(beach, e => Assert.InRange(e, 1, 3));
        Assert.True(beach.Count(e => e == 3) > beach.Count / 2);
        Assert.True(volcano.Count(e => e == 2) > volcano.Count / 2);
        var late = Enumerable.Range(1, 12).SelectMany(s => Roster(36, s)).Select(t => I(t, "BUGTYPE")).ToList();
        Assert.True(late.Count(t => t == 3) > late.Count / 2, "the second draw on stages 36 to 40 favours butterflies");
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    [InlineData(16)]
    [InlineData(36)]
    [InlineData(10001)]
    public void Every_picture_matches_the_type_and_element_given(int stage)
    {
        foreach (var t in Roster(stage))
        {
            var stem = (string)t["IMG"]!;
            // Type and element are worked out again from the picture name, so an IMG that
            // disagrees with the numbers beside it fails here.
            Assert.Equal(Stems.Type(stem), I(t, "BUGTYPE"));
            Assert.Equal(Stems.Element(stem), I(t, "ATKTYPE"));
        }
    }

    [Fact]
    public void Extra_stage_keeps_seven_different_pictures_none_the_players()
    {
        var roster = Roster(10001);
        var stems = roster.Select(t => (string)t["IMG"]!).ToList();
        Assert.Equal(7, stems.Distinct().Count());
        // With a fresh record the player's insect uses btl112, so no enemy may wear it.
        Assert.DoesNotContain("btl112", stems);
        Assert.All(roster, t =>
        {
            Assert.InRange(I(t, "CNT"), 5, 9);
            Assert.InRange(F(t, "ATK"), 6f, 7f);
            Assert.InRange(F(t, "LIFE"), 200f, 201f);
            Assert.Equal((9, 9), (I(t, "OBREAK"), I(t, "DMCUT")));
        });
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(4, false)]
    [InlineData(5, true)]
    [InlineData(10, true)]
    [InlineData(11, false)]
    [InlineData(15, true)]
    [InlineData(16, false)]
    [InlineData(20, true)]
    [InlineData(25, true)]
    [InlineData(26, false)]
    [InlineData(30, true)]
    [InlineData(35, true)]
    [InlineData(39, false)]
    [InlineData(40, true)]
    [InlineData(10001, true)]
    [InlineData(10005, true)]
    public void Boss_flag_and_hand_over(int stage, bool boss)
    {
        using var fx = SceneFixture.New();
        // Starts from the opposite value, so the check passes only if BuildRoster writes the flag
        // itself, for true and for false.
        MainControl.bossFlg = !boss;
        BattleStartBtn.BuildRoster(stage);
        Assert.Equal(boss, MainControl.bossFlg);
        Assert.Equal(stage, MainControl.stage);
        Assert.Equal(stage, BattleStartBtn.nowStage);
        // Sorted first because the key order of the table is not part of what is checked.
        Assert.Equal(Enumerable.Range(1, 7), BattleStartBtn.enemyTbl.Keys.OrderBy(k => k));
    }

    /// <summary>
    /// Either half can be -1 on its own: stage 5 has a type but no element, stage 6 an element but
    /// no type, and stage 99 neither.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 0)]
    [InlineData(2, 3, 0)]
    [InlineData(3, 1, 1)]
    [InlineData(5, 2, -1)]
    [InlineData(8, 1, 1)]
    [InlineData(6, -1, 1)]
    [InlineData(17, 3, 3)]
    [InlineData(28, 1, -1)]
    [InlineData(33, 2, -1)]
    [InlineData(37, 3, -1)]
    [InlineData(99, -1, -1)]
    public void Preview_shows_the_dominant_type_and_element(int stage, int type, int element)
        => Assert.Equal((type, element), BattleStartBtn.GetCharStinf(stage));

    [Fact]
    public void Stem_digits_give_the_element()
    {
        Assert.Equal(0, Stems.Element("btl112"));
        Assert.Equal(3, Stems.Element("btl19"));
        Assert.Equal(1, Stems.Element("kwg21"));
        // A stem without digits yields element 0 instead of an error.
        Assert.Equal(0, Stems.Element("btlx"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(10001)]
    public void Empty_picture_folder_gives_the_fallback_insect_with_a_log_line(int stage)
    {
        using var fx = SceneFixture.New();
        var root = Resources.Root;
        var empty = Path.Combine(Path.GetTempPath(), "dravonel-noimages-" + Guid.NewGuid().ToString("N"));
        // The Image folder exists but holds nothing, so this covers an empty folder and not a
        // missing one.
        Directory.CreateDirectory(Path.Combine(empty, "Image"));
        try
        {
            Resources.Root = empty;
            // The cache and both static tables must be dropped along with the root, or pictures
            // found earlier could still feed the build.
            Resources.ClearCache();
            BattleStartBtn.names = null;
            BattleStartBtn.bugTbl = null;
            BattleStartBtn.BuildRoster(stage);
            Assert.All(BattleStartBtn.enemyTbl.Values, t => Assert.Equal("btl112", t["IMG"]));
            Assert.Contains(fx.Log, l => l.StartsWith("WARN", StringComparison.Ordinal) && l.Contains("Image"));
        }
        finally
        {
            // Runs even when an assertion throws, because the root is static and later tests would
            // otherwise look in a deleted folder.
            Resources.Root = root;
            Resources.ClearCache();
            Directory.Delete(empty, true);
        }
    }
}
