namespace Dravonel.Platform;

/// <summary>Draws a sprite at its object's world position, rotation and scale.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? sprite { get; set; }
    /// <summary>Tint and alpha.</summary>
    public Color color { get; set; } = Color.white;
    public bool flipX { get; set; }
    public bool flipY { get; set; }
    public bool enabled { get; set; } = true;
    /// <summary>Sorting layer name; see <see cref="SortingLayers"/>.</summary>
    public string sortingLayerName { get; set; } = "Default";
    /// <summary>Order inside the sorting layer; higher draws on top.</summary>
    public int sortingOrder { get; set; }

    internal override void OnAttached() => gameObject.scene.WorldDrawn.Add(this);

    internal override void OnActiveChanged(bool active) => gameObject.scene.WorldDrawn.SetShown(this, active);

    internal override void OnRemoved() => gameObject.scene.WorldDrawn.Remove(this);

    /// <summary>World-space bounds size of the sprite at the object's scale (what the ground's field size is read from).</summary>
    public System.Numerics.Vector2 boundsSize
    {
        get
        {
            if (sprite is null) return default;
            var s = transform.lossyScale;
            return new System.Numerics.Vector2(MathF.Abs(sprite.size.X * s.X), MathF.Abs(sprite.size.Y * s.Y));
        }
    }
}

/// <summary>The order of sorting layers, back to front.</summary>
public static class SortingLayers
{
    private static readonly List<string> Order = ["Background", "Default", "Field", "Chars", "Effects", "Front"];

    /// <summary>The rank of a layer name; unknown names sort with "Default".</summary>
    public static int Rank(string name)
    {
        int i = Order.IndexOf(name);
        return i < 0 ? Order.IndexOf("Default") : i;
    }

    /// <summary>Replaces the layer order.</summary>
    public static void Define(params string[] names) { Order.Clear(); Order.AddRange(names); }
}
