namespace Dravonel.Game;

/// <summary>
/// The battle HUD's corner panels in world units, measured from the view's edges (the canvas is
/// 720 units high over a 10-unit view, so 72 canvas units make one world unit at any window width).
/// Markers held at the screen edge stay out of these.
/// </summary>
public static class HudBounds
{
    private const float PerUnit = 72f;

    /// <summary>Horde panel and trophy rows at the left top: width from the left edge, depth from the top.</summary>
    public static readonly Vector2 LeftTop = new((16 + 250) / PerUnit, (114 + 84) / PerUnit);

    /// <summary>The countdown at the top centre with the pause button left of it: half their width, depth from the top.</summary>
    public static readonly Vector2 Top = new((134 + 28) / PerUnit, (12 + 84) / PerUnit);

    /// <summary>Points and screws at the right top with the share button under them: width from the right edge, depth from the top.</summary>
    public static readonly Vector2 RightTop = new((16 + 230) / PerUnit, (112 + 72 + 8) / PerUnit);

    /// <summary>The skill button at the right bottom (its centre 1.3 units in, radius under 0.85): width from the right edge, height from the bottom.</summary>
    public static readonly Vector2 RightBottom = new(2.15f, 2.15f);
}
