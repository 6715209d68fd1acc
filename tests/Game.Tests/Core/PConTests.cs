/*
 * Checks the static getters and setters of PCon against the saved game record. Tests write through
 * the setters, then read back both through the getters and through Stored, which clears the static
 * _LoadGObj and loads again. A value seen through Stored has therefore been saved, not merely held
 * in memory.
 */
namespace Dravonel.Game.Tests.Core;

public class PConTests
{
    private static GameInfo Stored() { GameInfo._LoadGObj = null; return new GameInfo().MyLoad(); }

    [Fact]
    public void Keyed_values_have_their_defaults_when_absent()
    {
        using var f = new CoreFixture();
        // An absent level reads as 1, whereas the other keyed values read as 0.
        Assert.Equal((1, 0, 0, 0, 0f, 0f), (PCon.GetLevel("3"), PCon.GetChar("3"), PCon.GetStage(1), PCon.GetStage(42), PCon.GetSkill(2), PCon.GetBreak()));
    }

    [Fact]
    public void Setters_write_under_their_key_schemes_and_save_at_once()
    {
        using var f = new CoreFixture();
        PCon.LevelUp("3");
        PCon.SetCharFlg("12");
        PCon.SetStage(7, 2);
        PCon.SetSkill(2, 0.5f);
        PCon.SetBreak(1.5f);
        var g = Stored();
        // LevelUp on an absent entry starts from the default 1, so the first call stores 2.
        Assert.Equal(("key_char3", 2), (g.lvlUpTbl.Single().key, g.lvlUpTbl.Single().val));
        Assert.Equal(("GETCHAR_12", 1), (g.getCharTbl.Single().key, g.getCharTbl.Single().val));
        Assert.Equal(("stage7", 2), (g.stageTbl.Single().key, g.stageTbl.Single().val));
        // SetBreak shares skilTbl with the skills and uses the key SSKILL_0, so index 0 is taken.
        // Entries stay in the order they were first written.
        Assert.Equal(new[] { ("SSKILL_2", 0.5f), ("SSKILL_0", 1.5f) }, g.skilTbl.Select(e => (e.key, e.val)));
        Assert.Equal((2, 1, 2, 0.5f, 1.5f), (PCon.GetLevel("3"), PCon.GetChar("12"), PCon.GetStage(7), PCon.GetSkill(2), PCon.GetBreak()));
        Assert.Equal("key_char", PCon.key_char);
    }

    [Fact]
    public void LevelUp_counts_up_from_the_stored_level()
    {
        using var f = new CoreFixture();
        PCon.LevelUp("1");
        PCon.LevelUp("1");
        PCon.LevelUp("1");
        Assert.Equal(4, PCon.GetLevel("1"));
        // The id 10 begins with 1 but keeps its default, so keys are matched whole. Three calls
        // for one id must also leave a single entry, updated in place.
        Assert.Equal(1, PCon.GetLevel("10"));
        Assert.Single(Stored().lvlUpTbl);
    }

    [Theory]
    [InlineData(200, -300, -100)]
    [InlineData(0, 50, 50)]
    [InlineData(-5, -5, -10)]
    public void Balances_are_added_to_never_set(int start, int add, int expected)
    {
        using var f = new CoreFixture();
        // The start value is itself an addition to a fresh balance of 0: 0 + 200 - 300 gives -100.
        // Nothing stops a balance at zero.
        PCon.SetPoint(start);
        PCon.SetNeji(start);
        PCon.SetPoint(add);
        PCon.SetNeji(add);
        Assert.Equal((expected, expected), (PCon.GetPoint(), PCon.GetNeji()));
        Assert.Equal((expected, expected), (Stored().point, Stored().neji));
    }

    [Fact]
    public void Flags_player_and_extra_followers_are_stored()
    {
        using var f = new CoreFixture();
        Assert.Equal((0, 0, 0, 1), (PCon.GetReview(), PCon.GetHelp(), PCon.GetAddChar(), PCon.GetPlayer()));
        PCon.SetReview();
        PCon.SetHelp();
        // SetSetChar is the writer behind addChar, which GetAddChar reads.
        PCon.SetSetChar(1);
        PCon.SetPlayer(13);
        var g = Stored();
        Assert.Equal((1, 1, 1, 13), (g.SetReview, g.SetHelp, g.addChar, g.player));
        Assert.Equal((1, 1, 1, 13), (PCon.GetReview(), PCon.GetHelp(), PCon.GetAddChar(), PCon.GetPlayer()));
    }

    [Fact]
    public void The_chosen_insect_resolves_to_its_catalogue_record()
    {
        using var f = new CoreFixture();
        // No player has been chosen yet, so the default of 1 is resolved.
        Assert.Equal("btl112", PCon.PlayerIMG());
        PCon.SetPlayer(14);
        Assert.Same(Beetles.mData["14"], PCon.PlayerPrm());
        Assert.Equal("kwg106", PCon.PlayerIMG());
        PCon.SetPlayer(17);
        // For an id with no catalogue record the two calls differ: PlayerPrm returns null, while
        // PlayerIMG throws.
        Assert.Null(PCon.PlayerPrm());
        Assert.Throws<KeyNotFoundException>(() => PCon.PlayerIMG());
    }
}
