namespace Dravonel.Game.Content;

/// <summary>The breakable obstacles of the field: trees and rocks, cacti, palm trees.</summary>
public static class ObstacleTemplates
{
    public static void Register()
    {
        Resources.RegisterTemplate("Stage/treeanim", () => Obstacle("treeanim", 0.5f, 20));
        Resources.RegisterTemplate("Stage/iwa", () => Obstacle("iwa", 0.4f, 10));
        Resources.RegisterTemplate("Stage/saboanim", () => Obstacle("saboanim", 0.35f, 15));
        Resources.RegisterTemplate("Stage/yasinoki", () => Obstacle("yasinoki", 0.45f, 25));
    }

    /// <summary>A picture on a static round body that insects cannot pass; a leader with the break stat wears it down.</summary>
    private static GameObject Obstacle(string name, float radius, int order)
    {
        var go = new GameObject(name);
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = Resources.Load<Sprite>("Stage/" + name);
        sr.sortingLayerName = "Field";
        sr.sortingOrder = order;
        go.AddComponent<CircleCollider2D>().radius = radius;
        go.AddComponent<SyoControl>();
        return go;
    }
}
