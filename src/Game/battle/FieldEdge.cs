namespace Dravonel.Game;

/// <summary>
/// The edge of the battle field that no insect or slime reaches past: the line through the
/// border trees' centres (the beach's shore stands where its missing bottom row would; a field
/// without trees ends at its ground's edges). The trees stand 1.5 apart with gaps a slime or a
/// follower walks through, and a leader gets through one at a dash or when the corner tree beside
/// the gap squeezes it in; the physics world holds the insects' and slimes' layers inside this
/// line, so only what the trees let through ever meets it.
/// </summary>
public static class FieldEdge
{
    /// <summary>The layers held in: every horde's (the player's among them), the boss's and the slimes'.</summary>
    public static uint Layers(int playerLayer)
    {
        uint mask = 1u << playerLayer | 1u << BattleLayers.Boss | 1u << BattleLayers.Slime;
        for (int n = BattleLayers.FirstHorde; n <= BattleLayers.LastHorde; n++) mask |= 1u << n;
        return mask;
    }

    /// <summary>True on the stages whose field has a border of trees (all but the extra stages).</summary>
    public static bool HasTrees(float stage) => stage is < 10001 or > 10005;

    /// <summary>
    /// The rectangle of a stage's field around a ground of the given centre and size: the border's
    /// columns at its left and right edges, its bottom row on its bottom edge and its top row one
    /// unit above its top edge.
    /// </summary>
    public static (Vector2 min, Vector2 max) Of(float stage, Vector3 ground, float width, float height)
    {
        var (left, top) = TopLeft(ground, width, height);
        return (new Vector2(left, top - height), new Vector2(left + width, HasTrees(stage) ? top + 1 : top));
    }

    /// <summary>The top left corner of a ground of the given centre and size, where the border starts.</summary>
    public static (float left, float top) TopLeft(Vector3 ground, float width, float height)
        => (ground.X - width / 2, ground.Y + height / 2);

    /// <summary>Holds the battle's insects and slimes inside the field of this stage.</summary>
    public static void Apply(float stage, GameObject? ground, float width, float height, int playerLayer)
    {
        if (ground == null || !(width > 0) || !(height > 0)) return;
        var (min, max) = Of(stage, ground.transform.position, width, height);
        Physics2D.Enclose(min, max, Layers(playerLayer));
    }
}
