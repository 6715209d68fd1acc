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
        ScoreRows.Drop(leader);
        EngineObject.Destroy(leader);
    }
}
