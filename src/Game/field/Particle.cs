using System.Collections;

namespace Dravonel.Game;

/// <summary>A small piece that flies off in a random direction and shrinks away.</summary>
public sealed class Particle : Script
{
    internal static readonly Dictionary<string, Prefab> _prefab = new(StringComparer.Ordinal);

    public Rigidbody2D? RigidBody;

    protected override void Awake()
    {
        RigidBody = GetComponent<Rigidbody2D>();
        StartCoroutine(Shrink());
    }

    private IEnumerator Shrink()
    {
        SetVelocity(Rng.Range(0, 359), Rng.Range(1f, 2f));
        while (transform.localScale.X > 0.01f)
        {
            yield return new WaitForSeconds(0.01f);
            MulScale(0.9f);
            MulVelocity(0.9f);
        }
        EngineObject.Destroy(gameObject);
    }

    /// <summary>Bursts <paramref name="cnt"/> copies of a template out of the object named <paramref name="trg"/>.</summary>
    public static void PartStart(int cnt, string pref, string trg)
        => ParticleSupport.Burst(_prefab, cnt, pref, GameObject.Find(trg));

    /// <summary>One copy of a template at a point.</summary>
    public static GameObject? Add(string pref, float x, float y) => ParticleSupport.Spawn(_prefab, pref, x, y);

    public static Prefab? GetPrefab(Prefab? cached, string name) => cached ?? ParticleSupport.GetPrefab(_prefab, name);

    public void SetVelocity(float direction, float speed)
    {
        float r = direction * 0.017453292f;
        if (RigidBody != null) RigidBody.velocity = new Vector2(MathF.Cos(r) * speed, MathF.Sin(r) * speed);
    }

    public void MulScale(float d) => transform.localScale *= d;

    public void MulVelocity(float d) { if (RigidBody != null) RigidBody.velocity *= d; }

    public static Vector3 Size(GameObject gm) => ParticleSupport.Size(gm);
}
