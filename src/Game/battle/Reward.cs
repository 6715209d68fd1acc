namespace Dravonel.Game;

/// <summary>What the player earns when its horde takes something: points, a gauge charge, coins.</summary>
public static class Reward
{
    public static void PlayerTook(GameObject from, int points, int coins, GameObject? skillObject)
    {
        MainControl.SetPoint(points);
        SkillGauge.Charge(skillObject);
        CoinParticle.Add(coins, "Part/CoinPart", from);
    }
}
