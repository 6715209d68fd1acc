using System.Globalization;
using Dravonel.Game;

namespace Dravonel.Simulate;

/// <summary>
/// What the campaign player does in the shop, read from the list on screen as a person reads it:
/// in the tutorial it chooses the one insect listed; otherwise it chooses the strongest insect it
/// owns, buys an insect stronger than its own when it can pay, and then spends on the cheapest of
/// its own insect's next level, obstacle breaking and damage cut (cheapest for the balance it is
/// paid from), until nothing shown can be paid.
/// </summary>
internal static class ShopPolicy
{
    /// <summary>One press: a buy button or a choose button, and what it is for.</summary>
    internal sealed record Step(string What, string Id, BtnCtrl? Buy, Select? Choose)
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
        var rec = Beetles.Get(species.ToString(CultureInfo.InvariantCulture));
        float l = Math.Max(1, level);
        double power = (l / 10f + 1f) * Beetles.Float(rec, "ATK") * Beetles.Float(rec, "LIFE") * l * Math.Max(1f, (l / 100f + 1f) * Beetles.Float(rec, "SP"));
        return Math.Round(power, 4); // insects as strong as each other stay equal, not a rounding error apart

    }

    /// <summary>The next press the policy makes in the open shop, or null when it is done.</summary>
    public static Step? Next(CharEdit shop)
    {
        int tut = new GameInfo().MyLoad().tutflg;
        var entries = shop.btnList.Where(e => e && e.activeInHierarchy && !e.name.EndsWith("_old", StringComparison.Ordinal)).ToList();
        if (CharEdit.TutorialSpecies(tut) is { } only)
            return tut is 1 or 3 && Chooser(entries, only) is { } pick ? new Step("choose", Id(only), null, pick) : null;

        int current = PCon.GetPlayer();
        double mine = Power(current, PCon.GetLevel(Id(current)));
        var owned = Enumerable.Range(1, 16).Where(s => PCon.GetChar(Id(s)) != 0).ToList();
        int best = owned.OrderByDescending(s => Power(s, PCon.GetLevel(Id(s)))).ThenBy(s => s).FirstOrDefault(current);
        if (best != current && Power(best, PCon.GetLevel(Id(best))) > mine && Chooser(entries, best) is { } choose)
            return new Step("choose", Id(best), null, choose);

        var buttons = entries.Select(e => EntryParts.Part(e, "Button")).Where(b => b is { activeInHierarchy: true })
            .Select(b => b!.GetComponent<BtnCtrl>()).Where(b => b is { buyFlg: true } && b.Price.Affordable(PCon.GetPoint(), PCon.GetNeji())).Select(b => b!).ToList();
        var stronger = buttons.Where(b => b.tp is 2 or 3 && int.TryParse(b.id, CultureInfo.InvariantCulture, out int s) && Power(s, 1) > mine)
            .OrderByDescending(b => Power(int.Parse(b.id, CultureInfo.InvariantCulture), 1)).ThenBy(b => int.Parse(b.id, CultureInfo.InvariantCulture)).FirstOrDefault();
        if (stronger != null) return new Step("buy", stronger.id, stronger, null);

        var spend = buttons.Where(b => b.tp is 0 or 1 && (b.id == Id(current) || b.id is BtnCtrl.BreakId or BtnCtrl.DMCutId))
            .OrderBy(b => Share(b.Price)).ThenBy(b => b.id, StringComparer.Ordinal).FirstOrDefault();
        return spend == null ? null : new Step(spend.id == Id(current) ? "level" : "skill", spend.id, spend, null);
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
