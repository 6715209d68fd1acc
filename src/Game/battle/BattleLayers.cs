namespace Dravonel.Game;

/// <summary>The physics layers of a battle's bodies.</summary>
public static class BattleLayers
{
    /// <summary>The enemy hordes' layers (enemy n on 8 + n) and the usual player layer.</summary>
    public const int FirstHorde = 8, LastHorde = 15;

    /// <summary>The boss's body.</summary>
    public const int Boss = 16;

    /// <summary>The green slimes.</summary>
    public const int Slime = 20;
}
