/*
 * Checks PCon.DataMove(), which brings values kept under separate old Prefs keys into the single
 * GameInfo record, fills in missing default entries and sets dmvFlg so that it happens once. Tests
 * prepare a record through GameInfo or PCon, or old keys through Prefs, run the move and read the
 * result back. The loaded record is cached in the static GameInfo._LoadGObj, so a check of what
 * was really saved must clear that first.
 */
namespace Dravonel.Game.Tests.Core;

public class DataMoveTests
{
    /// <summary>
    /// Clearing the cache makes MyLoad() read the stored text again; otherwise a change that was
    /// made in memory but not saved would pass.
    /// </summary>
    private static GameInfo Stored() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    private static List<(string, int)> Pairs(List<GameInfo.kvcls> list) => list.Select(e => (e.key, e.val)).ToList();

    [Fact]
    public void A_fresh_installation_gets_every_default_entry_in_order()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var g = Stored();
        Assert.True(g.dmvFlg);
        Assert.Equal(Enumerable.Range(1, 41).Select(n => ($"stage{n}", 0)), g.stageTbl.Select(e => (e.key, e.val)));
        Assert.Equal(Enumerable.Range(1, 15).Select(n => ($"key_char{n}", 1)), g.lvlUpTbl.Select(e => (e.key, e.val)));
        Assert.Equal(Enumerable.Range(1, 15).Select(n => ($"GETCHAR_{n}", 0)), g.getCharTbl.Select(e => (e.key, e.val)));
        // Only skills 0 and 2 get a default entry; there is none for skill 1.
        Assert.Equal([("SSKILL_0", 0f), ("SSKILL_2", 0f)], g.skilTbl.Select(e => (e.key, e.val)));
        Assert.Equal((0, 0, 0, 0), (g.point, g.neji, g.addChar, g.SetReview));
        Assert.Equal((0, 1, 0, 0f), (PCon.GetStage(41), PCon.GetLevel("15"), PCon.GetChar("15"), PCon.GetSkill(2)));
        Assert.StartsWith("AD", g._ID);
    }

    [Fact]
    public void A_record_with_progress_and_no_old_keys_keeps_everything()
    {
        using var f = new CoreFixture();
        var g = new GameInfo().MyLoad();
        g.point = 4200; g.neji = 77; g.addChar = 3; g.SetReview = 1;
        g.MySave();
        PCon.SetStage(1, 2); PCon.SetStage(2, 2); PCon.SetStage(3, 1);
        // A level starts at 1, so two calls give the 3 expected at the end. Character 4 also
        // becomes the first entry of its lists, ahead of the defaults added later.
        PCon.LevelUp("4"); PCon.LevelUp("4"); PCon.SetCharFlg("4");
        PCon.SetBreak(1); PCon.SetSkill(2, 1);
        var stored = Stored();
        // Copied before the move, to compare order and values afterwards.
        var (stages, levels, skills) = (Pairs(stored.stageTbl), Pairs(stored.lvlUpTbl), stored.skilTbl.Select(e => (e.key, e.val)).ToList());

        new PCon().DataMove();

        var after = Stored();
        Assert.True(after.dmvFlg);
        Assert.Equal((4200, 77, 3, 1), (after.point, after.neji, after.addChar, after.SetReview));
        // the record's own entries stay first and as they were; the defaults of the others follow
        Assert.Equal([("stage1", 2), ("stage2", 2), ("stage3", 1)], stages);
        // Three own entries plus 38 defaults, stage4 to stage41, make the full 41 with no
        // duplicate.
        Assert.Equal(stages.Concat(Enumerable.Range(4, 38).Select(n => ($"stage{n}", 0))), Pairs(after.stageTbl));
        Assert.Equal((15, 15, 2), (after.lvlUpTbl.Count, after.getCharTbl.Count, after.skilTbl.Count));
        Assert.Equal(levels, Pairs(after.lvlUpTbl).Take(levels.Count));
        Assert.Equal(skills, after.skilTbl.Select(e => (e.key, e.val)));
        Assert.All(Enumerable.Range(1, 15).Where(n => n != 4), n => Assert.Equal((1, 0), (PCon.GetLevel($"{n}"), PCon.GetChar($"{n}"))));
        Assert.Equal((3, 1, 1f, 1f), (PCon.GetLevel("4"), PCon.GetChar("4"), PCon.GetBreak(), PCon.GetSkill(2)));
    }

    [Fact]
    public void Legacy_values_replace_the_record_and_the_old_keys_stay_as_they_were()
    {
        using var f = new CoreFixture();
        PCon.SetPoint(500); // replaced, not added to
        // Old keys for point, neji, stages, levels and characters. Number 16 lies outside the 15
        // characters that are moved, so its two values must not arrive.
        var legacyInts = new Dictionary<string, int>
        {
            ["PPINT"] = 1200, ["NPINT"] = 33, ["stage3"] = 2, ["stage41"] = 1, ["addchar"] = 1, ["REVIEW_"] = 1,
            ["key_char4"] = 7, ["GETCHAR_4"] = 1, ["key_char16"] = 9, ["GETCHAR_16"] = 1,
        };
        foreach (var (k, v) in legacyInts) Prefs.SetInt(k, v);
        Prefs.SetFloat("obreak", 2.5f);
        Prefs.SetFloat("SSKILL_2", 0.5f);
        // Skill 1 is not moved either: it still reads 0 below, while obreak arrives as skill 0.
        Prefs.SetFloat("SSKILL_1", 3f);

        new PCon().DataMove();

        var g = Stored();
        Assert.Equal((1200, 33, 1, 1, true), (g.point, g.neji, g.addChar, g.SetReview, g.dmvFlg));
        Assert.Equal((2, 1, 0, 0), (PCon.GetStage(3), PCon.GetStage(41), PCon.GetStage(4), PCon.GetStage(42)));
        // Character 16 reads as level 1 and not owned, the answers for an entry the record lacks,
        // despite its old values 9 and 1.
        Assert.Equal((7, 1, 1, 0), (PCon.GetLevel("4"), PCon.GetChar("4"), PCon.GetLevel("16"), PCon.GetChar("16")));
        Assert.Equal((2.5f, 0.5f, 0f), (PCon.GetSkill(0), PCon.GetSkill(2), PCon.GetSkill(1)));
        // The fallback -1 matches none of the values, so a deleted key would show up.
        foreach (var (k, v) in legacyInts) Assert.Equal(v, Prefs.GetInt(k, -1));
        Assert.Equal(2.5f, Prefs.GetFloat("obreak"));
    }

    [Fact]
    public void A_record_already_moved_is_left_alone_and_not_saved()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var before = CoreFixture.StoredText;
        // An old key that appears after the move must be ignored: the point total stays 0 at the
        // end.
        Prefs.SetInt("PPINT", 999);
        // Loaded just before the second move so that the cache is filled; the same instance
        // afterwards shows that no save took place.
        var cached = new GameInfo().MyLoad();

        new PCon().DataMove();

        Assert.Same(cached, GameInfo._LoadGObj); // a save would have cleared it
        Assert.Equal(before, CoreFixture.StoredText);
        Assert.Equal(0, PCon.GetPoint());
    }

    [Fact]
    public void Entries_already_in_the_record_are_updated_in_place()
    {
        using var f = new CoreFixture();
        PCon.SetStage(1, 2);
        PCon.LevelUp("2");
        // The old value is lower than the record's 2 and still wins, so the move overwrites and
        // does not keep the higher progress.
        Prefs.SetInt("stage1", 1);
        new PCon().DataMove();
        var g = Stored();
        Assert.Equal(("stage1", 1), (g.stageTbl[0].key, g.stageTbl[0].val)); // the old key replaces the record's value, in its place
        Assert.Equal(41, g.stageTbl.Count);
        // key_char2 stays at the head of the list, before key_char1, because missing defaults are
        // added behind existing entries.
        Assert.Equal(("key_char2", 2), (g.lvlUpTbl[0].key, g.lvlUpTbl[0].val)); // no old key: the record's level stays
        Assert.Equal(15, g.lvlUpTbl.Count);
    }
}
