namespace Dravonel.Game;

/// <summary>What a shop button charges: points or screws, and how the purchase is paid.</summary>
/// <param name="point">Price in points (0 when paid in screws).</param>
/// <param name="neji">Price in screws (0 when paid in points).</param>
/// <param name="tp">0 upgrade in points, 1 upgrade in screws, 2 purchase in screws, 3 purchase in points.</param>
public readonly record struct ShopPrice(int point, int neji, int tp)
{
    /// <summary>True when paid in screws.</summary>
    public bool InScrews => tp is 1 or 2;

    /// <summary>The amount charged in its own currency.</summary>
    public int Amount => InScrews ? neji : point;

    /// <summary>True when the balance of the price's currency covers it.</summary>
    public bool Affordable(int points, int screws) => InScrews ? screws >= neji : points >= point;

    /// <summary>Raising a skill from level c: odd levels cost c × 10000 points, even ones c × 100 screws.</summary>
    public static ShopPrice Skill(int c) => c % 2 != 0 ? new(c * 10000, 0, 0) : new(0, c * 100, 1);

    /// <summary>A level-up from level L of rarity R: R × L × 1000 points, or R × L/10 × 100 screws at every tenth level.</summary>
    public static ShopPrice LevelUp(int rare, int level)
        => level % 10 != 0 ? new(rare * level * 1000, 0, 0) : new(0, rare * (level / 10) * 100, 1);

    /// <summary>Buying a species: rarity 3 and up R × 200 screws, rarity 1 and 2 R × 2000 points.</summary>
    public static ShopPrice Purchase(int rare) => rare >= 3 ? new(0, rare * 200, 2) : new(rare * 2000, 0, 3);

    /// <summary>
    /// True when level L may not rise yet: 15 and up wait for stage 6, 25 for stage 16, 35 for
    /// stage 26 and 45 for stage 41 (opened by winning stage 40). <paramref name="stageState"/>
    /// gives a stage's state, 0 while locked.
    /// </summary>
    public static bool Capped(int level, Func<int, int> stageState) => CapStage(level, stageState) != 0;

    /// <summary>The stage whose win lifts the cap on level L (5, 15, 25 or 40), 0 when L may rise.</summary>
    public static int CapStage(int level, Func<int, int> stageState)
        => level >= 15 && stageState(6) == 0 ? 5
        : level >= 25 && stageState(16) == 0 ? 15
        : level >= 35 && stageState(26) == 0 ? 25
        : level >= 45 && stageState(41) == 0 ? 40
        : 0;
}
