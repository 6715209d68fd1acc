namespace Dravonel.Game.Content;

public static partial class BattlePanels
{
    /// <summary>
    /// The trophy area "TrfArea" with the horde-size marker "trfbc" and the point marker "trfpc":
    /// each a trophy picture (black until bronze), its next target in "Text" and a flash "ef2_0".
    /// </summary>
    public static GameObject BuildTrophyMarkers(GameObject canvas)
    {
        var area = PanelKit.Reuse(canvas, "TrfArea", () => PanelKit.Node(canvas, "TrfArea", new(1f, 0.74f), new(-140, 0), new(250, 150)));
        if (area.GetComponent<Image>() == null) PanelKit.Picture(area, null, new Color(0.02f, 0.05f, 0.03f, 0.42f), rounded: true);
        Marker(area, "trfbc", 36);
        Marker(area, "trfpc", -36);
        return area;
    }

    private static void Marker(GameObject area, string name, float y)
    {
        var marker = PanelKit.Reuse(area, name, () => PanelKit.Node(area, name, new(0f, 0.5f), new(42, y), new(56, 56)));
        if (marker.GetComponent<Image>() == null) PanelKit.Picture(marker, Resources.Load<Sprite>("TRF/trf_brns"), Color.black);
        if (marker.transform.Find("ef2_0") == null)
        {
            var flash = PanelKit.Node(marker, "ef2_0", new(0.5f, 0.5f), Vector2.Zero, new(84, 84));
            PanelKit.Picture(flash, null, new Color(1f, 0.9f, 0.4f, 0.55f), rounded: true);
            flash.AddComponent<MarkerFlash>();
            flash.SetActive(false);
        }
        if (marker.transform.Find("Text") == null)
        {
            var text = PanelKit.TextNode(marker, "Text", new(1f, 0.5f), new(92, 0), new(160, 40), "", 24, Ink, bold: true);
            text.GetComponent<Text>()!.alignment = TextAnchor.MiddleLeft;
        }
    }
}
