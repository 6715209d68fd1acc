/*
 * Covers what the shop lists, what choosing an insect changes and where the back button leads. The
 * save is set up through the fixture and PCon before the shop opens, clicks go to the entries' own
 * buttons, and results are read from the entries, the stored record or the next scene. One test
 * goes on into a battle to see that the choice and the bought level reach the player object.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Prep;

public class ShopChooseTests
{
    [Fact]
    public void Choosing_a_levelled_species_makes_it_the_next_battles_leader_with_its_new_values()
    {
        using var f = new ShopFixture();
        f.Record(g => { g.point = 100_000; g.neji = 1000; });
        PCon.SetCharFlg("1"); // the home scene gives every player the first beetle
        PCon.SetCharFlg("4");
        f.Open();
        f.Click(f.Buy("4").gameObject); // level 1 -> 2 for 3 x 1 x 1000 points
        var select = EntryParts.Part(f.Entry("4"), "selectBtn")!;
        f.Click(select);
        Assert.Equal(4, PCon.GetPlayer());
        // Looked up again after the click, so the checks read the entry as the list holds it now
        // and not one fetched before the choice.
        var entry = f.Entry("4");
        Assert.True(EntryParts.Shown(entry, "SelectTxt"));
        Assert.False(EntryParts.Shown(entry, "goimg"));
        Assert.True(EntryParts.Shown(f.Entry("1"), "goimg"));
        Assert.False(EntryParts.Shown(f.Entry("1"), "SelectTxt"));
        // The chosen entry is marked "0" in bugTbl, the owned one that can still be chosen "1".
        Assert.Equal(("0", "1"), (f.Shop.bugTbl[entry], f.Shop.bugTbl[f.Entry("1")]));

        GameEntry.PrepareBattle(1);
        f.Host.Load(BattleScene.Name);
        f.Host.RunSteps(2);
        var leader = GameObject.Find("player")!.GetComponent<CharMain>()!;
        var rec = Beetles.Get("4")!;
        // At level 2 the attack factor is 2 / 10 + 1 = 1.2 and the life factor is 2, each applied
        // to the species' base value. The last argument is the number of decimals compared.
        Assert.Equal((2f / 10f + 1f) * Beetles.Float(rec, "ATK"), leader.atack, 4);
        Assert.Equal(Beetles.Float(rec, "LIFE") * 2f, leader.life, 4);
        Assert.Equal(Beetles.Int(rec, "ATKTYPE"), leader.atkType);
    }

    [Fact]
    public void The_list_shows_skills_first_then_every_species_in_the_shop_order()
    {
        using var f = new ShopFixture();
        PCon.SetBreak(1);
        PCon.SetSkill(2, 1);
        f.Open();
        Assert.Equal(["NodeSkill1", "NodeSkill2"], f.Shop.btnList.Take(2).Select(e => e.name));
        // Listed leaves the skill entries out: it has to equal the species order alone while
        // btnList starts with two skills.
        Assert.Equal(CharEdit.SpeciesOrder.Select(i => i.ToString(System.Globalization.CultureInfo.InvariantCulture)), f.Listed());
        var beetle = f.Entry("1");
        Assert.Equal(("Beetle", "カブトムシ", "An ordinary beetle", "LV.1"),
            (EntryParts.TextOf(beetle, "name"), EntryParts.TextOf(beetle, "namej"), EntryParts.TextOf(beetle, "comment"), EntryParts.TextOf(beetle, "lvl")));
        var hercules = f.Entry("8"); // rarity 6, fire, rhinoceros beetle
        // Stars add up to the rarity, so rarity 6 shows star2 through star6, while the first
        // beetle further down does not show even star2.
        Assert.All(new[] { "star2", "star3", "star4", "star5", "star6", "iceel_fir", "iceel_btl" }, n => Assert.True(EntryParts.Shown(hercules, n), n));
        Assert.All(new[] { "iceel_thn", "iceel_wt", "iceel_stg", "iceel_btf" }, n => Assert.False(EntryParts.Shown(hercules, n), n));
        var alexandrae = f.Entry("13"); // thunder butterfly
        Assert.Equal((true, true, false), (EntryParts.Shown(alexandrae, "iceel_thn"), EntryParts.Shown(alexandrae, "iceel_btf"), EntryParts.Shown(alexandrae, "iceel_btl")));
        Assert.False(EntryParts.Shown(beetle, "star2"));
    }

    [Theory]
    [InlineData(0, 16)]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 1)]
    [InlineData(5, 16)]
    public void Tutorial_steps_list_one_species(int tutflg, int count)
    {
        using var f = new ShopFixture();
        f.Record(g => g.tutflg = tutflg);
        f.Open();
        var listed = f.Listed();
        Assert.Equal(count, listed.Length);
        // Steps 1 and 2 offer species 16, steps 3 and 4 species 10. Outside them, at 0 and 5, all
        // 16 species are listed.
        if (count == 1) Assert.Equal(tutflg <= 2 ? "16" : "10", listed[0]);
    }

    [Theory]
    [InlineData(1, 2, "16")]
    [InlineData(3, 4, "10")]
    public void Choosing_in_a_tutorial_step_moves_it_on_and_points_at_the_back_button_once(int step, int next, string id)
    {
        using var f = new ShopFixture();
        f.Record(g => g.tutflg = step);
        PCon.SetCharFlg(id);
        f.Open();
        var entry = f.Entry(id);
        Assert.True(EntryParts.Shown(entry, "tutoyajiimg"));
        Assert.False(EntryParts.Shown(entry, "Button"));
        f.Click(EntryParts.Part(entry, "selectBtn")!);
        // Loaded afresh, so the new step must have been saved and not merely changed in memory.
        Assert.Equal(next, new GameInfo().MyLoad().tutflg);
        Assert.False(EntryParts.Shown(f.Entry(id), "tutoyajiimg"));
        // Two more rounds of Init would pile up arrows and comment boxes if each round added its
        // own without regard to those already there.
        f.Shop.Init();
        f.Shop.Init();
        f.Host.RunFrames(1);
        // The bare o in the condition leaves out objects that are already destroyed but still in
        // the list.
        Assert.Single(f.Host.Scene.Objects, o => o && o.name == "tutyajibs2");
        Assert.Single(f.Host.Scene.Objects, o => o && o.name == "AlertComment");
        Assert.Equal(Com.Msg("CHEDCOM1", CharEdit.CommentDefault), EntryParts.TextOf(GameObject.Find("AlertComment")!, "alertcomTxt"));
    }

    [Theory]
    [InlineData("", "Main")]
    [InlineData("ShopTestHome", "ShopTestHome")]
    public void The_back_button_returns_to_the_home_scene_that_opened_the_shop(string nowScene, string expected)
    {
        using var f = new ShopFixture();
        // An empty builder is enough, as the test reads only which scene was asked for and runs no
        // frame after the click.
        SceneManager.Register("ShopTestHome", _ => { });
        if (!SceneManager.Has("Main")) SceneManager.Register("Main", _ => { }); // until the home scene exists
        // With an empty name the shop falls back to "Main"; otherwise it returns to the scene
        // named here.
        main.NowScene = nowScene;
        f.Open();
        GameObject.Find("LeftButton")!.GetComponent<Button>()!.Click();
        Assert.Equal(expected, SceneManager.PendingScene);
    }
}
