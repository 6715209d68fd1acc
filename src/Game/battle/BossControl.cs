namespace Dravonel.Game;

/// <summary>
/// The boss: hunts the leaders, hurts what touches it and is worn down by their hits. Only a
/// kill by the player's horde pays.
/// </summary>
public sealed partial class BossControl : Base
{
    public const int KillPoints = 6667;
    public const int KillCoins = 100;

    public float attack = 50;
    public float life = 100;
    public int bugType;
    public int atkType;
    public Sprite? sp1, sp2;
    public SpriteRenderer? sr;
    public float currentTime;
    public int cnt;
    public float span = 0.1f;
    public GameObject? zokusei;
    public GameObject? trg;
    public Rigidbody2D? rbody;
    public bool deadFlg;
    /// <summary>The boss of this battle fell to the player's horde.</summary>
    public static bool playerDeadFlg;
    /// <summary>The last boss's picture, for the result panel.</summary>
    public static Sprite? lastBossSprite;
    /// <summary>The life the boss started with (the life bar's full width).</summary>
    public float startLife = 100;
    /// <summary>The horde that hit the boss last (0 the player's, 1 to 7 the enemies'), -1 before any hit.</summary>
    public int lastHorde = -1;
    /// <summary>This battle's boss has fallen; <see cref="felledBy"/> says to whom.</summary>
    public static bool felled;
    /// <summary>The horde that felled this battle's boss (0 the player's), -1 while it stands or when no horde could be told.</summary>
    public static int felledBy = -1;

    protected override void Awake()
    {
        sr = GetComponent<SpriteRenderer>();
        zokusei = transform.Find("zokusei")?.gameObject;
    }

    protected override void Start()
    {
        playerDeadFlg = false;
        felled = false;
        felledBy = -1;
        rbody = GetComponent<Rigidbody2D>();
        if (rbody != null)
        {
            rbody.gravityScale = 0;
            rbody.freezeRotation = true;
            rbody.continuous = true;
        }
        (attack, life) = StageValues(MainControl.stage);
        startLife = life;
    }

    /// <summary>Attack and life of the boss by stage.</summary>
    public static (float attack, float life) StageValues(float stage) => stage switch
    {
        10 => (75, 1000),
        15 => (100, 1500),
        20 => (150, 2000),
        25 => (200, 2500),
        30 => (250, 3000),
        35 => (300, 3500),
        40 => (400, 4500),
        >= 10000 => (500, 10000),
        _ => (50, 100),
    };

    public void CharSet(string key)
    {
        sp1 = LoadSprite("Image/" + key + "_001");
        sp2 = LoadSprite("Image/" + key + "_002") ?? sp1;
        if (sr != null && sp1 != null) sr.sprite = sp1;
        lastBossSprite = sp1;
    }

    /// <summary>Sets the element; the boss-only element 4 keeps the icon as it is.</summary>
    public void SetAtkType(int element)
    {
        atkType = element;
        ElementIcon.Show(transform, element);
    }

    protected override void Update()
    {
        currentTime += Time.deltaTime;
        if (!(currentTime > span)) return;
        var next = cnt % 2 == 1 ? sp2 : sp1;
        if (sr != null && next != null) sr.sprite = next;
        currentTime = 0;
        cnt++;
    }

    protected override void FixedUpdate()
    {
        if (MainControl.babyList.Count == 0) return;
        if (trg == null)
        {
            var leaders = MainControl.enemyList;
            if (leaders.Count == 0) return;
            trg = leaders[Rng.Range(0, leaders.Count)];
            if (trg == null) return;
        }
        var p = transform.position;
        var t = trg.transform.position;
        float angle = MathF.Atan2(t.Y - p.Y, t.X - p.X) * 57.29578f - 90f;
        transform.rotation = angle;
        if (zokusei != null) zokusei.transform.localRotation = -angle;
        var to = new Vector2(t.X - p.X, t.Y - p.Y);
        float reach = MainControl.charSpeed * Time.deltaTime, dist = to.Length();
        var move = dist <= reach ? to : to / dist * reach;
        transform.position = new Vector3(p.X + move.X, p.Y + move.Y, p.Z);
    }
}
