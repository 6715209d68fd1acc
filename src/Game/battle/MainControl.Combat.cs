namespace Dravonel.Game;

public partial class MainControl
{
    private static readonly string[] hitEffects = { "Stage/attack_0", "Stage/fireef", "Stage/kaminarief", "Stage/mizuef", "Stage/bomb" };

    /// <summary>Hit sound and effect of an attacker of one element on a target of another, on screen only.</summary>
    public static void AttackEffect(Vector3 position, int atkType, int tType)
    {
        hitsThisBattle++;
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
    public static void addTxtEffect(string name, Vector3 position)
    {
        // the full path is made once per name, not on every hit
        if (!txtEffectPaths.TryGetValue(name, out var path)) txtEffectPaths[name] = path = "Stage/" + name;
        Fx.Pooled(path, position);
    }

    private static readonly Dictionary<string, string> txtEffectPaths = new(StringComparer.Ordinal);

    /// <summary>Takes a defeated leader out of the battle; its followers leave on their own.</summary>
    public static void EnemyDelete(GameObject leader)
    {
        enemyList.Remove(leader);
        DropRow(enemy1, score1, leader);
        DropRow(enemy2, score2, leader);
        DropRow(enemy3, score3, leader);
        DropRow(enemy4, score4, leader);
        DropRow(enemy5, score5, leader);
        DropRow(enemy6, score6, leader);
        DropRow(enemy7, score7, leader);
        EngineObject.Destroy(leader);
    }

    /// <summary>Removes a leader's score row when that slot holds the leader.</summary>
    private static void DropRow(GameObject? slot, GameObject? row, GameObject leader)
    {
        if (slot != null && ReferenceEquals(slot, leader) && row != null) EngineObject.Destroy(row);
    }
}
