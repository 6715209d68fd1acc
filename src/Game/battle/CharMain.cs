namespace Dravonel.Game;

/// <summary>
/// A horde's leader: its battle values, its horde list (itself first) and its two-frame picture.
/// The player's leader and the enemy leaders carry it; movement and combat live in the other parts.
/// </summary>
public partial class CharMain : Base
{
    public GameObject? ActionSkill;
    public float speed = 5f;
    public Rigidbody2D? rbody;
    public float atack;
    public float life;
    public float atackVal;
    public float lifeVal;
    public float obreak;
    public float dmcut;
    public int bugType;
    public int atkType;
    /// <summary>Skill counters; "ds" is the number of dash steps left.</summary>
    public Dictionary<string, int> SkillCount = new();
    /// <summary>The controller's stick script in controller mode.</summary>
    public JoyControl2? joycon;
    public List<GameObject> myCharList = new();
    public Sprite? sp1;
    public Sprite? sp2;
    public SpriteRenderer? sr;
    public float currentTime;
    public float span = 0.1f;
    public int cnt;
    /// <summary>The last non-zero stick input.</summary>
    public Vector3 moveVec;
    public GameObject? pupEffect;
    public LeaderStick? jstick;
    public float vx;
    public float vy;
    /// <summary>The leader's facing in degrees about z; followers copy it.</summary>
    public float rotation;

    private readonly GameObject?[] bukaList = new GameObject?[1];

    /// <summary>Dash steps left (the "ds" counter), 0 when no dash runs.</summary>
    public int DashSteps => SkillCount.TryGetValue("ds", out var n) ? n : 0;

    public GameObject?[] BukaList() => bukaList;
    public List<GameObject> MyCharList() => myCharList;
    public float GetSpeed() => speed;
    public int GetLayer() => gameObject.layer;

    /// <summary>Hands out the leader's split speed and its facing.</summary>
    public virtual void SetPosi(ref float vx, ref float vy, ref float rotation)
    {
        vx = this.vx;
        vy = this.vy;
        rotation = this.rotation;
    }

    /// <summary>One physics step of steering.</summary>
    public virtual void Move() => PlayerMove();
}
