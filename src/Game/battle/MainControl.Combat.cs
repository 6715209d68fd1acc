namespace Dravonel.Game;

public partial class MainControl
{
    private static readonly string[] hitEffects = { "Stage/attack_0", "Stage/fireef", "Stage/kaminarief", "Stage/mizuef", "Stage/bomb" };

    /// <summary>Hit sound and effect of an attacker of one element on a target of another, on screen only.</summary>
    public static void AttackEffect(Vector3 position, int atkType, int tType)
    {
        if (position.X < camLeftBottom.X || position.Y < camLeftBottom.Y
            || position.X > camRightTop.X || position.Y > camRightTop.Y) return;
        if (atkType < 0 || atkType >= hitEffects.Length) return;
        var clip = atkType switch { 0 => audKirist, 1 => audFirest, 2 => audKamist, 3 => audMizust, _ => audBakuhast };
        if (clip != null && audio != null) audio.PlayOneShot(clip);
        var ef = Fx.Pooled(hitEffects[atkType], position);
        if (ef == null) return;
        if (!efScaTbl.TryGetValue(ef, out var baseScale))
        {
            baseScale = ef.transform.localScale;
            efScaTbl[ef] = baseScale;
        }
        float k = 1f;
        if (atkType is >= 1 and <= 3)
        {
            if (Beetles.ElementBeats(atkType, tType)) k = 1.5f;
            else if (Beetles.ElementBeats(tType, atkType)) k = 0.5f;
        }
        ef.transform.localScale = new Vector3(baseScale.X * k, baseScale.Y * k, 0f);
    }

    /// <summary>The floating "+1" over a new follower.</summary>
    public static void addTxtEffect(Vector3 position) => Fx.Pooled("Stage/up1", position);

    /// <summary>A named floating effect ("Stage/" + name).</summary>
    public static void addTxtEffect(string name, Vector3 position) => Fx.Pooled("Stage/" + name, position);

    /// <summary>Takes a defeated leader out of the battle; its followers leave on their own.</summary>
    public static void EnemyDelete(GameObject leader)
    {
        enemyList.Remove(leader);
        GameObject?[] leaders = { enemy1, enemy2, enemy3, enemy4, enemy5, enemy6, enemy7 };
        GameObject?[] rows = { score1, score2, score3, score4, score5, score6, score7 };
        for (int i = 0; i < leaders.Length; i++)
            if (leaders[i] != null && ReferenceEquals(leaders[i], leader) && rows[i] != null) EngineObject.Destroy(rows[i]);
        EngineObject.Destroy(leader);
    }
}
