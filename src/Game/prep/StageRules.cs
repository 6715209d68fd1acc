/*
 * Fills the hashtable that describes one enemy slot: its insect, followers (CNT), attack, life
 * and, from stage 6, OBREAK and sometimes DMCUT. Apply chooses the rule by stage number and hands
 * the first three stages to Early and stages 26 to 40 to Volcano. Insects are set through
 * BattleStartBtn.BugSet. The random parts are drawn from Rng through Between, Pick and R, so two
 * slots of one stage can differ.
 */
using System.Collections;

namespace Dravonel.Game;

/// <summary>Per-stage rules of the enemy roster: pictures by type and element, followers and values.</summary>
public static class StageRules
{
    // Stages 6 to 15: lowest and highest starting followers, base attack and base life.
    private static readonly (int lo, int hi, float atk, float life)[] Forest =
    [
        (1, 4, 2f, 10f), (2, 4, 2.2f, 15f), (2, 4, 2.3f, 15f), (3, 4, 2.4f, 20f), (3, 5, 2.5f, 30f),
        (3, 5, 2.5f, 30f), (3, 5, 2.6f, 30f), (3, 5, 2.7f, 35f), (3, 5, 2.8f, 35f), (3, 5, 2.9f, 40f),
    ];
    /// <summary>
    /// Read as [st - 10001], like ExtraLife below, so both need five entries; stage 10003 has base
    /// attack 8 and base life 350.
    /// </summary>
    private static readonly float[] ExtraAtk = [6f, 7f, 8f, 9f, 10f];
    private static readonly float[] ExtraLife = [200f, 300f, 350f, 400f, 500f];

    /// <summary>Whether a stage ends with a boss fight.</summary>
    public static bool IsBossStage(int st)
        => st is 5 or 10 or 15 or 20 or 25 or 30 or 35 or 40 || st is >= 10001 and <= 10005;

    /// <summary>Fills slot <paramref name="n"/>'s record for stage <paramref name="st"/>.</summary>
    public static void Apply(int st, int n, Hashtable t)
    {
        // Only stages 1 to 4 treat the first two slots differently; later stages draw each slot by
        // the same rule.
        bool front = n <= 2;
        switch (st)
        {
            case 1: Early(t, front ? 1 : 2, 0, 0.7f); break;
            case 2: Early(t, front ? 2 : 3, 0, 0.8f); break;
            case 3: Early(t, front ? 3 : 1, front ? 3 : 1, 0.8f); break;
            case 4:
                if (front) BattleStartBtn.BugSet(t, 1, 1); else BattleStartBtn.BugSet(t, 2, Between(0, 3));
                t["CNT"] = Between(0, 1); t["ATK"] = 1; t["LIFE"] = 5;
                break;
            case 5:
                BattleStartBtn.BugSet(t, 2, Between(0, 3));
                t["CNT"] = Between(1, 4); t["ATK"] = 2; t["LIFE"] = 10;
                break;
            case >= 6 and <= 15:
            {
                int type = Between(1, 3);
                BattleStartBtn.BugSet(t, type, Pick(1, 3, 2));
                var row = Forest[st - 6];
                // Stage 6 reads row 0: 1 to 4 followers, attack from 2 to 3 and life from 10 to
                // 11.
                t["CNT"] = Between(row.lo, row.hi); t["ATK"] = row.atk + R(); t["LIFE"] = row.life + R(); t["OBREAK"] = 1;
                break;
            }
            case >= 16 and <= 25:
            {
                // k runs from 1 to 10 and is divided as a whole number. Stage 16 (k = 1) has 4 to
                // 7 followers, attack 3 and life 48; stage 25 (k = 10) has 9 to 12, attack 4 and
                // life 75.
                int k = st - 15;
                int type = Between(1, 3);
                BattleStartBtn.BugSet(t, type, Pick(3, 1, 2));
                t["CNT"] = Between(k / 2 + 4, k / 2 + 7); t["ATK"] = (float)(3 + k / 10); t["LIFE"] = 3 * st; t["OBREAK"] = 1;
                break;
            }
            case >= 26 and <= 40: Volcano(st, t); break;
            case >= 10001 and <= 10005:
                // No BugSet call here: these stages leave the insect in the record as it was.
                t["CNT"] = Between(5, 9); t["ATK"] = ExtraAtk[st - 10001] + R(); t["LIFE"] = ExtraLife[st - 10001] + R();
                t["OBREAK"] = 9; t["DMCUT"] = 9;
                break;
        }
        // Sets the flag for a boss stage and leaves it alone otherwise; nothing in this class
        // clears it.
        if (IsBossStage(st)) MainControl.bossFlg = true;
    }

    private static void Early(Hashtable t, int type, int element, float value)
    {
        BattleStartBtn.BugSet(t, type, element);
        t["CNT"] = 0; t["ATK"] = value; t["LIFE"] = value;
    }

    private static void Volcano(int st, Hashtable t)
    {
        // k runs from 1 to 15. Stage 26 (k = 1) gives u = 0, 9 to 12 followers, attack 4.1, life
        // 85.4 and level 2; stage 40 (k = 15) gives u = 10, 19 to 22 followers, attack 5.5, life
        // 161 and level 9.
        int k = st - 25;
        int type = Pick(1, 2, 3);
        BattleStartBtn.BugSet(t, type, Pick(2, 1, 3));
        // Type 2 is the usual one in stages 31 to 35 and type 3 from 36 on. These stages make a
        // second round of draws, so they use up more of Rng than stages 26 to 30.
        if (st is >= 31 and <= 35) { type = Pick(2, 1, 3); BattleStartBtn.BugSet(t, type, Pick(2, 1, 3)); }
        else if (st >= 36) { type = Pick(3, 2, 1); BattleStartBtn.BugSet(t, type, Pick(2, 1, 3)); }
        int u = (int)(k / 1.5f);
        t["CNT"] = Between(u + 9, u + 12);
        t["ATK"] = k / 10f + 4f;
        t["LIFE"] = 80f + 5.4f * k;
        int level = (int)(2f + 0.5f * k);
        t["OBREAK"] = level; t["DMCUT"] = level;
    }

    /// <summary>Eight times in ten the usual value, else one of the two others (0 → first, 1 → second).</summary>
    private static int Pick(int usual, int other0, int other1)
        => Rng.Range(0, 10) < 8 ? usual : Rng.Range(0, 2) == 0 ? other0 : other1;

    /// <summary>A whole number from lo to hi, both included.</summary>
    private static int Between(int lo, int hi) => Rng.Range(lo, hi + 1);

    private static float R() => Rng.Range(0f, 1f);
}
