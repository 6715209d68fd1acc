namespace Dravonel.Game.Tests.Core;

public class DataMoveTests
{
    private static GameInfo Stored() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    [Fact]
    public void A_fresh_installation_gets_the_default_entries_in_order()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var g = Stored();
        Assert.True(g.dmvFlg);
        Assert.Equal(Enumerable.Range(1, 41).Select(n => ("stage" + n, 0)), g.stageTbl.Select(e => (e.key, e.val)));
        Assert.Equal(Enumerable.Range(1, 15).Select(n => ("key_char" + n, 1)), g.lvlUpTbl.Select(e => (e.key, e.val)));
        Assert.Equal(Enumerable.Range(1, 15).Select(n => ("GETCHAR_" + n, 0)), g.getCharTbl.Select(e => (e.key, e.val)));
        Assert.Equal(new[] { ("SSKILL_0", 0f), ("SSKILL_2", 0f) }, g.skilTbl.Select(e => (e.key, e.val)));
        Assert.Equal((0, 0, 0, 0), (g.point, g.neji, g.addChar, g.SetReview));
        Assert.StartsWith("AD", g._ID);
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
        Assert.Equal((7, 1, 1, 0), (PCon.GetLevel("4"), PCon.GetChar("4"), PCon.GetLevel("16"), PCon.GetChar("16")));
        Assert.Equal((2.5f, 0.5f, 0f), (PCon.GetSkill(0), PCon.GetSkill(2), PCon.GetSkill(1)));
        foreach (var (k, v) in legacyInts) Assert.Equal(v, Prefs.GetInt(k, -1));
        Assert.Equal(2.5f, Prefs.GetFloat("obreak"));
    }

    [Fact]
    public void A_record_already_moved_is_left_alone_and_not_saved()
    {
        using var f = new CoreFixture();
        new PCon().DataMove();
        var before = CoreFixture.StoredText;
        Prefs.SetInt("PPINT", 999);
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
        Assert.Equal(41, g.stageTbl.Count);
        Assert.Equal(1, PCon.GetStage(1));
        Assert.Equal(1, PCon.GetLevel("2")); // the legacy key is absent, so its default level 1 is written
        Assert.Equal(15, g.lvlUpTbl.Count);
    }
}
