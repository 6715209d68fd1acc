namespace Dravonel.Game;

/// <summary>
/// The boss's life bar beside it on the field: the boss's life as a share of the life it
/// started with, inside a frame of fixed size. Its width is the boss's life.
/// </summary>
public sealed class BossLifeBar : Script
{
    public const float FrameWidth = 2.4f;
    public const float FrameHeight = 0.2f;

    /// <summary>The boss's current life.</summary>
    public float width;
    /// <summary>The life at full bar.</summary>
    public float full = 1;
    private Transform? fill;
    private BossControl? boss;

    protected override void Awake() => fill = transform.Find("fill");

    /// <summary>Sets the bar's width: the boss's current life.</summary>
    public static void SetWidth(GameObject? bar, float life)
    {
        var b = bar?.GetComponent<BossLifeBar>();
        if (b != null) b.width = life;
    }

    /// <summary>A full bar for a boss that starts with this life.</summary>
    public static void Fill(GameObject? bar, BossControl? boss, float life)
    {
        var b = bar?.GetComponent<BossLifeBar>();
        if (b == null) return;
        b.boss = boss;
        b.full = Math.Max(1, life);
        b.width = life;
    }

    protected override void LateUpdate()
    {
        if (boss != null) width = boss.life;
        if (fill == null) return;
        float share = Math.Clamp(width / full, 0, 1);
        fill.localScale = new Vector3(FrameWidth * share, FrameHeight, 1);
        fill.localPosition = new Vector3(-FrameWidth * (1 - share) / 2, 0, 0);
    }
}
