namespace Dravonel.Game;

/// <summary>A rising text that lives 40 frames; its template gives it its motion.</summary>
public sealed class EffectControlUp : Script
{
    public Rigidbody2D? rbody;
    public int cnt;

    protected override void Awake()
    {
        rbody = GetComponent<Rigidbody2D>();
        if (rbody == null) return;
        rbody.gravityScale = 0;
        rbody.freezeRotation = true;
        rbody.continuous = true;
    }

    protected override void Update()
    {
        cnt++;
        if (cnt >= 40) EngineObject.Destroy(gameObject);
    }
}
