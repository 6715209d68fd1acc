using System.Numerics;
using P = Dravonel.Platform;

namespace Dravonel.DesktopSample;

/// <summary>Moves its body along the input axes and turns its head toward the motion.</summary>
public sealed class SampleSteer : P.Script
{
    public float Speed { get; set; } = 4f;

    protected override void FixedUpdate()
    {
        var body = GetComponent<P.Rigidbody2D>();
        var move = new Vector2(P.Input.GetAxis("Horizontal"), P.Input.GetAxis("Vertical"));
        if (body != null) body.velocity = move * Speed;
        if (move.LengthSquared() > 0.01f) transform.LookUpAlong(move);
        if (P.Input.GetKeyDown("space") && GetComponent<P.AudioSource>() is { } src) src.PlayOneShot(src.clip);
    }
}

/// <summary>Turns steadily (the parent of the rotated and mirrored children).</summary>
public sealed class SampleSpin : P.Script
{
    public float DegreesPerSecond { get; set; } = 30f;
    protected override void Update() => transform.localRotation += DegreesPerSecond * P.Time.deltaTime;
}

/// <summary>Flashes red while something touches it and counts the contacts in its label.</summary>
public sealed class SampleContact : P.Script
{
    private int touches;
    protected override void OnContactBegin(P.Contact2D contact) { touches++; Paint(); }
    protected override void OnContactEnd(P.Contact2D contact) { touches = Math.Max(0, touches - 1); Paint(); }

    private void Paint()
    {
        if (GetComponent<P.SpriteRenderer>() is { } sr) sr.color = touches > 0 ? new P.Color(1, 0.3f, 0.3f) : P.Color.white;
        if (transform.Find("label")?.gameObject.GetComponent<P.TextMesh>() is { } label) label.text = touches > 0 ? "接触!" : "rock";
    }
}

/// <summary>Changes colour each time it is tapped.</summary>
public sealed class SampleTap : P.Script
{
    private int taps;
    protected override void OnTapDown()
    {
        taps++;
        if (GetComponent<P.SpriteRenderer>() is { } sr) sr.color = taps % 2 == 1 ? new P.Color(0.4f, 0.8f, 1f) : P.Color.white;
    }
    protected override void OnTapUp() { if (GetComponent<P.SpriteRenderer>() is { } sr) sr.flipY = !sr.flipY; }
}

/// <summary>Swings the sample gauges between empty and full.</summary>
public sealed class SampleGauges : P.Script
{
    public P.Image? Bar { get; set; }
    public P.Image? Pie { get; set; }
    protected override void Update()
    {
        float f = 0.5f + 0.5f * MathF.Sin(P.Time.time * 1.3f);
        if (Bar != null) Bar.fillAmount = 0.15f + 0.85f * f;
        if (Pie != null) Pie.fillAmount = 0.1f + 0.8f * (1 - f);
    }
}
