/*
 * Writes impossible values into the stored game record with HomeFixture.Edit, then runs the scenes
 * and the PCon calls that read them. Each test looks at both ends: what the player sees is
 * bounded, while HomeFixture.Record still returns the raw number.
 */
using Dravonel.Game.Content;

namespace Dravonel.Game.Tests.Home;

/// <summary>Record values no build writes are read bounded where they are used; the stored record keeps them.</summary>
public class OutOfRangeRecordTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(17)]
    [InlineData(9999)]
    [InlineData(int.MaxValue)]
    public void An_insect_id_the_catalogue_lacks_plays_insect_1_at_home_in_the_shop_and_in_battle(int id)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(5);
        HomeFixture.Edit(g => g.player = id);

        fx.Open("Main");
        fx.Host.RunFrames(30);
        var home = HomeFixture.Find("player")!.GetComponent<SpriteRenderer>()!;
        // Only the start of the sprite's name is compared, so it may go on after the insect's IMG
        // text.
        Assert.StartsWith(Beetles.Text(Beetles.Get("1"), "IMG"), home.sprite!.name);
        fx.Host.Load(ShopScene.Name);
        fx.Host.RunFrames(2);
        GameEntry.PrepareBattle(1);
        fx.Host.Load(BattleScene.Name);
        fx.Host.RunFrames(2);

        Assert.DoesNotContain(fx.Log, l => l.StartsWith("ERROR", StringComparison.Ordinal));
        Assert.Equal(Beetles.Text(Beetles.Get("1"), "IMG"), Stems.PlayerStem());
        Assert.Equal(id, HomeFixture.Record().player); // the stored form keeps what it held
    }

    [Fact]
    public void Negative_balances_show_as_none_and_stay_stored_and_a_full_balance_does_not_wrap()
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(5);
        HomeFixture.Edit(g => { g.point = -500; g.neji = -3; });
        fx.Open("Main");
        fx.Host.RunFrames(2);
        Assert.Equal(("0", "0"), (HomeFixture.Find("points")!.GetComponent<TextMesh>()!.text, HomeFixture.Find("nejis")!.GetComponent<TextMesh>()!.text));
        Assert.Equal((-500, -3), (HomeFixture.Record().point, HomeFixture.Record().neji));

        // Both balances sit just short of an end of the int range. Plain addition of 6667 would
        // wrap the points to a negative number, and adding -5 would wrap the screws to a positive
        // one, so the sums must stop at the ends. GetNeji still returns a negative here: the floor
        // of zero belongs to the labels.
        HomeFixture.Edit(g => { g.point = int.MaxValue - 10; g.neji = int.MinValue + 1; });
        PCon.SetPoint(6667);
        PCon.SetNeji(-5);
        Assert.Equal((int.MaxValue, int.MinValue), (PCon.GetPoint(), PCon.GetNeji()));
    }
}
