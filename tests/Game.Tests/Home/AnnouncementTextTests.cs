using System.Text.RegularExpressions;
using Dravonel.Game.Tests.Core;

namespace Dravonel.Game.Tests.Home;

/// <summary>What the map's announcements say is what the game then does.</summary>
public partial class AnnouncementTextTests
{
    [GeneratedRegex(@"\d+")]
    private static partial Regex Number();

    /// <summary>The highest level the shop lets an insect reach once stages 1 to <paramref name="open"/> are open.</summary>
    private static int ShopCap(int open)
    {
        int level = 1;
        while (level < 1000 && !ShopPrice.Capped(level, s => s <= open ? 2 : 0)) level++;
        return level;
    }

    [Theory]
    // panel, the stage whose opening queues it (after the win before it)
    [InlineData("Stage/LVL2030", 6, "English")]
    [InlineData("Stage/LVL2030", 6, "Japanese")]
    [InlineData("Stage/LVL2535", 16, "English")]
    [InlineData("Stage/LVL2535", 16, "Japanese")]
    [InlineData("Stage/LVL3545", 26, "Japanese")]
    [InlineData("Stage/LVL3545", 26, "English")]
    public void A_level_announcement_names_the_cap_the_shop_then_applies(string panel, int opened, string language)
    {
        using var fx = new CoreFixture(language, gameAssets: true);
        var (_, code, builtIn) = Content.AlertPanels.All.Single(a => a.path == panel);
        int cap = ShopCap(opened);
        Assert.Equal(cap.ToString(System.Globalization.CultureInfo.InvariantCulture), Assert.Single(Number().Matches(Com.Msg(code, builtIn))).Value);
        Assert.Equal(cap.ToString(System.Globalization.CultureInfo.InvariantCulture), Assert.Single(Number().Matches(builtIn)).Value);
    }

    [Theory]
    // days a bonus was given before today, the code of the panel's text
    [InlineData(0, "AlertLoginBonusFirst")]
    [InlineData(1, "AlertLoginBonus")]
    [InlineData(7, "AlertLoginBonus")]
    public void The_daily_bonus_welcomes_back_only_a_player_who_had_one_before(int daysBefore, string code)
    {
        using var fx = new HomeFixture();
        HomeFixture.Progress(3);
        HomeFixture.Edit(g => { g.loginDate = daysBefore == 0 ? "" : "20261223"; g.playcnt = daysBefore; });
        fx.Open();
        var text = HomeFixture.Find(AlertControl.ActiveName)!.transform.Find("NoticeBack/NoticeCard/NoticeText")!.gameObject.GetComponent<Text>()!.text;
        Assert.Equal(Com.Msg(code, "(missing)"), text);
        Assert.Equal(daysBefore > 0, text.Contains("back", StringComparison.OrdinalIgnoreCase));
    }
}
