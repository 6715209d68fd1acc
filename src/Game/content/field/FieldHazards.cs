namespace Dravonel.Game.Content;

/// <summary>Registers the field's obstacles, items and hazards.</summary>
public static class FieldHazards
{
    public static void Register()
    {
        ObstacleTemplates.Register();
        ItemTemplates.Register();
        HazardTemplates.Register();
    }
}
