/*
 * Puts the boss's title and life bar into the scene as root objects, with the private Bar helper
 * making each coloured strip. Both are looked up by name first, so one that
 * BattlePlaceholders.Fill has already made is kept as it is and nothing is added to it.
 */
namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>The boss's title "bosstitle" and life bar "bossLife", on the field beside the boss.</summary>
    public static void BuildBossMarkers()
    {
        if (GameObject.Find("bosstitle") == null)
        {
            var title = new GameObject("bosstitle");
            var text = title.AddComponent<TextMesh>();
            text.text = "BOSS";
            text.characterSize = 0.5f;
            text.color = new Color(1f, 0.3f, 0.25f);
            text.sortingOrder = 40;
        }
        if (GameObject.Find("bossLife") != null) return;
        var bar = new GameObject("bossLife");
        // The frame's x scale is 0.08 larger than the fill's and the fill has 70% of its height,
        // leaving a dark rim; order 42 draws the fill over the frame at 41.
        Bar(bar, "frame", new Vector3(BossLifeBar.FrameWidth + 0.08f, BossLifeBar.FrameHeight, 1), new Color(0.08f, 0.05f, 0.06f, 0.85f), 41);
        Bar(bar, "fill", new Vector3(BossLifeBar.FrameWidth, BossLifeBar.FrameHeight * 0.7f, 1), new Color(0.95f, 0.2f, 0.2f), 42);
        bar.AddComponent<BossLifeBar>();
    }

    private static void Bar(GameObject parent, string name, Vector3 scale, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localScale = scale;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = PanelKit.White;
        sr.color = color;
        sr.sortingLayerName = "Front";
        sr.sortingOrder = order;
    }
}
