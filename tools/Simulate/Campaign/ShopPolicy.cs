using System.Globalization;
using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>
/// What the campaign player does in the shop, read from the list on screen as a person reads it.
/// In the tutorial it chooses the one insect listed. Otherwise it weighs every insect it owns or
/// can buy at the level its balance could take it to (within the level cap), against the coming
/// boss's match-up, and buys and chooses the best; then it spends on the cheapest of its insect's
/// next level and the skills that pay on the stages ahead (obstacle breaking while obstacles stand
/// on them, damage cut where tumbleweeds or hazards hit), until nothing worth it can be paid.
/// Every press says why.
/// </summary>
internal static class ShopPolicy
{
    /// <summary>One press: a buy button or a choose button, what it is for and why.</summary>
    internal sealed record Step(string What, string Id, BtnCtrl? Buy, Select? Choose, string Why = "")
    {
        public void Press()
        {
            if (Choose != null) Choose.onClick();
            else Buy?.onClick();
        }
    }

    /// <summary>The insect's strength in a battle at a level: attack × life × speed as the battle sets them.</summary>
    public static double Power(int species, int level)
    {
        var rec = Beetles.Get(Id(species));
        float l = Math.Max(1, level);
        double power = (l / 10f + 1f) * Beetles.Float(rec, "ATK") * Beetles.Float(rec, "LIFE") * l * Math.Max(1f, (l / 100f + 1f) * Beetles.Float(rec, "SP"));
        return Math.Round(power, 4); // insects as strong as each other stay equal, not a rounding error apart
    }

    /// <summary>How much harder the next boss hits the insect than a neutral one (its hits on the boss ignore match-ups).</summary>
    public static double BossHit(int species, int stage)
    {
        int boss = Enumerable.Range(stage, 6).FirstOrDefault(s => s % 5 == 0);
        if (boss == 0 || boss > CampaignPlayer.LastStage) return 1;
        var (_, atk, bug) = MainControl.BossLook(boss, []);
        var rec = Beetles.Get(Id(species));
        return CharMain.AttacKCalc(atk, Beetles.Int(rec, "ATKTYPE"), bug, Beetles.Int(rec, "BUGTYPE"));
    }

    /// <summary>The insect's worth for the stages ahead at a level: its strength, less what the coming boss's match-up takes.</summary>
    public static double Worth(int species, int level, int stage) => Power(species, level) / BossHit(species, stage);

    /// <summary>The level an insect reaches from <paramref name="level"/> with the balances given, within the level cap.</summary>
    public static int Reach(int species, int level, int points, int screws)
    {
        int rare = Beetles.Int(Beetles.Get(Id(species)), "RARE");
        while (!ShopPrice.Capped(level, PCon.GetStage))
        {
            var p = ShopPrice.LevelUp(rare, level);
            if (!p.Affordable(points, screws)) break;
            if (p.InScrews) screws -= p.neji; else points -= p.point;
            level++;
        }
        return level;
    }

    /// <summary>Obstacles stand on stages 1 to 25; tumbleweeds roll on 6 to 15 and hazards fall from 26 on.</summary>
    public static bool BreakPays(int stage) => stage <= 25;
    public static bool CutPays(int stage) => stage is >= 6 and <= 15 or >= 26;

    /// <summary>The next press the policy makes in the open shop, or null when it is done.</summary>
    public static Step? Next(CharEdit shop)
    {
        int tut = new GameInfo().MyLoad().tutflg;
        var entries = shop.btnList.Where(e => e && e.activeInHierarchy && !e.name.EndsWith("_old", StringComparison.Ordinal)).ToList();
        if (CharEdit.TutorialSpecies(tut) is { } only)
            return tut is 1 or 3 && Chooser(entries, only) is { } pick ? new Step("choose", Id(only), null, pick, "the tutorial lists it alone") : null;

        int stage = CampaignPlayer.NextStage(), points = PCon.GetPoint(), screws = PCon.GetNeji();
        int current = PCon.GetPlayer(), level = PCon.GetLevel(Id(current));
        double mine = Worth(current, Reach(current, level, points, screws), stage);
        var buttons = entries.Select(e => EntryParts.Part(e, "Button")).Where(b => b is { activeInHierarchy: true })
            .Select(b => b!.GetComponent<BtnCtrl>()).Where(b => b is { buyFlg: true } && b.Price.Affordable(points, screws)).Select(b => b!).ToList();

        // owned insects at the level their balance reaches; buyable ones from level 1 after their price
        var owned = Enumerable.Range(1, 16).Where(s => s != current && PCon.GetChar(Id(s)) != 0)
            .Select(s => (s, reach: Reach(s, PCon.GetLevel(Id(s)), points, screws), buy: (BtnCtrl?)null));
        var forSale = buttons.Where(b => b.tp is 2 or 3 && int.TryParse(b.id, CultureInfo.InvariantCulture, out _))
            .Select(b => (s: int.Parse(b.id, CultureInfo.InvariantCulture), reach: Reach(int.Parse(b.id, CultureInfo.InvariantCulture), 1,
                points - (b.Price.InScrews ? 0 : b.Price.point), screws - (b.Price.InScrews ? b.Price.neji : 0)), buy: (BtnCtrl?)b));
        var best = owned.Concat(forSale).Select(c => (c.s, c.reach, c.buy, worth: Worth(c.s, c.reach, stage)))
            .OrderByDescending(c => c.worth).ThenBy(c => c.s).FirstOrDefault();
        if (best.s != 0 && best.worth > mine * 1.0001)
        {
            string why = string.Create(CultureInfo.InvariantCulture,
                $"at level {best.reach} it is worth {best.worth / mine:0.00}x insect {current} at the level {current} could reach (next boss hits it x{BossHit(best.s, stage):0.00})");
            if (best.buy != null) return new Step("buy", Id(best.s), best.buy, null, why);
            if (Chooser(entries, best.s) is { } choose) return new Step("choose", Id(best.s), null, choose, why);
        }

        var spend = buttons.Where(b => b.tp is 0 or 1 && (b.id == Id(current) || (b.id == BtnCtrl.BreakId && BreakPays(stage)) || (b.id == BtnCtrl.DMCutId && CutPays(stage))))
            .OrderBy(b => Share(b.Price)).ThenBy(b => b.id, StringComparer.Ordinal).FirstOrDefault();
        if (spend == null) return null;
        string reason = spend.id == Id(current) ? $"the cheapest for its balance; level {level} to {level + 1}"
            : spend.id == BtnCtrl.BreakId ? $"obstacles stand on stage {stage}" : $"tumbleweeds or hazards hit on stage {stage}";
        return new Step(spend.id == Id(current) ? "level" : "skill", spend.id, spend, null, reason);
    }

    /// <summary>Presses until the policy is done (at most <paramref name="most"/> presses); the presses made.</summary>
    public static List<Step> Spend(CharEdit shop, HeadlessHost host, int most = 200)
    {
        var made = new List<Step>();
        while (made.Count < most && Next(shop) is { } step)
        {
            step.Press();
            made.Add(step);
            host.RunFrames(1); // the old list goes at the frame's end
        }
        return made;
    }

    /// <summary>The screws the policy wants to keep for its next screw-priced buy on the stages ahead.</summary>
    public static int ScrewsWanted()
    {
        int stage = CampaignPlayer.NextStage(), current = PCon.GetPlayer(), level = PCon.GetLevel(Id(current));
        var wants = new List<ShopPrice> { ShopPrice.LevelUp(Beetles.Int(Beetles.Get(Id(current)), "RARE"), (level + 9) / 10 * 10) };
        if (BreakPays(stage)) wants.Add(ShopPrice.Skill((int)PCon.GetBreak() + ((int)PCon.GetBreak() % 2 == 0 ? 0 : 1)));
        if (CutPays(stage)) wants.Add(ShopPrice.Skill((int)PCon.GetSkill(2) + ((int)PCon.GetSkill(2) % 2 == 0 ? 0 : 1)));
        return wants.Where(p => p.InScrews && p.neji > 0).Select(p => p.neji).DefaultIfEmpty(0).Min();
    }

    /// <summary>The part of its own balance a price takes.</summary>
    private static double Share(ShopPrice p) => (double)p.Amount / Math.Max(1, p.InScrews ? PCon.GetNeji() : PCon.GetPoint());

    private static Select? Chooser(List<GameObject> entries, int species)
    {
        foreach (var e in entries)
            if (EntryParts.Part(e, "selectBtn") is { activeSelf: true } b && b.GetComponent<Select>() is { } s && s.id == species) return s;
        return null;
    }

    private static string Id(int species) => species.ToString(CultureInfo.InvariantCulture);
}
