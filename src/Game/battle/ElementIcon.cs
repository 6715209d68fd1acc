namespace Dravonel.Game;

/// <summary>The element icon "zokusei/zicon" over a leader or the boss.</summary>
public static class ElementIcon
{
    /// <summary>Shows the icon of an element: none for normal, fire, thunder, water; any other value keeps the icon.</summary>
    public static void Show(Transform owner, int element)
    {
        var icon = owner.Find("zokusei/zicon")?.gameObject.GetComponent<SpriteRenderer>();
        if (icon == null) return;
        switch (element)
        {
            case 0: icon.sprite = null; break;
            case 1: icon.sprite = Resources.LoadSprite("Stage/zokusei", "zokusei_3"); break;
            case 2: icon.sprite = Resources.LoadSprite("Stage/zokusei", "zokusei_2"); break;
            case 3: icon.sprite = Resources.LoadSprite("Stage/zokusei", "zokusei_4"); break;
        }
    }
}
