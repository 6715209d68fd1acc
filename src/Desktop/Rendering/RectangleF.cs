namespace Dravonel.Desktop.Rendering;

/// <summary>A rectangle in window pixels with float corners (top-left origin, y down).</summary>
public readonly record struct RectangleF(float X, float Y, float Width, float Height);
