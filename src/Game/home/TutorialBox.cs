namespace Dravonel.Game;

/// <summary>Where the map's tutorial speech box stands and which way its arrows point.</summary>
public static class TutorialBox
{
    /// <summary>
    /// Centres the box on a screen control of the same canvas: a control stands at its anchor plus
    /// its offset, so the box takes both (a world position would put it off the canvas).
    /// </summary>
    public static void CentreOn(GameObject box, GameObject mark)
    {
        if (box.GetComponent<UIRect>() is not { } r || mark.GetComponent<UIRect>() is not { } m) return;
        r.anchor = m.anchor;
        r.pivot = new Vector2(0.5f, 0.5f);
        box.transform.localPosition = mark.transform.localPosition;
    }

    /// <summary>The arrow from the box toward a thing on the map: the larger of the two ways it lies off the box's centre.</summary>
    public static char ArrowToward(GameObject box, GameObject? target)
    {
        if (target == null || Camera.main is not { } cam || UILayout.CanvasOf(box) is not { } canvas) return '←';
        var centre = UILayout.RectOf(box.transform).center;
        var at = cam.WorldToScreenPoint(target.transform.position);
        float dx = at.X / canvas.scaleFactor - centre.X, dy = at.Y / canvas.scaleFactor - centre.Y;
        return MathF.Abs(dx) >= MathF.Abs(dy) ? (dx < 0 ? '←' : '→') : (dy < 0 ? '↓' : '↑');
    }
}
