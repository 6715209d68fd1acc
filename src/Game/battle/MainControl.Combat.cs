namespace Dravonel.Game;

public partial class MainControl
{
    /// <summary>Hit sound and effect of an attacker of one element on a target of another, on screen only.</summary>
    public static void AttackEffect(Vector3 position, int atkType, int tType)
        => BattleEffects.Hit(position, atkType, tType, camLeftBottom, camRightTop, audio);

    /// <summary>The floating "+1" over a new follower.</summary>
    public static void addTxtEffect(Vector3 position) => Fx.Pooled("Stage/up1", position);

    /// <summary>A named floating effect ("Stage/" + name).</summary>
    public static void addTxtEffect(string name, Vector3 position) => BattleEffects.FloatingText(name, position);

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
