namespace Dravonel.Game.Content;

/// <summary>Registers the insects', slimes' and effects' templates and keeps each horde's layer from colliding with itself.</summary>
public static class Insects
{
    /// <summary>The enemy hordes' layers (enemy n on 8 + n) and the usual player layer.</summary>
    public const int FirstHordeLayer = BattleLayers.FirstHorde, LastHordeLayer = BattleLayers.LastHorde;

    public static void Register()
    {
        InsectTemplates.Register();
        SlimeTemplates.Register();
        EffectTemplates.Register();
    }

    /// <summary>A horde's insects do not collide with each other.</summary>
    public static void KeepHordesApart()
    {
        for (int n = FirstHordeLayer; n <= LastHordeLayer; n++) Physics2D.IgnoreLayerCollision(n, n);
    }
}
