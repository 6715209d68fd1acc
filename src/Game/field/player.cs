/*
 * Steers towards the first entry of main.babyList each frame; a touched slime is taken out of that
 * list, so the next Update heads for whichever entry is then first.
 */
namespace Dravonel.Game;

/// <summary>The home scene's insect: walks after the first home slime and eats it.</summary>
public class player : Script
{
    private Rigidbody2D? rbody;
    private Sprite? sp1, sp2;
    private SpriteRenderer? sr;
    private float currentTime;
    private float span = 0.1f;
    private int cnt;

    protected override void Start()
    {
        rbody = GetComponent<Rigidbody2D>();
        SlimeWander.SetUpBody(rbody);
        sr = GetComponent<SpriteRenderer>();
        (sp1, sp2) = InsectPictures.Load(Stems.PlayerStem());
    }

    protected override void Update()
    {
        currentTime += Time.deltaTime;
        if (currentTime > span)
        {
            if (sr != null) sr.sprite = cnt % 2 == 1 ? sp2 : sp1;
            currentTime = 0f;
            cnt++;
        }
        var list = main.babyList;
        if (list.Count == 0) return;
        var target = list[0];
        if (target == null) return;
        var me = transform.position;
        var t = target.transform.position;
        float dx = t.X - me.X, dy = t.Y - me.Y;
        // Atan2 measures from the x axis, so 90 is taken off: a target straight above gives 90 -
        // 90 = 0, the unturned picture.
        transform.rotation = MathF.Atan2(dy, dx) * 57.29578f - 90f;
        float d = MathF.Sqrt(dx * dx + dy * dy), step = 2f * Time.deltaTime;
        // A step that would reach or pass the target lands on it, which prevents overshoot and, at
        // d = 0, a division by zero; a 0.02 s frame allows 0.04 units.
        transform.position = d <= step ? new Vector3(t.X, t.Y, me.Z) : new Vector3(me.X + dx / d * step, me.Y + dy / d * step, me.Z);
    }

    protected override void OnContactBegin(Contact2D contact)
    {
        var other = contact.gameObject;
        if (!other.name.StartsWith("baby", StringComparison.Ordinal)) return;
        var p = other.transform.position;
        Com.Effect("Stage/attack_0", new Vector2(p.X, p.Y));
        Com.SoundOn("taberu");
        main.babyList.Remove(other);
        Destroy(other);
    }
}
