namespace Dravonel.Game;

/// <summary>The dash gauge: fills by 0.06 a charge, blinks when full, and fires a 150-step dash.</summary>
public class ActionSkill : Script
{
    public const float ChargeStep = 0.06f;
    public const int DashLength = 150;

    public AudioClip? audSyakin;
    private AudioSource? audio;
    private GameObject? player;
    private GameObject? flash;
    private GameObject? charge;
    private float cnt;
    private float alh = 0.2f;
    public int skillType = 1;

    /// <summary>The charge, 0 to about 1.02.</summary>
    public float Charge => cnt;

    protected override void Start()
    {
        cnt = 0f;
        flash = transform.Find("efflash")?.gameObject;
        charge = transform.Find("en")?.gameObject;
        if (charge != null) charge.transform.localScale = Vector3.Zero;
        player = GameObject.Find("player");
        audio = GetComponent<AudioSource>();
        audSyakin ??= Resources.Load<AudioClip>("Audio/syakin");
    }

    private CharMain? Leader => player != null ? player.GetComponent<CharMain>() : null;

    /// <summary>One charge; ignored while a dash runs or once the gauge is full.</summary>
    public void AddCounter()
    {
        var cm = Leader;
        if (cm != null && cm.DashSteps > 0) return;
        if (cnt > 1f) return;
        cnt += ChargeStep;
        if (cnt > 1f) Fx.Sound("syakin");
    }

    /// <summary>Fires the dash when the gauge is full.</summary>
    public void SkillStart()
    {
        if (cnt < 1f) return;
        if (audio != null && audSyakin != null) audio.PlayOneShot(audSyakin);
        var cm = Leader;
        if (cm != null) cm.SkillCount["ds"] = DashLength;
        cnt = 0f;
        SetFlashAlpha(0f);
    }

    protected override void Update()
    {
        if (charge != null) charge.transform.localScale = new Vector3(cnt, cnt, 0f);
        if (cnt < 1f) return;
        // Snapped to the ends so that float drift keeps the blink at five frames each way.
        float a = Math.Clamp(FlashAlpha() + alh, 0f, 1f);
        if (a > 0.999f) a = 1f;
        if (a < 0.001f) a = 0f;
        SetFlashAlpha(a);
        if (a >= 1f && alh > 0f) alh = -alh;
        else if (a <= 0f && alh < 0f) alh = -alh;
    }

    private float FlashAlpha()
    {
        if (flash == null) return 0f;
        var img = flash.GetComponent<Image>();
        if (img != null) return img.color.a;
        var sr = flash.GetComponent<SpriteRenderer>();
        return sr != null ? sr.color.a : 0f;
    }

    private void SetFlashAlpha(float a)
    {
        if (flash == null) return;
        var img = flash.GetComponent<Image>();
        if (img != null) { img.color = img.color with { a = a }; return; }
        var sr = flash.GetComponent<SpriteRenderer>();
        if (sr != null) sr.color = sr.color with { a = a };
    }
}
