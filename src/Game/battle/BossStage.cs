namespace Dravonel.Game;

/// <summary>
/// The boss of a boss stage: its looks, its arrival on the field with its title and life bar,
/// and the title held in view while the boss lives.
/// </summary>
public sealed class BossStage
{
    // the title reaches 0.64 units either side of its point and 0.18 up and down
    private const float TitleHalfW = 0.7f, TitleHalfH = 0.2f;

    /// <summary>Looks of the stages with a fixed boss: picture stem, element, type.</summary>
    private static readonly Dictionary<int, (string key, int atkType, int bugType)> looks = new()
    {
        [5] = ("kwg39", 1, 2), [10] = ("btl91", 1, 1), [15] = ("btf73", 4, 3), [20] = ("btf74", 3, 3),
        [25] = ("kwg21", 3, 2), [30] = ("btf76", 1, 3), [40] = ("btl68", 4, 1),
    };

    /// <summary>The boss once it is out.</summary>
    public GameObject? Boss { get; set; }
    public GameObject? Title { get; set; }
    public GameObject? LifeBar { get; set; }

    /// <summary>Finds the title and the life bar and hides them until the boss comes.</summary>
    public void FindMarkers()
    {
        Title = GameObject.Find("bosstitle");
        Title?.SetActive(false);
        LifeBar = GameObject.Find("bossLife");
        LifeBar?.SetActive(false);
    }

    /// <summary>Brings the boss of the stage onto the field, with its title and life bar.</summary>
    public void Open(float stage)
    {
        Com.SoundOn2("bakuha");
        var boss = EngineObject.Instantiate("Char/boss");
        if (boss == null) return;
        var bc = boss.GetComponent<BossControl>()!;
        // every insect picture, read here when no stage button read it yet: the draw must not depend on what ran before the battle (a replay starts fresh)
        var (key, atkType, bugType) = Look(stage, BattleStartBtn.names ??= Stems.Names());
        bc.atkType = atkType;
        bc.bugType = bugType;
        bc.CharSet(key);
        boss.transform.position = new Vector3(Rng.Range(2 - MainControl.width / 2, MainControl.width / 2 - 2), Rng.Range(2 - MainControl.height / 2, MainControl.height / 2 - 2), 0);
        Boss = boss;
        var p = boss.transform.position;
        var title = Title ?? GameObject.Find("bosstitle");
        var lifeBar = LifeBar ?? GameObject.Find("bossLife");
        Place(title, new Vector3(p.X, p.Y + 1, 0));
        Place(lifeBar, new Vector3(p.X, p.Y - 1, 0));
        BossLifeBar.Fill(lifeBar, bc, BossControl.StageValues(stage).life);
        CameraControl.ShakeView(0.6f, 0.3f); // the boss lands
        bc.SetAtkType(atkType);
        MarkAdvantage(boss, bc);
        BossCaption.ShowIn();

        static void Place(GameObject? g, Vector3 at)
        {
            if (g == null) return;
            g.transform.position = at;
            g.SetActive(true);
        }
    }

    /// <summary>The title follows the boss, held in view and clear of the HUD; the life bar stays under the boss.</summary>
    public void Markers(Vector3 lb, Vector3 rt)
    {
        if (!Boss)
        {
            if (Title != null && Title.activeSelf) Title.SetActive(false);
            if (LifeBar != null && LifeBar.activeSelf) LifeBar.SetActive(false);
            return;
        }
        var p = Boss!.transform.position;
        float x = Math.Clamp(p.X, lb.X + TitleHalfW, Math.Max(lb.X + TitleHalfW, rt.X - TitleHalfW));
        bool below = p.Y < lb.Y + 0.5f;
        float y = p.Y > rt.Y - 0.5f ? rt.Y - 0.5f : below ? lb.Y + 0.5f : p.Y + 1;
        if (x != p.X || below || p.Y > rt.Y - 0.5f)
            (x, y) = HudClearance.Clear(x, Math.Clamp(y, lb.Y + 0.5f, rt.Y - 0.5f), lb, rt, below, new Vector2(TitleHalfW, TitleHalfH));
        if (Title != null) Title.transform.position = new Vector3(x, y, 0);
        // The bar reads the boss's life itself.
        if (LifeBar != null) LifeBar.transform.position = new Vector3(p.X, p.Y - 1, 0);
    }

    /// <summary>The boss's picture stem, element and type: fixed on some stages, else drawn from the insect pictures.</summary>
    public static (string key, int atkType, int bugType) Look(float stage, IReadOnlyList<string> names)
    {
        string key = "btl112";
        int atk = 0, bug = 0;
        if (names.Count > 0)
        {
            key = names[Rng.Range(0, names.Count)];
            atk = DigitsOf(key) % 4;
            bug = key.StartsWith("btl", StringComparison.Ordinal) ? 1 : key.StartsWith("btf", StringComparison.Ordinal) ? 3 : 2;
        }
        return stage == (int)stage && looks.TryGetValue((int)stage, out var look) ? look : (key, atk, bug);
    }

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
        int score = MainControl.AdvantageScore(player.atkType, player.bugType, bc.atkType, bc.bugType);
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
    }
}
