namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>Looks of the stages with a fixed boss: picture stem, element, type.</summary>
    private static readonly Dictionary<int, (string key, int atkType, int bugType)> bossLooks = new()
    {
        [5] = ("kwg39", 1, 2), [10] = ("btl91", 1, 1), [15] = ("btf73", 4, 3), [20] = ("btf74", 3, 3),
        [25] = ("kwg21", 3, 2), [30] = ("btf76", 1, 3), [40] = ("btl68", 4, 1),
    };

    /// <summary>Brings the boss onto the field of a boss stage; nothing on other stages.</summary>
    public static void BossOpen()
    {
        if (!bossFlg) return;
        Com.SoundOn2("bakuha");
        var boss = EngineObject.Instantiate("Char/boss");
        if (boss == null) return;
        var bc = boss.GetComponent<BossControl>()!;
        var (key, atkType, bugType) = BossLook(stage, BossNames());
        bc.atkType = atkType;
        bc.bugType = bugType;
        bc.CharSet(key);
        boss.transform.position = new Vector3(Rng.Range(2 - width / 2, width / 2 - 2), Rng.Range(2 - height / 2, height / 2 - 2), 0);
        var self = GameObject.Find("MainControl")?.GetComponent<MainControl>();
        if (self != null) self.bossGm = boss;
        var p = boss.transform.position;
        var title = self?.bossTitle ?? GameObject.Find("bosstitle");
        var lifeBar = self?.bossLife ?? GameObject.Find("bossLife");
        Place(title, new Vector3(p.X, p.Y + 1, 0));
        Place(lifeBar, new Vector3(p.X, p.Y - 1, 0));
        BossLifeBar.Fill(lifeBar, bc, BossControl.StageValues(stage).life);
        bc.SetAtkType(atkType);
        MarkAdvantage(boss, bc);

        static void Place(GameObject? g, Vector3 at)
        {
            if (g == null) return;
            g.transform.position = at;
            g.SetActive(true);
        }
    }

    /// <summary>The boss's picture stem, element and type: fixed on some stages, else drawn from the insect pictures.</summary>
    public static (string key, int atkType, int bugType) BossLook(float stage, IReadOnlyList<string> names)
    {
        string key = "btl112";
        int atk = 0, bug = 0;
        if (names.Count > 0)
        {
            key = names[Rng.Range(0, names.Count)];
            atk = DigitsOf(key) % 4;
            bug = key.StartsWith("btl", StringComparison.Ordinal) ? 1 : key.StartsWith("btf", StringComparison.Ordinal) ? 3 : 2;
        }
        return stage == (int)stage && bossLooks.TryGetValue((int)stage, out var look) ? look : (key, atk, bug);
    }

    /// <summary>Every insect picture stem, as the stage buttons list them.</summary>
    private static List<string> BossNames() => BattleStartBtn.names ?? [];

    private static int DigitsOf(string name)
    {
        int n = 0;
        foreach (var c in name) if (char.IsAsciiDigit(c)) n = n * 10 + (c - '0');
        return n;
    }

    /// <summary>Green to red marker by how the player's species fares against the boss.</summary>
    private static void MarkAdvantage(GameObject boss, BossControl bc)
    {
        var marker = boss.transform.Find("zokusei/aisicon")?.gameObject.GetComponent<SpriteRenderer>();
        var player = GameObject.Find("player")?.GetComponent<CharMain>();
        if (marker == null || player == null) return;
        int score = Relation(Beetles.ElementBeats(player.atkType, bc.atkType), Beetles.ElementBeats(bc.atkType, player.atkType))
                  + Relation(Beetles.TypeBeats(player.bugType, bc.bugType), Beetles.TypeBeats(bc.bugType, player.bugType));
        var (icon, colour) = score switch
        {
            2 => ("Char/aisicon3", "#00FF00"),
            1 => ("Char/aisicon2", "#00FFFF"),
            0 => ("Char/aisicon1", "#FFFF00"),
            -1 => ("Char/aisicon4", "#FF00FF"),
            _ => ("Char/aisicon5", "#FF0000"),
        };
        marker.sprite = Resources.Load<Sprite>(icon);
        if (Platform.Color.TryParseHtml(colour, out var c)) marker.color = c;

        static int Relation(bool wins, bool loses) => wins ? 1 : loses ? -1 : 0;
    }
}
