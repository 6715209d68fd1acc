/*
 * Walks one player's path across scenes: tapping the hut on the home map, buying, levelling and
 * choosing species 2 in the shop, going back, and starting a battle led by it. Each stage relies
 * on what the one before it stored.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Prep;

public class ShopJourneyTests
{
    [Fact]
    public void From_the_home_map_the_hut_opens_the_shop_and_what_is_bought_and_chosen_leads_the_next_battle()
    {
        using var f = new ShopFixture();
        f.Record(g => { g.point = 50_000; g.neji = 100; g.SetHelp = 1; g.tutflg = 10; });
        f.Host.Load("Main");
        f.Host.RunFrames(2);
        f.Host.Tap(GameObject.Find("house")!);
        f.Host.RunFrames(1);
        Assert.Equal(CharEdit.SceneName, f.Host.Scene.name);

        // The same button buys the species first and levels it up once it is owned, so the second
        // click has a different price.
        f.Click(f.Buy("2").gameObject);                               // buy: 2 x 2000 points
        f.Click(f.Buy("2").gameObject);                               // level 1 -> 2: 2 x 1 x 1000 points
        f.Click(EntryParts.Part(f.Entry("2"), "selectBtn")!);
        Assert.Equal((50_000 - 4000 - 2000, 1, 2, 2), (PCon.GetPoint(), PCon.GetChar("2"), PCon.GetLevel("2"), PCon.GetPlayer()));

        GameObject.Find("LeftButton")!.GetComponent<Button>()!.Click();
        f.Host.RunFrames(1);
        Assert.Equal("Main", f.Host.Scene.name);

        GameEntry.PrepareBattle(1);
        f.Host.Load(BattleScene.Name);
        f.Host.RunSteps(2);
        var leader = GameObject.Find("player")!.GetComponent<CharMain>()!;
        // Life is multiplied by the level, so level 2 doubles the base value.
        Assert.Equal(Beetles.Float(Beetles.Get("2"), "LIFE") * 2f, leader.life, 4);
    }
}
