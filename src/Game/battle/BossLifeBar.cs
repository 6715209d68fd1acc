namespace Dravonel.Game;

/// <summary>
/// The boss's life bar beside it on the field: the boss's life as a share of the life it
/// started with, inside a frame of fixed size. Its width is the boss's life; its colour is the
/// colour of the horde that hit the boss last, since only the last blow counts.
/// </summary>
public sealed class BossLifeBar : Script
{
    public const float FrameWidth = 2.4f;
    public const float FrameHeight = 0.2f;

    /// <summary>The boss's current life.</summary>
    public float width;
    /// <summary>The life at full bar.</summary>
    public float full = 1;
    /// <summary>The bar's colour before any horde has hit the boss.</summary>
    public static readonly Color Unhit = new(0.85f, 0.85f, 0.85f);
    private Transform? fill;
    private SpriteRenderer? fillPaint;
    private BossControl? boss;
    private int paintedHorde = -1;

    protected override void Awake()
    {
        fill = transform.Find("fill");
        fillPaint = fill?.gameObject.GetComponent<SpriteRenderer>();
    }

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
        b.Paint(-1);
    }

    protected override void LateUpdate()
    {
        if (boss != null)
        {
            width = boss.life;
            if (boss.lastHorde != paintedHorde) Paint(boss.lastHorde);
        }
        if (fill == null) return;
        float share = Math.Clamp(width / full, 0, 1);
        fill.localScale = new Vector3(FrameWidth * share, FrameHeight, 1);
        fill.localPosition = new Vector3(-FrameWidth * (1 - share) / 2, 0, 0);
    }

    private void Paint(int horde)
    {
        paintedHorde = horde;
        if (fillPaint != null) fillPaint.color = horde >= 0 ? HordeLook.ColorOf(horde) : Unhit;
    }
}
