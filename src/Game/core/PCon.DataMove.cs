using System.Globalization;

namespace Dravonel.Game;

public partial class PCon
{
    /// <summary>
    /// Moves progress kept by older builds under separate store keys into the record, once, and
    /// writes every entry of the record's tables: for each key the old key's value where the old
    /// key is there, else the record's own entry where it has one, else the entry's default. So
    /// the tables hold every insect and stage, and a player without old keys keeps all progress.
    /// The old keys are only read, never changed.
    /// </summary>
    public void DataMove()
    {
        var g = new GameInfo().MyLoad();
        if (g.dmvFlg) return;
        for (int n = 1; n <= Beetles.lastIdx; n++)
        {
            var id = n.ToString(CultureInfo.InvariantCulture);
            MoveInt(g, g.lvlUpTbl, key_char + id, 1);
            MoveInt(g, g.getCharTbl, getChar + id, 0);
        }
        if (Prefs.HasKey("PPINT")) g.point = Prefs.GetInt("PPINT", 0);
        if (Prefs.HasKey("NPINT")) g.neji = Prefs.GetInt("NPINT", 0);
        for (int n = 1; n <= 41; n++) MoveInt(g, g.stageTbl, stageKey + n.ToString(CultureInfo.InvariantCulture), 0);
        if (Prefs.HasKey("addchar")) g.addChar = Prefs.GetInt("addchar", 0);
        MoveFloat(g, skillKey + "0", "obreak");
        MoveFloat(g, skillKey + "2", skillKey + "2");
        if (Prefs.HasKey("REVIEW_")) g.SetReview = Prefs.GetInt("REVIEW_", 0);
        g.dmvFlg = true;
        g.MySave();
    }

    private static void MoveInt(GameInfo g, List<GameInfo.kvcls> list, string key, int absent)
    {
        if (Prefs.HasKey(key)) g.Set(list, key, Prefs.GetInt(key, absent));
        else if (!g.ContainsKey(list, key)) g.Set(list, key, absent);
    }

    private static void MoveFloat(GameInfo g, string key, string legacyKey)
    {
        if (Prefs.HasKey(legacyKey)) g.Set(g.skilTbl, key, Prefs.GetFloat(legacyKey, 0f));
        else if (!g.ContainsKey(g.skilTbl, key)) g.Set(g.skilTbl, key, 0f);
    }
}
