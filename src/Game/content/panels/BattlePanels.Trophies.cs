namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>
    /// The trophy markers in "TrfArea": "trfbc" (horde size) and "trfpc" (points), each a trophy
    /// picture that stays black until bronze, its next target in "Text" and a flash "ef2_0".
    /// Markers a placeholder area already holds are replaced.
    /// </summary>
    public static GameObject BuildTrophyMarkers(GameObject canvas)
    {
        var area = UiKit.Reuse(canvas, "TrfArea", () => UiKit.Node(canvas, "TrfArea", new(0f, 1f), new(141, -156), new(250, 84)));
        foreach (var name in new[] { "trfbc", "trfpc" })
        {
            var old = area.transform.Find(name)?.gameObject;
            if (old == null) continue;
            old.name = name + "_replaced";
            old.SetActive(false);
            EngineObject.Destroy(old);
        }
        Marker(area, "trfbc", 0.75f);
        Marker(area, "trfpc", 0.25f);
        return area;
    }

    private static readonly Color LockedBacking = new(0.93f, 0.9f, 0.8f, 0.95f);

    private static void Marker(GameObject area, string name, float row)
    {
        var strip = UiKit.Node(area, name + "Row", new(0.5f, row), Vector2.Zero, new(250, 38));
        UiKit.Skin(strip, "UI/panel", 24, new Color(0.06f, 0.1f, 0.06f, 0.62f));
        // A locked trophy is a black silhouette; a light tile behind it keeps it readable on the dark strip.
        UiKit.Box(area, name + "Back", new(0f, row), new(24, 0), new(40, 40), LockedBacking);
        var marker = UiKit.Node(area, name, new(0f, row), new(24, 0), new(32, 32));
        UiKit.Picture(marker, Resources.Load<Sprite>("TRF/trf_brns"), Color.black);
        var flash = UiKit.Node(marker, "ef2_0", new(0.5f, 0.5f), Vector2.Zero, new(56, 56));
        UiKit.Skin(flash, "UI/trf_flash", 0, new Color(1f, 0.95f, 0.6f, 0.8f));
        flash.AddComponent<MarkerFlash>();
        flash.SetActive(false);
        var text = UiKit.Label(marker, "Text", new(1f, 0.5f), new(104, 0), new(190, 34), "", fontSize: 20, color: Ink, bold: true);
        text.alignment = TextAnchor.MiddleLeft;
    }
}
