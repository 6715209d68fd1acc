namespace Dravonel.Game;

/// <summary>
/// A reward piece that flies off in a random direction, drops past a line half a unit below
/// where it started, hops once and vanishes a second later.
/// </summary>
public abstract class HopParticle : Script
{
    public Rigidbody2D? RigidBody;
    public Vector3 line;
    public int idx;
    public float dl;

    protected override void Awake()
    {
        RigidBody = GetComponent<Rigidbody2D>();
        Application.targetFrameRate = 30;
        SetVelocity(Rng.Range(0, 359), Rng.Range(1f, 2f));
        line = line with { Y = transform.position.Y - 0.5f };
    }

    protected override void Update()
    {
        if (idx == 0 && transform.position.Y < line.Y)
        {
            idx = 1;
            Halt();
            if (RigidBody != null) { RigidBody.gravityScale = 1; RigidBody.AddForce(new Vector2(0, 50)); }
        }
        if (idx == 1)
        {
            dl += Time.deltaTime;
            if (dl > 0.5f) { idx = 2; dl = 0; Halt(); }
        }
        if (idx == 2)
        {
            dl += Time.deltaTime;
            if (dl > 0.5f) EngineObject.Destroy(gameObject);
        }
    }

    private void Halt()
    {
        if (RigidBody == null) return;
        RigidBody.gravityScale = 0;
        RigidBody.velocity = Vector2.Zero;
    }

    /// <summary>Sets the velocity from a direction in degrees and a speed.</summary>
    public void SetVelocity(float direction, float speed)
    {
        float r = direction * 0.017453292f;
        if (RigidBody != null) RigidBody.velocity = new Vector2(MathF.Cos(r) * speed, MathF.Sin(r) * speed);
    }

    public void MulScale(float d) => transform.localScale *= d;

    public void MulVelocity(float d) { if (RigidBody != null) RigidBody.velocity *= d; }

    /// <summary>The size of an object: its screen rectangle if it has one, else its sprite's bounds.</summary>
    public static Vector3 Size(GameObject gm) => ParticleSupport.Size(gm);
}
