using System.Globalization;

namespace Dravonel.Game;

public partial class PCon
{
    /// <summary>
    /// Moves progress kept by older builds under separate store keys into the record, once.
    /// The old keys are only read, never changed.
    /// </summary>
    public void DataMove()
    {
        var g = new GameInfo().MyLoad();
        if (g.dmvFlg) return;
        for (int n = 1; n <= Beetles.lastIdx; n++)
        {
            var id = n.ToString(CultureInfo.InvariantCulture);
            g.Set(g.lvlUpTbl, key_char + id, Prefs.GetInt(key_char + id, 1));
            g.Set(g.getCharTbl, getChar + id, Prefs.GetInt(getChar + id, 0));
        }
        // the old balances replace whatever the record holds
        g.point = Prefs.GetInt("PPINT", 0);
        g.neji = Prefs.GetInt("NPINT", 0);
        for (int n = 1; n <= 41; n++)
        {
            var key = stageKey + n.ToString(CultureInfo.InvariantCulture);
            g.Set(g.stageTbl, key, Prefs.GetInt(key, 0));
        }
        g.addChar = Prefs.GetInt("addchar", 0);
        g.Set(g.skilTbl, skillKey + "0", Prefs.GetFloat("obreak", 0f));
        g.Set(g.skilTbl, skillKey + "2", Prefs.GetFloat(skillKey + "2", 0f));
        g.SetReview = Prefs.GetInt("REVIEW_", 0);
        g.dmvFlg = true;
        g.MySave();
    }
}
