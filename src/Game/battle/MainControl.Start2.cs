/*
 * Fills the placed leaders with values and completes the battle's field. The player comes first,
 * since each enemy's marker is tinted against the player's types. Enemies take their values from
 * BattleStartBtn.enemyTbl, keyed 1 to 7, which RandomRoster fills when it is empty. Slimes, the
 * player's followers, border, obstacles and volcanoes follow, and Music closes because it may
 * change babyCount.
 */
using System.Collections;

namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>Second half of the set-up: leaders' values, followers, slimes, border, obstacles, music.</summary>
    public void Start2()
    {
        Player = GameObject.Find("player");
        Counter = GameObject.Find("Counter");
        playCM = Player?.GetComponent<CharMain>();
        if (Player != null) enemyList.Add(Player);
        if (playCM != null) PlayerValues(playCM);
        if (BattleStartBtn.enemyTbl.Count == 0) RandomRoster();
        for (int n = 1; n <= 7; n++)
        {
            var enemy = GameObject.Find("enemy" + n);
            // A leader without a roster entry is skipped whole: it keeps its prefab's values and
            // does not join enemyList.
            if (enemy == null || !BattleStartBtn.enemyTbl.TryGetValue(n, out var entry)) continue;
            EnemyValues(enemy, entry);
        }
        for (int i = 0; i < babyCount; i++) AddSlime();
        EngineObject.Instantiate("Layout/DummyObject");
        // a damaged record's count must not create followers until memory runs out
        if (Player != null) for (int i = Math.Clamp(PCon.GetAddChar(), 0, GameInfo.MaxAddChar); i > 0; i--) AddFollower(Player);
        if (FieldEdge.HasTrees(stage)) BattleField.Border(stage, jimen);
        FieldEdge.Apply(stage, jimen, width, height, Player?.layer ?? BattleLayers.FirstHorde);
        BattleField.Obstacles(stage, syocnt);
        BattleHazards.Volcanoes(stage);
        nowTime = 0;
        Music();
    }

    /// <summary>
    /// Level scales the catalogue's figures: at level 10, ATK 20 gives (10 / 10 + 1) × 20 = 40, and
    /// LIFE 50 gives a life of 500 and a lifeVal of 5000.
    /// </summary>
    private void PlayerValues(CharMain cm)
    {
        var rec = PCon.PlayerPrm();
        string id = PCon.GetPlayer().ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (rec == null)
        {
            Debug.LogWarning("no insect with id " + id + " in the catalogue; the player leads insect 1");
            rec = Beetles.Get("1");
            // The id changes with the record, so the level read below belongs to insect 1 too.
            id = "1";
        }
        cm.CharSet(Beetles.Text(rec, "IMG") is { Length: > 0 } img ? img : CharMain.FallbackImage);
        // At least 1, so a stored level of 0 cannot bring life down to 0.
        float level = Math.Max(1, GameInfo.Bounded(PCon.GetLevel(id)));
        cm.atack = (level / 10f + 1f) * Beetles.Float(rec, "ATK");
        cm.life = Beetles.Float(rec, "LIFE") * level;
        cm.lifeVal = cm.life * 10f;
        cm.obreak = GameInfo.Bounded(PCon.GetBreak());
        cm.dmcut = GameInfo.Bounded(PCon.GetSkill(2));
        float m = (level / 100f + 1f) * Beetles.Float(rec, "SP");
        // Speed is only ever raised: level 10 with SP 1 gives 1.1, while SP 0.5 gives 0.55 and
        // leaves it alone.
        if (m > 1f) cm.speed *= m;
        cm.atkType = Beetles.Int(rec, "ATKTYPE");
        cm.bugType = Beetles.Int(rec, "BUGTYPE");
    }

    /// <summary>A battle started without a roster: seven random insects and a boss at the end.</summary>
    private static void RandomRoster()
    {
        bossFlg = true;
        var stems = Stems.Names();
        for (int n = 1; n <= 7; n++)
        {
            // OBREAK and DMCUT are left out, and Num reads a missing key as 0. CNT 0 means these
            // leaders start without followers.
            var t = new Hashtable
            {
                ["IMG"] = stems.Count > 0 ? stems[Rng.Range(0, stems.Count)] : CharMain.FallbackImage,
                ["CNT"] = 0, ["ATK"] = 1, ["LIFE"] = 1,
            };
            BattleStartBtn.enemyTbl[n] = t;
        }
    }

    private void EnemyValues(GameObject enemy, Hashtable entry)
    {
        var cm = enemy.GetComponent<CharMain>();
        if (cm == null) return;
        cm.CharSet(Com.nc(entry["IMG"]));
        cm.atack = Num(entry, "ATK");
        cm.life = Num(entry, "LIFE");
        cm.lifeVal = cm.life * 10f;
        cm.obreak = Num(entry, "OBREAK");
        cm.dmcut = Num(entry, "DMCUT");
        enemyList.Add(enemy);
        cm.SetAtkType(Com.ic(entry["ATKTYPE"]));
        cm.bugType = Com.ic(entry["BUGTYPE"]);
        // Needs both element and type of this enemy, so it comes after they are set.
        Advantage(enemy, cm);
        int count = Com.ic(entry["CNT"]);
        // Followers come last because they are built from the leader's CharMain, filled in above.
        for (int i = 0; i < count; i++) AddFollower(enemy);
    }

    /// <summary>
    /// A missing key or text that is no number gives 0. The invariant culture reads "1.5" as 1.5
    /// whatever the system's decimal sign.
    /// </summary>
    private static float Num(Hashtable entry, string key)
        => entry.ContainsKey(key) && float.TryParse(Com.nc(entry[key]), System.Globalization.NumberStyles.Float,
            System.Globalization.CultureInfo.InvariantCulture, out var v) ? v : 0f;
}
