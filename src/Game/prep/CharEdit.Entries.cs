/*
 * Fills one card of the shop list per species, from its beetle record and the player's saved
 * progress. Init calls in here for each species it lists, after clearing the card list and the
 * choosable table, and passes the balances that decide whether a price can be paid. Each card gets
 * its texts, face, value bars and icons first, then ends as a level-up offer, a purchase offer or
 * a lock naming the stage to clear. The cursor code later reads the choosable table and the buy
 * button's active state.
 */
using System.Globalization;
using static Dravonel.Game.EntryParts;

namespace Dravonel.Game;

public partial class CharEdit
{
    /// <summary>Width of the value bars' track: a bar longer than this is drawn full.</summary>
    public const float BarTrack = 100f;

    /// <summary>The built-in comments "Kb1" to "Kb16".</summary>
    public static readonly string[] Comments =
    [
        "Ordinary beetle", "A little physical strength", "There is a little speed", "Well-balanced beetle",
        "High attack and physical strength", "Has outstanding physical strength", "High attack and physical strength",
        "High attack power and speed", "High physical strength, speed and attack power", "Water, speed type!",
        "Get the stage clear!", "High speed, good balance butterfly type", "High speed, attack power is attractive!",
        "Overwhelming attack power!", "Stag golden!", "Normal stag",
    ];

    /// <summary>
    /// Needs an id from 1 to 16 and must run after Init has reset bugTbl and btnList, since it adds
    /// to both.
    /// </summary>
    private void SpeciesEntry(int id, int points, int screws)
    {
        string key = id.ToString(CultureInfo.InvariantCulture);
        var rec = Beetles.Get(key);
        // The record is checked first because NewEntry also appends to btnList; an unknown species
        // must not leave a blank card there.
        var entry = rec == null ? null : NewEntry("Layout/Node");
        if (entry == null || rec == null) return;
        bool owned = PCon.GetChar(key) != 0;
        bool current = PCon.PlayedId() == key;
        int level = PCon.GetLevel(key), rare = Beetles.Int(rec, "RARE");
        SetText(entry, "name", Beetles.Text(rec, "NAME"));
        SetText(entry, "namej", Beetles.Text(rec, "NAMEJ"));
        var select = Part(entry, "selectBtn");
        if (current) Show(entry, "goimg", false);
        else Show(entry, "SelectTxt", false);
        // Ids start at 1 and the array at 0, so species 16 reads Comments[15]. The fallback is
        // evaluated on every call, even when a "Kb" text exists.
        SetText(entry, "comment", Com.Msg("Kb" + key, Comments[id - 1]));
        var face = Part(entry, "face");
        if (face?.GetComponent<Image>() is { } faceImg) faceImg.sprite = LoadSprite("Face/" + Beetles.Text(rec, "IMG"));
        // "1" is what lets NodeActive show the choose hint and JoyconRight_A choose the card.
        if (owned) bugTbl[entry] = current ? "0" : "1";
        else
        {
            Tint(face, new Platform.Color(0f, 0f, 0f, 1f));
            Show(entry, "faceq", true);
            select?.SetActive(false);
            Show(entry, "goimg", false);
            bugTbl[entry] = "0";
        }
        SetText(entry, "lvl", "LV." + level.ToString(CultureInfo.InvariantCulture));
        Bars(entry, rec, level);
        // Rarity 3 shows star2 and star3 and hides star4 to star6.
        for (int s = 2; s <= 6; s++) Show(entry, "star" + s.ToString(CultureInfo.InvariantCulture), rare >= s);
        Icons(entry, rec);
        if (select?.GetComponent<Select>() is { } sel) sel.id = id;
        var button = Part(entry, "Button");
        var b = button?.GetComponent<BtnCtrl>();
        // Set before any branch hides the button, because NoteBought and Replay find a card by
        // this id, even one that has just reached its level cap.
        if (b != null) { b.id = key; b.gm = entry; }
        if (button == null || b == null) return;
        if (owned)
        {
            // A positive cap is the stage that must be cleared before the next level; hiding the
            // button also stops the X key and its hint.
            if (ShopPrice.CapStage(level, PCon.GetStage) is > 0 and int cap) { button.SetActive(false); LockText(entry, cap); return; }
            Show(entry, "LOCK", false);
            Price(button, b, ShopPrice.LevelUp(rare, level), points, screws);
        }
        else if (Beetles.IsStageReward(rec))
        {
            button.SetActive(false);
            // A reward species absent from EarnedAfter passes 0, which hides the lock text.
            LockText(entry, EarnedAfter.TryGetValue(id, out int stage) ? stage : 0);
        }
        else
        {
            Show(entry, "LOCK", false);
            Price(button, b, ShopPrice.Purchase(rare), points, screws);
        }
    }

    /// <summary>The stage whose first win brings each species earned by clearing stages.</summary>
    public static readonly IReadOnlyDictionary<int, int> EarnedAfter = new Dictionary<int, int> { [16] = 1, [10] = 2, [11] = 10 };

    /// <summary>Under the lock: which stage to clear to open it.</summary>
    private static void LockText(GameObject entry, int stage)
    {
        if (stage > 0) SetText(entry, "lockTxt", Com.MsgFormat("ShopClear", "Clear stage {0}", stage));
        else Show(entry, "lockTxt", false);
    }

    /// <summary>The three value bars and their level extensions, all starting at the track's left end.</summary>
    public static (float atk, float atkLvl, float life, float lifeLvl, float sp, float spLvl) BarWidths(System.Collections.Hashtable rec, int level)
    {
        float atk = Beetles.Float(rec, "ATK"), life = Beetles.Float(rec, "LIFE"), sp = Beetles.Float(rec, "SP");
        // Attack and life gain a tenth of their base per level, speed only a hundredth: base 5 at
        // level 3 gives 50 and 65 for attack, but 50 and 51.5 for speed.
        return (atk * 10, (atk + atk * level / 10f) * 10, life * 10, (life + life * level / 10f) * 10, sp * 10, (sp + sp * level / 100f) * 10);
    }

    private static void Bars(GameObject entry, System.Collections.Hashtable rec, int level)
    {
        var w = BarWidths(rec, level);
        Bar(entry, "atkbar", w.atk); Bar(entry, "atkbarlvl", w.atkLvl);
        Bar(entry, "lifebar", w.life); Bar(entry, "lifebarlvl", w.lifeLvl);
        Bar(entry, "spbar", w.sp); Bar(entry, "spbarlvl", w.spLvl);
    }

    /// <summary>Sizes a bar 9 high and puts its left end at the track's left end.</summary>
    public static void Bar(GameObject entry, string name, float width)
    {
        if (Part(entry, name) is not { } bar || bar.GetComponent<UIRect>() is not { } r) return;
        float w = Math.Min(width, BarTrack);
        r.size = new Vector2(w, 9f);
        var p = bar.transform.localPosition;
        // Shifts a centred bar left by half the missing width: 60 wide gives x = -20, so its left
        // end is at -50, as for a full bar.
        bar.transform.localPosition = new Vector3((BarTrack - w) * -0.5f, p.Y, 0f);
    }

    private static void Icons(GameObject entry, System.Collections.Hashtable rec)
    {
        // All icons go off first, so a type without a case below shows none.
        foreach (var n in new[] { "iceel_fir", "iceel_thn", "iceel_wt", "iceel_btl", "iceel_stg", "iceel_btf" }) Show(entry, n, false);
        switch (Beetles.Text(rec, "ATKTYPE"))
        {
            case "1": Show(entry, "iceel_fir", true); break;
            case "2": Show(entry, "iceel_thn", true); break;
            case "3": Show(entry, "iceel_wt", true); break;
        }
        switch (Beetles.Text(rec, "BUGTYPE"))
        {
            case "1": Show(entry, "iceel_btl", true); break;
            case "2": Show(entry, "iceel_stg", true); break;
            case "3": Show(entry, "iceel_btf", true); break;
        }
    }
}
