/*
 * Checks that PCon.DataMove copies values kept under separate old Prefs keys into the single
 * GameInfo record, and does so only while the record's dmvFlg is unset. The tests set up a record
 * through PCon or GameInfo, add old keys through Prefs where the case needs them, run DataMove and
 * compare what was stored. The loaded record is cached in the static GameInfo._LoadGObj, so
 * reading the stored state means dropping that cache first, which Stored does.
 */
namespace Dravonel.Game.Tests.Core;

public class DataMoveTests
{
    /// <summary>
    /// Clearing the cache makes MyLoad read the store again; without that the asserts would see the
    /// object in memory and a missing save would go unnoticed.
    /// </summary>
    private static GameInfo Stored() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    [Fact]
    public void A_fresh_installation_only_marks_the_move_done()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var g = Stored();
        Assert.True(g.dmvFlg);
        Assert.Empty(g.stageTbl);
        Assert.Empty(g.lvlUpTbl);
        Assert.Empty(g.getCharTbl);
        Assert.Empty(g.skilTbl);
        Assert.Equal((0, 0, 0, 0), (g.point, g.neji, g.addChar, g.SetReview));
        // Missing entries read as 0 except the level, which reads as 1, so an empty lvlUpTbl still
        // means level 1 for every character.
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
        PCon.LevelUp("4"); PCon.LevelUp("4"); PCon.SetCharFlg("4");
        PCon.SetBreak(1); PCon.SetSkill(2, 1);
        // Taken with a cleared cache, so before and after are separately loaded objects and the
        // list comparisons cannot pass by looking at one object twice.
        var before = Stored();

        new PCon().DataMove();

        var after = Stored();
        Assert.True(after.dmvFlg);
        Assert.Equal((4200, 77, 3, 1), (after.point, after.neji, after.addChar, after.SetReview));
        Assert.Equal(before.stageTbl.Select(e => (e.key, e.val)), after.stageTbl.Select(e => (e.key, e.val)));
        Assert.Equal(before.lvlUpTbl.Select(e => (e.key, e.val)), after.lvlUpTbl.Select(e => (e.key, e.val)));
        Assert.Equal(before.getCharTbl.Select(e => (e.key, e.val)), after.getCharTbl.Select(e => (e.key, e.val)));
        Assert.Equal(before.skilTbl.Select(e => (e.key, e.val)), after.skilTbl.Select(e => (e.key, e.val)));
        // Two LevelUp calls on a character without an entry go from the default 1 to 3.
        Assert.Equal((3, 1, 1f, 1f), (PCon.GetLevel("4"), PCon.GetChar("4"), PCon.GetBreak(), PCon.GetSkill(2)));
    }

    [Fact]
    public void Legacy_values_replace_the_record_and_the_old_keys_stay_as_they_were()
    {
        using var f = new CoreFixture();
        PCon.SetPoint(500); // replaced, not added to
        var legacyInts = new Dictionary<string, int>
        {
            ["PPINT"] = 1200, ["NPINT"] = 33, ["stage3"] = 2, ["stage41"] = 1, ["addchar"] = 1, ["REVIEW_"] = 1,
            ["key_char4"] = 7, ["GETCHAR_4"] = 1, ["key_char16"] = 9, ["GETCHAR_16"] = 1,
        };
        foreach (var (k, v) in legacyInts) Prefs.SetInt(k, v);
        Prefs.SetFloat("obreak", 2.5f);
        Prefs.SetFloat("SSKILL_2", 0.5f);
        Prefs.SetFloat("SSKILL_1", 3f);

        new PCon().DataMove();

        var g = Stored();
        Assert.Equal((1200, 33, 1, 1, true), (g.point, g.neji, g.addChar, g.SetReview, g.dmvFlg));
        Assert.Equal((2, 1, 0, 0), (PCon.GetStage(3), PCon.GetStage(41), PCon.GetStage(4), PCon.GetStage(42)));
        // Character 4 takes over 7 and 1, but the old keys of character 16 are not carried over:
        // its level reads the default 1 and its flag 0.
        Assert.Equal((7, 1, 1, 0), (PCon.GetLevel("4"), PCon.GetChar("4"), PCon.GetLevel("16"), PCon.GetChar("16")));
        // The old obreak value arrives as skill 0. SSKILL_1 is not carried over, so skill 1 reads
        // 0 although the old key holds 3.
        Assert.Equal((2.5f, 0.5f, 0f), (PCon.GetSkill(0), PCon.GetSkill(2), PCon.GetSkill(1)));
        // No old value is -1, so a key deleted by the move would show up here as -1.
        foreach (var (k, v) in legacyInts) Assert.Equal(v, Prefs.GetInt(k, -1));
        Assert.Equal(2.5f, Prefs.GetFloat("obreak"));
    }

    [Fact]
    public void A_record_already_moved_is_left_alone_and_not_saved()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var before = CoreFixture.StoredText;
        // Written after the first move, so a second run that ignored dmvFlg would turn the points
        // into 999.
        Prefs.SetInt("PPINT", 999);
        // Fills the cache before the second run; the identity check below depends on it.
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
        Prefs.SetInt("stage1", 1);
        new PCon().DataMove();
        var g = Stored();
        Assert.Single(g.stageTbl);
        Assert.Equal(1, PCon.GetStage(1)); // the old key replaces the record's value
        Assert.Equal(2, PCon.GetLevel("2")); // no old key: the record's level stays
        Assert.Single(g.lvlUpTbl);
    }
}
