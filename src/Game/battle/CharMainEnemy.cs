namespace Dravonel.Game;

/// <summary>An enemy leader: picks a green slime at random, faces it and walks straight at it.</summary>
public class CharMainEnemy : CharMain
{
    public GameObject? zokusei;
    public GameObject? trg;
    private bool zokuseiLooked;

    public override void Move()
    {
        var slimes = MainControl.babyList;
        if (slimes.Count == 0) return;
        if (trg == null) trg = slimes[Rng.Range(0, slimes.Count)];
        if (trg == null) return;
        var me = transform.position;
        var t = trg.transform.position;
        float dx = t.X - me.X, dy = t.Y - me.Y;
        float d = MathF.Sqrt(dx * dx + dy * dy);
        if (d > 0f)
        {
            float angle = MathF.Atan2(dy / d, dx / d) * 57.29578f - 90f;
            transform.rotation = angle;
            if (!zokuseiLooked) { zokusei = transform.Find("zokusei")?.gameObject; zokuseiLooked = true; }
            if (zokusei != null) zokusei.transform.localRotation = -angle;
        }
        float step = MainControl.charSpeed * Time.deltaTime;
        transform.position = d <= step ? new Vector3(t.X, t.Y, me.Z) : new Vector3(me.X + dx / d * step, me.Y + dy / d * step, me.Z);
    }

    /// <summary>Hands out the leader's facing only; the split speed stays as the caller had it.</summary>
    public override void SetPosi(ref float vx, ref float vy, ref float rotation) => rotation = transform.rotation;
}
