using System.Globalization;

namespace Dravonel.Game;

public partial class PCon
{
    /// <summary>
    /// Moves progress kept by older builds under separate store keys into the record, once. Only
    /// old keys that are there are moved (each replaces its value in the record); an absent key
    /// leaves the record's value alone, so a player without old keys keeps every bit of progress.
    /// The old keys are only read, never changed.
    /// </summary>
    public void DataMove()
    {
        var g = new GameInfo().MyLoad();
        if (g.dmvFlg) return;
        for (int n = 1; n <= Beetles.lastIdx; n++)
        {
            var id = n.ToString(CultureInfo.InvariantCulture);
            MoveInt(g, g.lvlUpTbl, key_char + id);
            MoveInt(g, g.getCharTbl, getChar + id);
        }
        if (Prefs.HasKey("PPINT")) g.point = Prefs.GetInt("PPINT", 0);
        if (Prefs.HasKey("NPINT")) g.neji = Prefs.GetInt("NPINT", 0);
        for (int n = 1; n <= 41; n++) MoveInt(g, g.stageTbl, stageKey + n.ToString(CultureInfo.InvariantCulture));
        if (Prefs.HasKey("addchar")) g.addChar = Prefs.GetInt("addchar", 0);
        if (Prefs.HasKey("obreak")) g.Set(g.skilTbl, skillKey + "0", Prefs.GetFloat("obreak", 0f));
        if (Prefs.HasKey(skillKey + "2")) g.Set(g.skilTbl, skillKey + "2", Prefs.GetFloat(skillKey + "2", 0f));
        if (Prefs.HasKey("REVIEW_")) g.SetReview = Prefs.GetInt("REVIEW_", 0);
        g.dmvFlg = true;
        g.MySave();
    }

    private static void MoveInt(GameInfo g, List<GameInfo.kvcls> list, string key)
    {
        if (Prefs.HasKey(key)) g.Set(list, key, Prefs.GetInt(key, 0));
    }
}
