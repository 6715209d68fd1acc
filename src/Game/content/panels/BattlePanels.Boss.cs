/*
 * Puts the boss's title and life bar into the field as world objects, and its arrival caption on
 * the screen canvas. Build calls both builders, and each looks its objects up by name first, so
 * one that is found is left as it is. The two pieces of the life bar come from Bar, under a root
 * that then gets the BossLifeBar script.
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
            title.transform.localScale = new Vector3(0.5f, 0.5f, 1);
            var sr = title.AddComponent<SpriteRenderer>();
            sr.sprite = Resources.Load<Sprite>("UI/boss_title");
            sr.sortingLayerName = "Front";
            sr.sortingOrder = 40;
            // The title falls back to red text when the picture can't be loaded; the sprite
            // renderer then stays on the object with nothing to draw.
            if (sr.sprite == null)
            {
                var text = title.AddComponent<TextMesh>();
                text.text = Com.Msg("BossTitle", "BOSS");
                text.characterSize = 0.9f;
                text.color = new Color(1f, 0.3f, 0.25f);
            }
        }
        // Leaves the whole method, not just this step: a marker added further down would be
        // skipped whenever a life bar already exists.
        if (GameObject.Find("bossLife") != null) return;
        var bar = new GameObject("bossLife");
        // The frame is scaled 0.1 more than the fill both ways and sorted at 41 under its 42, so
        // it shows around the fill instead of covering it.
        Bar(bar, "frame", new Vector3(BossLifeBar.FrameWidth + 0.1f, BossLifeBar.FrameHeight + 0.1f, 1), new Color(0.12f, 0.08f, 0.14f, 0.9f), 41);
        Bar(bar, "fill", new Vector3(BossLifeBar.FrameWidth, BossLifeBar.FrameHeight, 1), BossLifeBar.Unhit, 42);
        bar.AddComponent<BossLifeBar>();
    }

    /// <summary>The caption "bossCaption" shown when the boss arrives: only the player's last blow counts.</summary>
    public static void BuildBossCaption(GameObject canvas)
    {
        if (canvas.transform.Find("bossCaption") != null) return;
        var box = UiKit.Box(canvas, "bossCaption", UiKit.Top, new(0, -150), new(700, 76), new Color(0.18f, 0.03f, 0.05f, 0.88f));
        // Takes no pointer hits, so the shown caption doesn't block taps on what lies behind it.
        box.GetComponent<Image>()!.raycastTarget = false;
        var text = UiKit.Label(box, "Text", UiKit.Middle, Vector2.Zero, new(670, 70),
            Com.Msg("BossCaption", "The boss is here! Only the last blow counts: land it with your horde to open the next stage."), fontSize: 24, color: Gold, bold: true);
        text.wrap = true;
        box.AddComponent<BossCaption>();
        box.SetActive(false);
    }

    /// <summary>
    /// Adds one coloured square at the parent's origin; it moves with the parent, and its size
    /// comes from the scale alone.
    /// </summary>
    private static void Bar(GameObject parent, string name, Vector3 scale, Color color, int order)
    {
        var go = new GameObject(name);
        go.transform.SetParent(parent.transform, false);
        go.transform.localScale = scale;
        var sr = go.AddComponent<SpriteRenderer>();
        sr.sprite = UiKit.Square;
        sr.color = color;
        sr.sortingLayerName = "Front";
        sr.sortingOrder = order;
    }
}
